/*
 * Checks the simulator's formulas one at a time, with no simulation run around them: liver
 * balance, stomach emptying, insulin absorption, the integration step and interpolation. The
 * expected values are fixed numbers, and the tests share no state.
 */
using Kelvora.GlycemiaSimulator;
using Kelvora.GlycemiaSimulator.Equations;

namespace Kelvora.Tests.GlycemiaSimulator;

public class EquationTests
{
    /// <summary>
    /// The last column says whether the callback was called. Input off the table still returns a
    /// number: glucose −1 gives the same 291.6 as 0.5 does, but with a complaint.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5, 291.6, false)]
    [InlineData(25, 1, 3.85, 14.075, false)]
    [InlineData(40, 0.5f, 10, -1.7, false)]
    [InlineData(10, 1, 3.3, 114.6, false)]
    [InlineData(10, 1, 2.2, 154.6, false)]
    [InlineData(105, 1, 5, -53.35, false)]
    [InlineData(106, 1, 5, -42.68, true)]
    [InlineData(120, 1, 2, 0, true)]
    [InlineData(20, -0.5f, 5, 0, true)]
    [InlineData(0, 1, -1, 291.6, true)]
    public void The_liver_follows_its_table(double insulin, float sensitivity, double glucose, double balance, bool complains)
    {
        bool complained = false;

        Assert.Equal(balance, NetHepaticGlucoseBalance.getNhgb(insulin, sensitivity, glucose, _ => complained = true), 9);
        Assert.Equal(complains, complained);
    }

    /// <summary>
    /// In these rows (rise + plateau) × 24 gives the grams: (0.5 + 1.1667) × 24 = 40. For 10 g and
    /// 5 g this makes the plateau negative.
    /// </summary>
    [Theory]
    [InlineData(40, 0.5, 1.1667)]
    [InlineData(10, 0.5, -0.0833)]
    [InlineData(5, 0.4167, -0.2083)]
    public void The_stomach_empties_by_the_size_of_the_meal(double grams, double rise, double plateau)
    {
        var meal = new GlucoseData(grams, default);

        Assert.Equal(rise, meal.getTascge(), 4);
        Assert.Equal(plateau, meal.tmaxge, 4);
    }

    [Theory]
    [InlineData(InsulinType.REGULAR, 7, 2.05)]
    [InlineData(InsulinType.LENTE, 10, 7.7)]
    [InlineData(InsulinType.ANALOG_LONG, 13, 14)]
    public void Half_of_a_dose_is_absorbed_by_its_half_time(InsulinType type, double units, double halfTime)
    {
        const int Slices = 10_000;
        var dose = new InsMonData(new InsulinParam(type), units, default);

        // A midpoint sum of the absorption rate, so the rate is not evaluated at time zero itself.
        double absorbed = Enumerable.Range(0, Slices).Sum(i => dose.countIabs((i + 0.5) * halfTime / Slices)) * halfTime / Slices;

        Assert.Equal(units / 2, absorbed, 3);
    }

    /// <summary>
    /// For x' = x and a step of 1, the fourth order gives 1 + 1 + 1/2 + 1/6 + 1/24 = 2.7083, while
    /// e is 2.7183.
    /// </summary>
    [Fact]
    public void A_step_is_exact_to_the_fourth_order() =>
        Assert.Equal(2.7083, DifferentialAproximation.getNextX([new Growth()], 1, 0, [1])[0], 4);

    /// <summary>
    /// On the line from 5 at 0 to 8 at 15, the value at 7 is 5 + 3 × 7/15 = 6.4. With both points
    /// at 15 the slope would divide by zero, so (5 + 8) / 2 is expected.
    /// </summary>
    [Theory]
    [InlineData(0, 6.4)]
    [InlineData(15, 6.5)]
    public void Interpolation_takes_the_mean_of_points_that_coincide(double x0, double value) =>
        Assert.Equal(value, Utils.LinearApproximation(7, x0, 15, 5, 8), 9);

    private sealed class Growth : Function
    {
        public double count(double t, ReadOnlySpan<double> x) => x[0];
    }
}
