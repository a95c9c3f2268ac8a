namespace Kelvora.Game.Stories;

/// <summary>The names of the stories' scenes. Each is also the name of its script.</summary>
public static class StoryScenes
{
    /// <summary>The twelve openings, in the order they are told.</summary>
    public static IReadOnlyList<string> Openings { get; } =
    [
        "StoryOne", "StoryTwo", "StoryThree", "StoryFour", "StoryFive", "StorySix",
        "StorySeven", "StoryEight", "StoryNine", "StoryTen", "StoryEleven", "StoryTwelve",
    ];

    /// <summary>Every opening, followed by its ending.</summary>
    public static IEnumerable<string> All => Openings.SelectMany(opening => new[] { opening, EndingOf(opening) });

    public static string EndingOf(string opening) => opening + "End";
}
