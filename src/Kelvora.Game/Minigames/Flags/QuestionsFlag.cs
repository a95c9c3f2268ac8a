using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Flags;

/// <summary>The countries of the flag quiz.</summary>
public static class QuestionsFlag
{
    private static readonly string[] Countries =
    [
        "czechia", "slovakia", "poland", "germany", "austria", "france", "italy", "netherlands", "switzerland", "united_kingdom", "greece",
        "ukraine", "sweden", "norway", "finland", "denmark", "turkey", "usa", "canada", "jamaica", "japan", "china",
    ];

    public static IReadOnlyList<Question> questions { get; } = [.. Countries.Select(country => new Question(FrameTexts.Of($"state_{country}"), $"flags/{country}"))];

    /// <summary>A country's name and the picture of its flag.</summary>
    public sealed record Question(Phrase state, string flag);
}
