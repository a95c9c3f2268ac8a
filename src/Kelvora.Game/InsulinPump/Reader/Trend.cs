namespace Kelvora.Game.InsulinPump.Reader;

/// <summary>Where the glucose is heading: one of the reader's seven arrows.</summary>
/// <param name="TextKey">The arrow in words.</param>
/// <param name="Degrees">How far the arrow is turned clockwise from pointing right.</param>
/// <param name="IsDouble">The fastest changes show two arrows.</param>
public sealed record Trend(string TextKey, float Degrees, bool IsDouble = false)
{
    /// <summary>The change, in mmol/l per <see cref="Span"/>, from which the arrow tilts, stands upright and doubles.</summary>
    public const double normalTrend = 0.5, fastTrend = 1.5, veryFastTrend = 2.5;

    /// <summary>How far back the reading is compared.</summary>
    public static readonly TimeSpan Span = TimeSpan.FromMinutes(15);

    private static readonly Trend constIcon = new("trend_steady", 0);
    private static readonly Trend upSlowIcon = new("trend_up_slow", -45);
    private static readonly Trend upFastIcon = new("trend_up_fast", -90);
    private static readonly Trend upVeryFastIcon = new("trend_up_very_fast", -90, IsDouble: true);
    private static readonly Trend downSlowIcon = new("trend_down_slow", 45);
    private static readonly Trend downFastIcon = new("trend_down_fast", 90);
    private static readonly Trend downVeryFastIcon = new("trend_down_very_fast", 90, IsDouble: true);

    /// <summary>The arrow for two readings taken <see cref="Span"/> apart.</summary>
    public static Trend Between(double earlier, double now) => (now - earlier) switch
    {
        >= veryFastTrend => upVeryFastIcon,
        >= fastTrend => upFastIcon,
        >= normalTrend => upSlowIcon,
        > -normalTrend => constIcon,
        > -fastTrend => downSlowIcon,
        > -veryFastTrend => downFastIcon,
        _ => downVeryFastIcon,
    };
}
