using Kelvora.Game.Core;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Care.Measurement;

/// <summary>The scale that says what a reading means: eight bands from high to low, and a marker on one of them.</summary>
public sealed class RangeScale : Card
{
    private const float RowPitch = 76, MarkerX = -18;

    /// <summary>
    /// From the top. A band reaches from its own limit, in mmol/l, up to that of the band before it; which band a glucose on a
    /// limit is in is the rule of <see cref="GlucoseLimits.Reaches"/>.
    /// </summary>
    private static readonly (string Name, int From, string Meaning, SKColor Color)[] Bands =
    [
        ("20", 20, "high", Palette.Sun),
        ("15", (int)GlucoseLimits.SeriousHighFrom, "high", Palette.Sun.Light(0.25f)),
        ("10", (int)GlucoseLimits.HighestInRange, "high", Palette.Sun.Light(0.5f)),
        ("8", 8, "ok", Palette.Leaf.Light(0.5f)),
        ("ok", (int)GlucoseLimits.LowestInRange, "ok", Palette.Leaf.Light(0.2f)),
        ("4", (int)GlucoseLimits.MiddleLowBelow, "low", Palette.Coral.Light(0.6f)),
        ("3", (int)GlucoseLimits.SeriousLowBelow, "low", Palette.Coral.Light(0.4f)),
        ("2", int.MinValue, "low", Palette.Coral.Light(0.2f)),
    ];

    private readonly Node border;

    public RangeScale(Settings settings)
    {
        (Name, Size, Visible) = ("range", (272, (Bands.Length * RowPitch) + 24), false);
        foreach (var (index, band) in Bands.Index())
        {
            var row = Add(Patch((236, 68), band.Color).Named(band.Name).At(0, RowY(index)));
            row.Add(new Picture($"measurement/band_{band.Meaning}") { X = -84 });
            row.Add(new Label(Limits(index, settings), 26) { Bold = true, Size = (160, 34), Center = (26, -13) });
            row.Add(new Label(Phrase.Of($"measurement_{band.Meaning}"), 20) { Size = (160, 26), Center = (26, 16) });
        }

        border = Add(new Picture("measurement/marker") { Name = "border", Center = (MarkerX, RowY(0)) });
    }

    /// <summary>The name of the band that a glucose in mmol/l falls into.</summary>
    public static string BandOf(double glycemia) => Bands[IndexOf(glycemia)].Name;

    /// <summary>Shows the scale and slides the marker to a glucose. In the top band it stays put, and pulses if it may.</summary>
    public void Mark(double glycemia, bool mayPulse)
    {
        this.PopIn();
        var index = IndexOf(glycemia);
        border.MoveTo((MarkerX, RowY(index)), 0.7f);
        if (index == 0 && mayPulse)
        {
            border.Attach(new Sway(1.4f) { Pulse = 0.05f });
        }
    }

    private static int IndexOf(double glycemia) =>
        Array.FindIndex(Bands, band => GlucoseLimits.Reaches(glycemia, band.From)) is var index and >= 0 ? index : Bands.Length - 1;

    private static float RowY(int index) => (index - ((Bands.Length - 1) / 2f)) * RowPitch;

    private static Phrase Limits(int index, Settings settings)
    {
        if (index == 0)
        {
            return Phrase.Of("measurement_band_above").With(Limit(index));
        }

        return index == Bands.Length - 1
            ? Phrase.Of("measurement_band_below").With(Limit(index - 1))
            : Phrase.Of("measurement_band_between").With(Limit(index), Limit(index - 1));

        int Limit(int band) => (int)MathF.Round(settings.GlucoseForUser(Bands[band].From));
    }
}
