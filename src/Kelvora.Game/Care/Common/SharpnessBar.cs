namespace Kelvora.Game.Care.Common;

/// <summary>How many punctures a lancet or a pen needle has left, by length and by colour.</summary>
/// <param name="maxNumOfPunctures">What a new one lasts.</param>
public sealed class SharpnessBar(int maxNumOfPunctures) : Bar
{
    private static readonly SKColor highColor = Palette.Leaf, lowColor = Palette.Coral;

    public void UpdateVal(int sharpness)
    {
        Value = Math.Clamp(sharpness / (float)maxNumOfPunctures, 0, 1);
        Color = lowColor.Mix(highColor, Value);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        for (var puncture = 1; puncture < maxNumOfPunctures; puncture++)
        {
            var x = Bounds.Left + (Size.X * puncture / maxNumOfPunctures);
            painter.Line((x, Bounds.Top), (x, Bounds.Bottom), Palette.Ink.Faded(0.4f), 2);
        }
    }
}
