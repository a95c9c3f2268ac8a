/*
 * Checks the curve of a planned day: CurveOf queues meals and doses in a simulator and builds a
 * DayCurve from it. Hours count from six in the morning.
 */
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Tests.Simulation;

public class DayCurveTests
{
    private static readonly DateTime Afternoon = new(2025, 3, 17, 14, 20, 0);

    [Fact]
    public void The_usual_day_runs_from_a_quarter_past_six_to_a_quarter_to_six_with_a_marker_each_hour()
    {
        // Quarter-hour steps from 0.25 to 23.75 make 95 points, so a gap of 4 gives a marker each
        // hour.
        var day = CurveOf([40, 10, 50, 10, 40, 10], [7, 9, 6, 0, 0, 0, 0, 13]);

        Assert.Equal((95, 0.25f, 23.75f, 4), (day.Glucose.Length, day.Glucose[0].Hours, day.Glucose[^1].Hours, DayCurve.GetDataGap(95)));
        Assert.Equal(5.387, day.Glucose.Single(point => point.Hours == 8).Value, 3);
        Assert.Equal([new(15, 13)], day.Doses(InsulinType.ANALOG_LONG));
    }

    [Fact]
    public void A_day_whose_first_dose_comes_at_lunch_starts_at_lunch() =>
        Assert.Equal(5.75f, CurveOf([0, 0, 50, 0, 0, 0], [0, 9, 0, 0, 0, 0, 0, 0]).Glucose[0].Hours);

    [Fact]
    public void Values_off_the_axis_are_drawn_at_its_ends()
    {
        // Extreme plans push the values past the axes, which end at 0 and 25 for glucose and at 80
        // for insulin.
        var overdose = CurveOf([0, 0, 0, 0, 0, 0], [20, 20, 20, 20, 20, 20, 20, 20], weight: 10);
        var feast = CurveOf([70, 70, 70, 70, 70, 70], [1, 0, 0, 0, 0, 0, 0, 0]);

        Assert.Equal((0, 80, 25), (overdose.Glucose.Min(p => p.Value), overdose.Insulin.Max(p => p.Value), feast.Glucose.Max(p => p.Value)));
    }

    private static DayCurve CurveOf(int[] meals, int[] doses, float weight = 40)
    {
        // A sensitivity of 3.0 as a fraction of the range 1.1 to 5.6, about 0.42.
        const float Sensitivity = (3.0f - 1.1f) / 4.5f;
        var simulator = new SimulationManager(Sensitivity, Sensitivity, weight);
        new DayPlan(meals, doses).QueueIn(simulator, Afternoon);
        return new(simulator, Afternoon);
    }
}
