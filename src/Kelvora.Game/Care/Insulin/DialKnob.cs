namespace Kelvora.Game.Care.Insulin;

/// <summary>The ridged knob of the dose dial, seen from the side.</summary>
public sealed class DialKnob() : Picture("pen/dial")
{
    private const float Radius = 50, RidgeHalfLength = 27;

    /// <summary>How far the knob is turned, in degrees.</summary>
    public float Turn { get; set; }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        for (var ridge = 0; ridge < RotateInsulinDosages.Positions; ridge++)
        {
            var (side, front) = MathF.SinCos(float.DegreesToRadians(Turn + (ridge * RotateInsulinDosages.angle)));
            if (front > 0)
            {
                painter.Line((side * Radius, -RidgeHalfLength), (side * Radius, RidgeHalfLength), Palette.Ink.Faded(0.55f * front), 2 + (3 * front));
            }
        }
    }
}
