namespace Kelvora.Game.Core;

/// <summary>What a glucose means, from the lowest band to the highest.</summary>
public enum GlucoseBand
{
    SeriousLow,
    MiddleLow,
    LightLow,
    InRange,
    LightHigh,
    SeriousHigh,
}

/// <summary>
/// The limits between the glucose bands, in mmol/l, and on which side of a limit a glucose that lies on it falls. The meter's
/// scale and result, the sensor's reader, the doctor and the child's state all ask here, so that they never disagree at a limit.
/// </summary>
public static class GlucoseLimits
{
    /// <summary>Where the bands meet. The range takes in both of its ends.</summary>
    public const double SeriousLowBelow = 2, MiddleLowBelow = 3, LowestInRange = 4, HighestInRange = 10, SeriousHighFrom = 15;

    /// <summary>
    /// Whether a glucose lies on the upper side of a limit. One that lies on a limit belongs to the band above it, as 4.0 is in
    /// range and 15.0 seriously high, but for the top of the range: 10.0 is in range.
    /// </summary>
    public static bool Reaches(double mmol, double limit) => limit == HighestInRange ? mmol > limit : mmol >= limit;

    /// <summary>The band of a glucose in mmol/l.</summary>
    public static GlucoseBand BandOf(double mmol) =>
        Reaches(mmol, SeriousHighFrom) ? GlucoseBand.SeriousHigh
        : Reaches(mmol, HighestInRange) ? GlucoseBand.LightHigh
        : Reaches(mmol, LowestInRange) ? GlucoseBand.InRange
        : Reaches(mmol, MiddleLowBelow) ? GlucoseBand.LightLow
        : Reaches(mmol, SeriousLowBelow) ? GlucoseBand.MiddleLow
        : GlucoseBand.SeriousLow;

    /// <summary>The word that a band's texts and pictures are named with: "low", "ok" or "high".</summary>
    public static string Word(this GlucoseBand band) => band < GlucoseBand.InRange ? "low" : band > GlucoseBand.InRange ? "high" : "ok";
}
