namespace Kelvora.Game.Core;

/// <summary>The child's experience and its way to the next level. Each hub has its own rule for the levels.</summary>
public abstract class LevelProgress
{
    /// <summary>All experience ever gained; a new level does not use it up.</summary>
    public int Experience { get; protected set; }

    /// <summary>How much of the way to the next level is done, from 0.</summary>
    public abstract float Fill { get; }

    /// <summary>Raised with the amount after experience was gained.</summary>
    public event Action<int>? Gained;

    /// <summary>Sets the experience without looking whether a level is due.</summary>
    public virtual void setExperience(int exp) => Experience = exp;

    /// <summary>Adds experience, which may start a level-up.</summary>
    public virtual void addExperience(int exp)
    {
        Experience += exp;
        LevelUpIfDue();
        Gained?.Invoke(exp);
    }

    /// <summary>Starts a level-up when the experience has earned one.</summary>
    protected abstract void LevelUpIfDue();
}
