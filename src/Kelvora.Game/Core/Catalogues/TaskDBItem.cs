namespace Kelvora.Game.Core.Catalogues;

/// <summary>One task; <c>Name</c> is the text key of its description, with {0} done of {1}.</summary>
public sealed record TaskDBItem : ADBItem<TaskDBItem>
{
    /// <summary>Whether it belongs to the batch on show.</summary>
    public bool Active { get; set; }

    /// <summary>Completed; for a timed task ended, successfully or not.</summary>
    public bool Done { get; set; }

    /// <summary>Whether the level screen has shown the completion and paid the reward.</summary>
    public bool WasShownTaskCompleted { get; set; }

    /// <summary>The experience it earns.</summary>
    public int Experience { get; init; }

    /// <summary>The money it earns.</summary>
    public int Coins { get; init; }

    /// <summary>Activities counted so far.</summary>
    public int DoneCount { get; set; }

    /// <summary>Activities needed; for a score task the least score.</summary>
    public int RequiredCount { get; init; }

    /// <summary>The activity that counts.</summary>
    public TypeOfTask Type { get; init; }

    /// <summary>Whether it is a countdown that a glucose extreme fails.</summary>
    public bool Timed { get; init; }

    /// <summary>When the countdown was started, in ticks of the game clock; 0 before that.</summary>
    public long CutdownStartedTime { get; set; }

    /// <summary>The countdown's length in game seconds.</summary>
    public long CutdownAmountTime { get; init; }

    /// <summary>Whether the countdown ran out without a failure.</summary>
    public bool TimedTaskSuccessfull { get; set; }

    /// <inheritdoc/>
    public override TaskDBItem UpgradePersistedFields(TaskDBItem olderObject)
    {
        Active = olderObject.Active;
        Done = olderObject.Done;
        WasShownTaskCompleted = olderObject.WasShownTaskCompleted;
        CutdownStartedTime = olderObject.CutdownStartedTime;
        TimedTaskSuccessfull = olderObject.TimedTaskSuccessfull;
        return this;
    }

    /// <summary>Whether the countdown has been started.</summary>
    public bool Started() => CutdownStartedTime != 0;

    /// <inheritdoc/>
    public override string ToString() => $"{id} {Name}";
}
