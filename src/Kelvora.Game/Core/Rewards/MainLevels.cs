using Kelvora.Game.Core.Tasks;

namespace Kelvora.Game.Core;

/// <summary>The main game's levels. A level that is earned waits for its celebration at home, where it is given.</summary>
public sealed class MainLevels(MyAvatar avatar) : LevelProgress
{
    /// <summary>A level has been earned and waits for the home.</summary>
    public bool levelUp { get; private set; }

    /// <inheritdoc/>
    public override float Fill =>
        Math.Max(0, (Experience - MainLevelManager.GetExperienceMaxInLevel(avatar.level)) / (float)MainLevelManager.LEVEL_EXPERIENCE);

    /// <summary>Raised when a level has been earned.</summary>
    public event Action? Earned;

    /// <summary>Raised with the new level when it has been given.</summary>
    public event Action<int>? Reached;

    /// <summary>Gives the level that waits, with its coins.</summary>
    public void increaseLevel()
    {
        levelUp = false;
        avatar.level++;
        avatar.Wallet.addMoney(MainLevelManager.GetCoinRevardInLevel(avatar.level));
        Reached?.Invoke(avatar.level);
    }

    /// <inheritdoc/>
    protected override void LevelUpIfDue()
    {
        if (!levelUp && MainLevelManager.CanLevelUp(Experience, avatar.level + 1))
        {
            levelUp = true;
            Earned?.Invoke();
        }
    }
}
