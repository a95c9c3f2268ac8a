namespace Kelvora.Platform.Widgets;

/// <summary>A ring that pulses around what should be pressed next. It follows its target, and hides with it.</summary>
public sealed class HintRing : Node
{
    private const float Period = 1.1f;

    public HintRing(Node? target = null, float diameter = 96) => (Target, Size, Layer) = (target, Vec.All(diameter), HintHand.HintLayer);

    /// <summary>What the ring stands on; it keeps its own place when this is null.</summary>
    public Node? Target { get; set; }

    public SKColor Color { get; set; } = Palette.Sun;

    protected override void Update(float seconds)
    {
        if (Target is not null)
        {
            StageCenter = Target.ToStage((Target.Bounds.MidX, Target.Bounds.MidY));
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Target?.IsShown == false)
        {
            return;
        }

        PassBehindCaptions(painter.Canvas);
        var phase = (float)(Stage.RealTime % Period) / Period;
        Ring(painter, 4 * MathF.Sin(phase * MathF.Tau), Palette.Ink.Faded(0.55f), 11);
        Ring(painter, 4 * MathF.Sin(phase * MathF.Tau), Color, 7);
        Ring(painter, 6 + (20 * Ease.Out(phase)), Palette.White.Faded(1 - phase), 5);
    }

    /// <summary>The ring is in front of its target, but must not strike out a word under or over a button.</summary>
    private void PassBehindCaptions(SKCanvas canvas)
    {
        for (var i = 0; i < Target?.Children.Count; i++)
        {
            if (Target.Children[i] is Label { IsShown: true } caption && (caption.Y > Target.Bounds.Bottom || caption.Y < Target.Bounds.Top))
            {
                var half = (caption.TextSize / 2) + (4, 0);
                var (from, to) = (FromStage(caption.ToStage(-half)), FromStage(caption.ToStage(half)));
                canvas.ClipRect(new(from.X, from.Y, to.X, to.Y), SKClipOperation.Difference);
            }
        }
    }

    private void Ring(Painter painter, float growth, SKColor color, float width)
    {
        var radius = (Math.Min(Size.X, Size.Y) / 2) + growth;
        painter.Canvas.DrawRoundRect(SKRect.Inflate(Bounds, growth, growth), radius, radius, painter.Stroke(color, width));
    }
}
