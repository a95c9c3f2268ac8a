using Kelvora.Platform.Storage;

namespace Kelvora.Game.Minigames.Frame;

/// <summary>Which way a score improves.</summary>
public enum Better
{
    Higher,
    Lower,

    /// <summary>Lower, and the score is seconds: shown as a clock, and kept under two keys that end in "_min" and "_sec".</summary>
    Faster,
}

/// <summary>How a game comes by its first record.</summary>
public enum FirstRecord
{
    /// <summary>The first finished game is the record, though not a new one.</summary>
    FirstResult,

    /// <summary>The record to beat is 0, which is stored when the scene starts.</summary>
    ZeroAtStart,

    /// <summary>The record to beat is 0, which is stored when the first game ends.</summary>
    ZeroAtEnd,

    /// <summary>The record to beat is 0, which is stored only on leaving.</summary>
    ZeroOnExit,
}

/// <summary>Where a game's best score is kept, and what beats it.</summary>
public sealed record RecordRule(string Key, Better Better, FirstRecord First = FirstRecord.FirstResult)
{
    public const int SecondsPerMinute = 60;

    /// <summary>A score as the player reads it.</summary>
    public string Format(int score) => Better == Better.Faster ? $"{score / SecondsPerMinute:00}:{score % SecondsPerMinute:00}" : $"{score}";
}

/// <summary>A game's best score in the saved settings.</summary>
public sealed class GameRecord(RecordRule rule, SavedSettings settings)
{
    private readonly string _minutesKey = rule.Key + "_min";
    private readonly string _secondsKey = rule.Key + "_sec";

    /// <summary>The record; null while none is stored.</summary>
    public int? Best => rule.Better == Better.Faster
        ? (Read(_minutesKey) * RecordRule.SecondsPerMinute) + settings.GetInt(_secondsKey)
        : Read(rule.Key);

    /// <summary>Stores 0 if there is no record yet and this is the game's moment for it.</summary>
    public void StartFromZero(FirstRecord moment)
    {
        if (rule.First == moment && Best is null)
        {
            Store(0);
        }
    }

    /// <summary>Takes the score of a finished game, and answers whether it is a new record.</summary>
    public bool Submit(int score)
    {
        StartFromZero(FirstRecord.ZeroAtEnd);
        if (rule.First == FirstRecord.FirstResult && Best is null)
        {
            Store(score);
        }

        var toBeat = Best ?? 0;
        var isNew = rule.Better == Better.Higher ? score > toBeat : score < toBeat;
        if (isNew)
        {
            Store(score);
        }

        return isNew;
    }

    private int? Read(string key) => settings.HasKey(key) ? settings.GetInt(key) : null;

    private void Store(int score)
    {
        if (rule.Better == Better.Faster)
        {
            settings.SetInt(_minutesKey, score / RecordRule.SecondsPerMinute);
            settings.SetInt(_secondsKey, score % RecordRule.SecondsPerMinute);
        }
        else
        {
            settings.SetInt(rule.Key, score);
        }

        settings.Save();
    }
}
