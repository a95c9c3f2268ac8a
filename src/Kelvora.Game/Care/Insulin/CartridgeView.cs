namespace Kelvora.Game.Care.Insulin;

/// <summary>The glass cartridge in the pen: the less insulin is left, the further the plunger has come.</summary>
public sealed class CartridgeView() : Picture("pen/glass")
{
    private const float FullAt = -78, EmptyAt = 66, Top = -102, Bottom = 76, HalfWidth = 24;

    /// <summary>How full it is, 0 to 1.</summary>
    public float Level { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var plunger = float.Lerp(EmptyAt, FullAt, Math.Clamp(Level, 0, 1));
        painter.Box(new(-HalfWidth, plunger, HalfWidth, Bottom), 4, Palette.Sky);
        painter.Box(new(-5, Top, 5, plunger), 2, Palette.Mist.Shade(0.2f));
        painter.Picture("pen/plunger", new Vec(0, plunger));
    }
}
