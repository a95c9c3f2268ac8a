namespace Kelvora.Game.Stories;

/// <summary>A line in a bubble that is as tall as its words and points at the speaker's head.</summary>
internal sealed class SpeechBubble : Bubble
{
    private const float Width = 480;
    private const float TallestText = 190;
    private const float Margin = 22;
    private const float PictureSide = 92;
    private const float HighestEdge = 100;
    private const float UsualBottom = 296;
    private const float LongestTail = 110;
    private const float StageMiddle = 270;

    /// <summary>How far the bubble leans from the middle of the stage toward its speaker.</summary>
    private const float Lean = 0.1f;

    private readonly Vec _head;
    private readonly float _leastContent;

    public SpeechBubble(Phrase text, string? picture, Vec head)
        : base(text, (Width, TallestText))
    {
        (_head, _leastContent) = (head, picture is null ? PictureSide / 2 : PictureSide);
        var indent = picture is null ? 0 : PictureSide + (Margin / 2);
        (Label.Name, Label.FontSize, Label.X) = ("line", 26, indent / 2);
        Label.Size = (Width - (2 * Margin) - indent, TallestText);
        if (picture is not null)
        {
            Label.Align = Align.Start;
            Add(new Picture(picture) { Size = Vec.All(PictureSide), X = ((PictureSide - Width) / 2) + Margin - 4 })
                .Attach(new Sway(2.4f) { Degrees = 4 });
        }
    }

    protected override void Start()
    {
        var height = Math.Max(Label.TextSize.Y, _leastContent) + (1.6f * Margin);
        var bottom = Math.Max(UsualBottom, HighestEdge + height);
        Size = (Width, height);
        Center = (float.Lerp(StageMiddle, _head.X, Lean), bottom - (height / 2));
        Pivot = new Vec(_head.X, Math.Min(_head.Y - Margin, bottom + LongestTail)) - Center;
        Tail = Pivot;
        Stage.Audio.Play("stories/speak");
    }
}
