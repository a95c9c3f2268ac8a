namespace Kelvora.Game.Core.Catalogues;

/// <summary>One recovery task of an illness day.</summary>
public sealed record IllnessTaskDBItem : ADBItem<IllnessTaskDBItem>
{
    /// <summary>Whether it was completed today.</summary>
    public bool Done { get; set; }

    /// <summary>Part of the stored form only: no screen celebrates illness tasks.</summary>
    public bool WasShownTaskCompleted { get; set; }

    /// <summary>Activities counted so far.</summary>
    public int DoneCount { get; set; }

    /// <summary>Activities needed.</summary>
    public int RequiredCount { get; init; }

    /// <summary>The activity that counts.</summary>
    public TypeOfIllnessTask Type { get; init; }

    /// <summary>The number of the day period in which it counts.</summary>
    public int DayTime { get; init; }

    /// <inheritdoc/>
    public override IllnessTaskDBItem UpgradePersistedFields(IllnessTaskDBItem olderObject)
    {
        Done = olderObject.Done;
        return this;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{id} {Name}";
}
