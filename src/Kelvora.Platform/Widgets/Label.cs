namespace Kelvora.Platform.Widgets;

/// <summary>Text that follows the language. Given a size it wraps, and shrinks until it fits; without one it is as big as its lines.</summary>
public class Label(Phrase text = default, float fontSize = Label.BodySize) : Node
{
    public const float BodySize = 24;
    public const float TitleSize = 36;

    /// <summary>The smallest text that a young reader is given.</summary>
    public const float SmallestSize = 20;

    private TextLayout? _layout;
    private (Phrase Text, string Language, float FontSize, Vec Size, bool Bold) _laidOutFor;
    private string _shownText = "";

    public Phrase Text { get; set; } = text;

    /// <summary>The largest size used.</summary>
    public float FontSize { get; set; } = fontSize;

    public float MinFontSize { get; set; } = SmallestSize;

    public bool Bold { get; set; }

    /// <summary>Lets a line end anywhere: for paths and addresses.</summary>
    public bool BreaksWords { get; init; }

    public SKColor Color { get; set; } = Palette.Ink;

    /// <summary>A line around the letters, for text that stands on a picture.</summary>
    public SKColor? Outline { get; set; }

    public Align Align { get; set; } = Align.Middle;

    public Align VerticalAlign { get; set; } = Align.Middle;

    /// <summary>The text as the player reads it.</summary>
    public string ShownText
    {
        get
        {
            LayOut();
            return _shownText;
        }
    }

    /// <summary>The room that the lines take.</summary>
    public Vec TextSize => LayOut().Size;

    public float FittedFontSize => LayOut().FontSize;

    /// <summary>The text does not fit even at its smallest, or the font cannot draw it.</summary>
    public bool Overflows => !Fits(LayOut()) || LayOut().HasMissingGlyphs;

    /// <summary>A bold heading.</summary>
    public static Label Title(Phrase text, float width = 440) => new(text, TitleSize) { Bold = true, Size = (width, 92) };

    protected override void Draw(Painter painter)
    {
        var layout = LayOut();

        // A label without a size hangs from its centre: by its left edge when aligned to the start, and so on.
        if (Outline is { } outline)
        {
            layout.Draw(painter, Bounds, painter.Stroke(outline, Math.Max(5, layout.FontSize / 5)), Align, VerticalAlign);
        }

        layout.Draw(painter, Bounds, painter.Fill(Color), Align, VerticalAlign);
    }

    protected override void OnDestroy()
    {
        _layout?.Dispose();
        _layout = null;
    }

    private bool Fits(TextLayout layout) =>
        (Size.X <= 0 || layout.Size.X <= Size.X + 0.5f) && (Size.Y <= 0 || layout.Size.Y <= Size.Y + (layout.FontSize * 0.25f));

    private TextLayout LayOut()
    {
        var wanted = (Text, Stage.Texts.Language, FontSize, Size, Bold);
        if (_layout is not null && wanted == _laidOutFor)
        {
            return _layout;
        }

        _laidOutFor = wanted;
        _shownText = Stage.Texts.Get(Text);
        var text = wanted.Language == LanguageManagerWrapper.Czech ? TextLayout.TieShortWords(_shownText) : _shownText;
        for (var size = FontSize; ; size--)
        {
            _layout?.Dispose();
            _layout = new(text, size, Bold, Size.X > 0 ? Size.X : float.PositiveInfinity, BreaksWords);
            if (size - 1 < MinFontSize || Fits(_layout))
            {
                return _layout;
            }
        }
    }
}
