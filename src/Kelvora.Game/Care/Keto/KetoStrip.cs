namespace Kelvora.Game.Care.Keto;

/// <summary>A test strip, pad up, whose pad can take the colours of the scale.</summary>
public sealed class KetoStrip : Picture
{
    /// <summary>How far above the middle the pad is.</summary>
    public const float PadY = -97;

    // The pad closes in on each colour at this rate, and goes on to the next when it is nearly there.
    private const float lerpTime = 2, NearlyThere = 0.9f;

    private readonly Picture _pad;

    public KetoStrip(string name)
        : base("keto/strip")
    {
        (Name, TouchMargin) = (name, 30);
        _pad = Add(new Picture("keto/pad") { Color = Palette.White, Y = PadY });
        PadColor = new(0xFFFBF0D4);
    }

    /// <summary>The colours of the scale, by level.</summary>
    public static IReadOnlyList<SKColor> colorTip { get; } = [new(0xFFF3DDB4), new(0xFFEFA9B4), new(0xFFC2609A), new(0xFF6F2C6B)];

    public SKColor PadColor { get; set => _pad.Tint = field = value; }

    /// <summary>Takes the pad through every colour up to that of a level.</summary>
    public IEnumerable<Wait> colorLerp(int level)
    {
        foreach (var color in colorTip.Take(level + 1))
        {
            var from = PadColor;
            for (var t = 0f; t <= NearlyThere; t = float.Lerp(t, 1, Math.Min(1, lerpTime * DeltaTime)))
            {
                PadColor = from.Mix(color, t / NearlyThere);
                yield return Wait.Frame;
            }
        }

        PadColor = colorTip[level];
    }
}
