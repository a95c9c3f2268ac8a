namespace Kelvora.Game.Minigames.Runner;

/// <summary>Something to achieve in the runner. Each kind has an <c>UpdateMission</c> for the report that it takes.</summary>
public abstract class MissionTemplate
{
    /// <summary>What the player is asked to do.</summary>
    public required Phrase description { get; init; }

    /// <summary>The picture beside the description, for those who do not read yet.</summary>
    public required string Art { get; init; }

    public bool isCompleted { get; set; }

    /// <summary>Takes the progress of earlier runs.</summary>
    public virtual void SetStoredValue(int savedValue)
    {
    }

    /// <summary>The progress to save.</summary>
    public virtual int MissionData() => 0;

    /// <summary>The progress to show.</summary>
    public virtual string MissionStatus() => "";
}

/// <summary>A mission to get beyond a number, in one run or in all of them together.</summary>
public abstract class CountingMission(int required, bool overSeveralRuns) : MissionTemplate
{
    private int _storedValue;
    private int _receivedValue;

    private int Total => _storedValue + _receivedValue;

    /// <summary>The stored value includes the last run, which must not count again.</summary>
    public override void SetStoredValue(int savedValue) => (_storedValue, _receivedValue) = (overSeveralRuns ? savedValue : 0, 0);

    public override int MissionData() => overSeveralRuns ? Total : 0;

    public override string MissionStatus() => $"{(isCompleted ? required : Total)}/{required}";

    /// <summary>Takes this run's count, and answers whether the number has been passed.</summary>
    protected bool Receive(int value)
    {
        _receivedValue = value;
        return Total > required;
    }
}
