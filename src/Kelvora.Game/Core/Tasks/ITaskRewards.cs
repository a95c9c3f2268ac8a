using Kelvora.Game.Core.Analytics;

namespace Kelvora.Game.Core.Tasks;

/// <summary>What the tasks need of the running game.</summary>
public interface ITaskRewards
{
    /// <summary>The analytics hooks.</summary>
    Track Track { get; }

    /// <summary>Pays coins.</summary>
    void addMoney(int money);

    /// <summary>Pays experience, which may start a level-up.</summary>
    void addExperience(int experience);

    /// <summary>Tells the player that a reward waits on the level screen.</summary>
    void bounceLevelButtonAnim();
}
