using Kelvora.Game.Core;

namespace Kelvora.Game.Intro;

/// <summary>The guided day's levels, which are given at once and stop at the fifth.</summary>
public sealed class LevelsIntro(MyAvatar avatar) : LevelProgress
{
    private const int LastGrowingLevel = 4, Base = 50, NewDayLimit = 200;

    /// <summary>The experience above which the next level is gained.</summary>
    public int nextLevel { get; private set; } = NewDayLimit;

    /// <summary>The experience at which the present level began.</summary>
    public int lastNextLevel { get; private set; }

    /// <inheritdoc/>
    public override float Fill => Math.Max(0, (Experience - lastNextLevel) / (float)(nextLevel - lastNextLevel));

    /// <inheritdoc/>
    public override void setExperience(int exp)
    {
        if (avatar.level <= LastGrowingLevel)
        {
            base.setExperience(exp);
            (lastNextLevel, nextLevel) = (LimitOf(avatar.level - 1), LimitOf(avatar.level));
        }
    }

    /// <inheritdoc/>
    public override void addExperience(int exp)
    {
        if (avatar.level <= LastGrowingLevel && exp != 0)
        {
            base.addExperience(exp);
        }
    }

    /// <inheritdoc/>
    protected override void LevelUpIfDue()
    {
        if (Experience > nextLevel)
        {
            avatar.level++;
            (lastNextLevel, nextLevel) = (nextLevel, LimitOf(avatar.level));
        }
    }

    private static int LimitOf(int level) => (level * (level + Base)) + Base;
}
