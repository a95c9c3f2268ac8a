/*
 * Breaks a text into lines once, when a layout is constructed, and keeps each line's glyphs and
 * width for repeated drawing. The constructor sends each paragraph through Wrap and then works out
 * Size, which Draw needs to place the block in its box. Another text, font size or width takes a
 * new layout, and Dispose releases the glyphs of the old one.
 */
namespace Kelvora.Platform.Text;

/// <summary>Where text sits in its box, across or down.</summary>
public enum Align
{
    /// <summary>
    /// Draw counts halves of the free space with these numbers, so their order matters: 40 spare
    /// units shift the text by 0, 20 or 40.
    /// </summary>
    Start,
    Middle,
    End,
}

/// <summary>A text broken into lines at one font size, ready to draw.</summary>
public sealed class TextLayout : IDisposable
{
    private const float LineSpacing = 1.24f;
    private const float BaselineShare = 0.8f;
    private const char NoBreakSpace = '\u00A0', HairSpace = '\u200A';

    private static readonly SKTypeface BodyFace = LoadFace("body.ttf");
    private static readonly SKTypeface BoldFace = LoadFace("bold.ttf");

    private readonly List<(SKTextBlob? Glyphs, float Width)> _lines = [];

    public TextLayout(string text, float fontSize, bool bold = false, float maxWidth = float.PositiveInfinity, bool breaksWords = false)
    {
        using var font = new SKFont(bold ? BoldFace : BodyFace, fontSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        FontSize = fontSize;
        foreach (var line in ClearOfCarons(text).Split('\n').SelectMany(paragraph => Wrap(paragraph, font, maxWidth, breaksWords)))
        {
            _lines.Add((SKTextBlob.Create(line, font), font.MeasureText(line)));
        }

        // Even an empty text yields one line, so Max has something to take.
        Size = (_lines.Max(line => line.Width), _lines.Count * fontSize * LineSpacing);
        HasMissingGlyphs = !font.ContainsGlyphs(text.Replace("\n", ""));
    }

    public float FontSize { get; }

    public Vec Size { get; }

    /// <summary>The text holds a character that the font cannot draw.</summary>
    public bool HasMissingGlyphs { get; }

    /// <summary>Czech leaves no one-letter word at the end of a line.</summary>
    public static string TieShortWords(string text) => string.Create(text.Length, text, static (tied, text) =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            // In "a v lese" both spaces are tied: the first follows a letter at the very start,
            // the second a letter with a blank before it. Wrap splits only at plain spaces, so
            // tied words stay together.
            var followsShortWord = i > 0 && char.IsLetter(text[i - 1]) && (i == 1 || char.IsWhiteSpace(text[i - 2]));
            tied[i] = text[i] == ' ' && followsShortWord ? NoBreakSpace : text[i];
        }
    });

    public void Draw(Painter painter, SKRect box, SKPaint paint, Align across = Align.Middle, Align down = Align.Middle)
    {
        var lineHeight = FontSize * LineSpacing;
        var baseline = box.Top + ((box.Height - Size.Y) * (int)down / 2) + (lineHeight * BaselineShare);
        foreach (var (glyphs, width) in _lines)
        {
            if (glyphs is not null)
            {
                painter.Canvas.DrawText(glyphs, box.Left + ((box.Width - width) * (int)across / 2), baseline, paint);
            }

            // A blank line has no glyphs but still takes its height.
            baseline += lineHeight;
        }
    }

    public void Dispose() => _lines.ForEach(line => line.Glyphs?.Dispose());

    // The caron of a final ď or ť hangs over the space after it, which would run two words together.
    private static string ClearOfCarons(string text) => text.Replace("ď ", $"ď{HairSpace} ").Replace("ť ", $"ť{HairSpace} ");

    private static SKTypeface LoadFace(string resource)
    {
        using var stream = typeof(TextLayout).Assembly.GetManifestResourceStream(resource)!;
        return SKTypeface.FromData(SKData.Create(stream));
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float maxWidth, bool breaksWords)
    {
        string? line = null;
        // Breaking inside words treats each character as a word with no gap. Both ways give at
        // least one piece, perhaps empty, so the last line is never null.
        var (words, gap) = breaksWords ? (paragraph.EnumerateRunes().Select(letter => letter.ToString()).DefaultIfEmpty(""), "") : (paragraph.Split(' '), " ");
        foreach (var word in words)
        {
            var longer = line is null ? word : line + gap + word;
            // A single word wider than the limit stays whole and overflows.
            if (line is not null && font.MeasureText(longer) > maxWidth)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line!;
    }
}
