using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvora.Game.Stories;

/// <summary>The words of one line of a script, taken from left to right. Quotes keep a word exactly, blanks and all.</summary>
internal sealed partial class ScriptWords(string line)
{
    private readonly Queue<string> _words = new(Word().Matches(line).Select(word => word.Value.Trim('"')));

    public bool HasMore => _words.Count > 0;

    public string Text() => _words.TryDequeue(out var word) ? word : throw new FormatException("the line ends too soon");

    public float Number() => Parse(Text());

    public Vec Point() => Text().Split(',') is [var x, var y] ? (Parse(x), Parse(y)) : throw new FormatException("a point is written X,Y");

    public T OneOf<T>()
        where T : struct, Enum =>
        Text() is var word && Enum.TryParse<T>(word, ignoreCase: true, out var value) ? value : throw new FormatException($"\"{word}\" is no {typeof(T).Name}");

    /// <summary>The next word, or the enumeration's first member at the end of the line.</summary>
    public T Optional<T>()
        where T : struct, Enum => HasMore ? OneOf<T>() : default;

    private static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
