using Kelvora.Platform.Storage;

namespace Kelvora.Game.Stories;

/// <summary>A comic or a picture book as written in "assets/stories"; "docs/stories.md" describes the notation.</summary>
public sealed record StoryScript(IReadOnlyList<SubScene> SubScenes)
{
    /// <summary>The key of the title that is shown at the start.</summary>
    public string? Title { get; init; }

    /// <summary>The scene of the story's game.</summary>
    public string? Minigame { get; init; }

    /// <summary>An ending comes after its game and leads home; an opening leads into the game.</summary>
    public bool IsEnding { get; init; }

    /// <summary>The game before this ending plays without the background music.</summary>
    public bool RestartsMusic { get; init; }

    public static StoryScript Load(Assets assets, string name) => ScriptReader.Read(name, assets.ReadText($"stories/{name}.story"));
}

/// <summary>A stretch of a story in one place; the back button returns to the start of the one before.</summary>
public sealed record SubScene(string Place, List<Beat> Beats)
{
    /// <summary>Everybody who appears in it.</summary>
    public IEnumerable<Role> Roles => Directions.OfType<Direction.Put>().Select(put => put.Who).Union(Directions.OfType<Direction.Go>().Select(go => go.Who));

    /// <summary>The drawings that it shows.</summary>
    public IEnumerable<string> Pictures => Beats.Select(PictureOf).Concat(Directions.Select(PictureOf)).Prepend(Place).OfType<string>();

    private IEnumerable<Direction> Directions => Beats.SelectMany(beat => beat.Directions);

    private static string? PictureOf(Beat beat) => (beat.Line as Speech)?.Picture ?? (beat.Line as Lesson)?.Picture;

    private static string? PictureOf(Direction direction) => direction switch
    {
        Direction.Place place => place.Art,
        Direction.Prop prop => prop.Art,
        Direction.Plate plate => plate.Art,
        _ => null,
    };
}

/// <summary>What one press of next brings: a line, a choice or neither, and what happens on the stage meanwhile.</summary>
public sealed record Beat(Line? Line = null, Choice? Choice = null)
{
    public List<Direction> Directions { get; } = [];
}

/// <summary>Words on the screen, by their key.</summary>
public abstract record Line(string Key);

/// <summary>A speech bubble, perhaps with a picture of what it is about for those who cannot read yet.</summary>
public sealed record Speech(Role Speaker, string Key, Manner Manner, string? Picture) : Line(Key);

/// <summary>A few words of the narrator.</summary>
public sealed record Caption(string Key) : Line(Key);

/// <summary>What a story has taught.</summary>
public sealed record Lesson(string Key, string Picture) : Line(Key);

/// <summary>A page of a picture book.</summary>
public sealed record Page(string Heading, string Key) : Line(Key);

/// <summary>A question with two answers. The answer picks the reply and nothing else.</summary>
public sealed record Choice(string Question, ChoiceMemory Memory)
{
    public List<Answer> Answers { get; } = [];
}

/// <summary>An answer's label and what is said to it; without a reply the story simply goes on.</summary>
public sealed record Answer(string Label, Speech? Reply);

/// <summary>What next does at a choice that was answered before and is now passed over. The first time, it stands for the first answer.</summary>
public enum ChoiceMemory
{
    /// <summary>Whoever would reply says their last line again.</summary>
    Repeat,

    /// <summary>It stands for the first answer again.</summary>
    Forget,

    /// <summary>Nothing: only an answer leads on.</summary>
    Insist,
}
