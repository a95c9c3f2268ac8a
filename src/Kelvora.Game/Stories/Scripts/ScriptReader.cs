/*
 * Turns a script's text into a StoryScript, one trimmed line at a time. Each line's first word is
 * tried as a heading, then "scene", "answer" and a beat, and whatever remains must be a direction.
 * Position carries meaning: a beat joins the latest sub-scene, and answers and directions join the
 * latest beat. A reader serves a single call of Read, and the first malformed line ends it with an
 * exception that gives the script's name and the line.
 */
namespace Kelvora.Game.Stories;

/// <summary>Reads the notation of "assets/stories": a statement a line, each adding to the sub-scene or beat above it.</summary>
public sealed class ScriptReader
{
    private readonly List<SubScene> _subScenes = [];
    /// <summary>
    /// Shares the list above. Headings replace this record by a copy, but the copy keeps the same
    /// list, so sub-scenes added before or after a heading all end up in the result.
    /// </summary>
    private StoryScript _script;

    private ScriptReader() => _script = new(_subScenes);

    private List<Beat> Beats => _subScenes.LastOrDefault()?.Beats ?? throw new FormatException("no scene has begun");

    private Beat Beat => Beats.LastOrDefault() ?? throw new FormatException("no beat has begun");

    /// <exception cref="FormatException">A line makes no sense; the message says which.</exception>
    public static StoryScript Read(string name, string text)
    {
        var reader = new ScriptReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                reader.ReadLine(line.Trim());
            }
            catch (FormatException failure)
            {
                // The index counts from 0 and includes blank lines and comments, so the number
                // matches what an editor shows.
                throw new FormatException($"Script {name}, line {index + 1}: {failure.Message}", failure);
            }
        }

        return reader._script;
    }

    /// <summary>
    /// Null means that the verb is no beat. No word has been taken by then, so ReadDirection can
    /// still read the whole rest of the line.
    /// </summary>
    private static Beat? ReadBeat(string verb, ScriptWords words) => verb switch
    {
        "say" => new(ReadSpeech(words)),
        "caption" => new(new Caption(words.Text())),
        "lesson" => new(new Lesson(words.Text(), PropArt(words.Text()))),
        "page" => new(new Page(words.Text(), words.Text())),
        "choose" => new(Choice: new(words.Text(), words.Optional<ChoiceMemory>())),
        "pause" => new(),
        _ => null,
    };

    /// <summary>
    /// The manner comes before the picture, so a speech with a picture must spell out its manner,
    /// even "calm".
    /// </summary>
    private static Speech ReadSpeech(ScriptWords words) =>
        new(words.OneOf<Role>(), words.Text(), words.Optional<Manner>(), words.HasMore ? PropArt(words.Text()) : null);

    /// <summary>
    /// Arguments are evaluated from left to right, and each takes the next word, so their order
    /// here is the order of words in the notation. For "prop" and "plate" the guard always matches;
    /// it is there to keep the name, which is needed twice.
    /// </summary>
    private static Direction ReadDirection(string verb, ScriptWords words) => verb switch
    {
        "state" => new Direction.State(words.Text()),
        "place" => new Direction.Place(PlaceArt(words.Text())),
        "put" => new Direction.Put(words.OneOf<Role>(), words.Number(), words.Optional<Manner>()),
        "walk" or "run" => new Direction.Go(words.OneOf<Role>(), words.Number(), Runs: verb == "run"),
        "feel" => new Direction.Feel(words.OneOf<Role>(), words.OneOf<Manner>()),
        "lie" => new Direction.Lie(words.OneOf<Role>(), words.Point()),
        "hat" => new Direction.Hat(words.OneOf<Role>(), words.Text(), words.Text()),
        "prop" when words.Text() is var name => new Direction.Prop(name, PropArt(name), words.Point(), words.Number(), words.Optional<Habit>()),
        "plate" when words.Text() is var name => new Direction.Plate(name, PropArt(name), words.Point(), words.Number()),
        "word" => new Direction.Word(words.Text(), words.Text(), words.Point()),
        "move" or "throw" => new Direction.Move(words.Text(), words.Point(), Thrown: verb == "throw"),
        "hide" => new Direction.Hide(words.Text()),
        "sound" => new Direction.Sound(words.Text()),
        "wait" => new Direction.Delay(words.Number()),
        _ => throw new FormatException($"\"{verb}\" is no statement"),
    };

    private static string PlaceArt(string name) => ArtIn("stories/places", name);

    // "sugar#2" is a second prop with the picture of "sugar".
    private static string PropArt(string name) => ArtIn("stories/props", name.Split('#')[0]);

    /// <summary>
    /// A name with a slash is already a full path and stays as it is; "sugar" becomes
    /// "stories/props/sugar".
    /// </summary>
    private static string ArtIn(string folder, string name) => name.Contains('/') ? name : $"{folder}/{name}";

    private void ReadLine(string line)
    {
        if (line is "" or ['#', ..])
        {
            return;
        }

        var words = new ScriptWords(line);
        var verb = words.Text();
        if (ReadHeading(verb, words) is { } headed)
        {
            _script = headed;
        }
        else if (verb == "scene")
        {
            _subScenes.Add(new(PlaceArt(words.Text()), []));
        }
        else if (verb == "answer")
        {
            // Answers must follow their "choose" before another beat begins, because the latest
            // beat alone is asked for its choice.
            var choice = Beat.Choice ?? throw new FormatException("there is nothing to answer");
            choice.Answers.Add(new(words.Text(), words.HasMore ? ReadSpeech(words) : null));
        }
        else if (ReadBeat(verb, words) is { } beat)
        {
            Beats.Add(beat);
        }
        else
        {
            // Beat is evaluated before the direction is read, so an unknown verb ahead of any beat
            // is reported as a missing scene or beat.
            Beat.Directions.Add(ReadDirection(verb, words));
        }

        // Catches surplus words, such as those of a text whose quotes were forgotten.
        if (words.HasMore)
        {
            throw new FormatException($"\"{words.Text()}\" is left over");
        }
    }

    private StoryScript? ReadHeading(string verb, ScriptWords words) => verb switch
    {
        "title" => _script with { Title = words.Text() },
        "game" => _script with { Minigame = words.Text() },
        "replay" => _script with { Minigame = words.Text(), IsEnding = true },
        "music" => _script with { RestartsMusic = true },
        _ => null,
    };
}
