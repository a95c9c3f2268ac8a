namespace Kelvora.Game.Stories;

/// <summary>A line in a bubble that hugs its words and hangs over the speaker's head, as low as it can without hiding anything.</summary>
internal sealed class SpeechBubble : Bubble
{
    private const float Margin = 22;
    private const float PictureSide = 92;
    private const float ShortestTail = 50;

    /// <summary>The air between the tail and the head, and between the bubble and what it rises over.</summary>
    private const float Clearance = 10;

    private static readonly Vec Largest = (500, 190);
    private static readonly Vec LeastWords = (80, 40);

    /// <summary>The stage, less its rim and the strip of the corner buttons.</summary>
    private static readonly SKRect Room = new(12, 100, 528, 960);

    private readonly Vec _tip;
    private readonly IEnumerable<SKRect> _sights;
    private readonly Picture? _picture;

    /// <param name="text">The line.</param>
    /// <param name="picture">What it is about, if there is a drawing of that.</param>
    /// <param name="head">The top of the speaker's head.</param>
    /// <param name="sights">What must stay in view.</param>
    public SpeechBubble(Phrase text, string? picture, Vec head, IEnumerable<SKRect> sights)
        : base(text, Largest)
    {
        (_tip, _sights) = (head - (0, Clearance), sights);
        if (picture is not null)
        {
            _picture = Add(new Picture(picture) { Size = Vec.All(PictureSide) });
            _picture.Attach(new Sway(2.4f) { Degrees = 4 });
            Label.Align = Align.Start;
        }

        (Label.Name, Label.FontSize, Label.X) = ("line", 26, Indent / 2);
        Label.Size = Largest - ((2 * Margin) + Indent, 0);
    }

    private float Indent => _picture is null ? 0 : PictureSide + (Margin / 2);

    protected override void Start()
    {
        Vec words = (Math.Max(MathF.Ceiling(Label.TextSize.X) + 1, LeastWords.X), Math.Max(Label.TextSize.Y, _picture?.Size.Y ?? LeastWords.Y));
        Label.Size = (words.X, Largest.Y);
        Size = words + ((2 * Margin) + Indent, 1.6f * Margin);
        _picture?.X = ((PictureSide - Size.X) / 2) + Margin - 4;
        Center = FindPlace();
        Tail = Pivot = _tip - Center;
        Stage.Audio.Play("stories/speak");
    }

    private Vec FindPlace()
    {
        var half = Size / 2;
        Vec place = (Math.Clamp(_tip.X, Room.Left + half.X, Room.Right - half.X), _tip.Y - ShortestTail - half.Y);
        foreach (var sight in _sights.OrderByDescending(sight => sight.Bottom))
        {
            if (sight.IntersectsWith(place.Box(Size)))
            {
                place = (place.X, sight.Top - Clearance - half.Y);
            }
        }

        return (place.X, Math.Max(place.Y, Room.Top + half.Y));
    }
}
