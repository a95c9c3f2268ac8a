namespace Kelvora.Platform.Drawing;

/// <summary>Which way a picture is revealed as its fill amount grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}

/// <summary>A drawing from "assets/art". Without a size it takes its natural one; with one it fits inside it.</summary>
public class Picture(string? art) : Node
{
    private bool _naturalSize;

    /// <summary>The drawing's name, such as "bathroom/brush"; null draws nothing.</summary>
    public string? Art
    {
        get;
        set
        {
            field = value;
            if (IsOnStage && _naturalSize)
            {
                TakeNaturalSize();
            }
        }
    } = art;

    /// <summary>What the drawing's "currentColor" is painted with. Each value is a bitmap of its own: animate <see cref="Tint"/> instead.</summary>
    public SKColor? Color { get; set; }

    /// <summary>Multiplies every colour of the drawing.</summary>
    public SKColor? Tint { get; set; }

    /// <summary>Covers the whole box instead of keeping the drawing's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>The share of the picture that is shown, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    protected override void OnEnterStage()
    {
        _naturalSize |= Size == Vec.Zero;
        if (_naturalSize)
        {
            TakeNaturalSize();
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Art is null || FillAmount <= 0)
        {
            return;
        }

        var natural = Stage.Art.Get(Art, Color).Size;
        var box = Vec.Zero.Box(Stretches || FillsStage ? Size : natural * Math.Min(Size.X / natural.X, Size.Y / natural.Y));
        painter.Canvas.Save();
        if (FillAmount < 1)
        {
            ClipToFill(painter.Canvas, box);
        }

        painter.Picture(Art, box, Color, Tint);
        painter.Canvas.Restore();
    }

    private void TakeNaturalSize() => Size = Art is null ? Vec.Zero : Stage.Art.Get(Art, Color).Size;

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(0, 0);
            builder.ArcTo(Vec.Zero.Box(Size * 2), -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var hidden = 1 - FillAmount;
        canvas.ClipRect(FillDirection switch
        {
            FillDirection.Right => box with { Right = box.Right - (box.Width * hidden) },
            FillDirection.Left => box with { Left = box.Left + (box.Width * hidden) },
            FillDirection.Up => box with { Top = box.Top + (box.Height * hidden) },
            _ => box with { Bottom = box.Bottom - (box.Height * hidden) },
        });
    }
}
