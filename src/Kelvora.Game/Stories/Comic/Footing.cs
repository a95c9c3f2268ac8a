namespace Kelvora.Game.Stories;

/// <summary>How deep in the place somebody stands: the height of their feet on the stage, and how large that makes them.</summary>
internal readonly record struct Footing(float Floor, float Scale)
{
    /// <summary>So many people do not fit side by side.</summary>
    private const int Crowd = 3;

    private const float StageMiddle = 270;
    private const float MiddleReach = 90;

    private static readonly Footing Row = new(836, 0.79f);
    private static readonly Footing Front = new(854, 0.73f);
    private static readonly Footing Back = new(796, 0.67f);

    /// <summary>One or two stand in a row. A crowd makes an arc, with whoever is in the middle a step to the front.</summary>
    public static Footing At(float x, int people) => people < Crowd ? Row : Math.Abs(x - StageMiddle) < MiddleReach ? Front : Back;
}
