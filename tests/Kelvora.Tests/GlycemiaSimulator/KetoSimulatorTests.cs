/*
 * Feeds a ketone simulator one insulin value per quarter-hour and checks the level it returns. The
 * simulator keeps state between calls, so the values go in by rising time.
 */
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Tests.GlycemiaSimulator;

public class KetoSimulatorTests
{
    [Theory]
    [InlineData(new[] { 0.0 }, 0.3)]
    [InlineData(new[] { 5, 0.05, 0.05 }, 0.3)]
    [InlineData(new[] { 5, 0.05, 0, 0 }, 0.31025)]
    [InlineData(new[] { 5, 0.05, 0, 2.05 }, 0)]
    [InlineData(new[] { 5, 0.05, 0, 50, 50 }, 0.3)]
    public void Ketones_follow_the_insulin_of_each_quarter_hour(double[] insulin, double level)
    {
        // Starting at 23:30 carries the longer rows past midnight.
        var lateEvening = new DateTime(2025, 3, 17, 23, 30, 0);
        var ketones = new KetoSimulator(lateEvening.AddHours(-5));

        double[] levels = [.. insulin.Select((value, i) => ketones.getKB(lateEvening.AddMinutes(15 * i), value))];

        Assert.Equal(level, levels[^1], 9);
        // A second call 59 seconds into the same quarter-hour repeats the level, and its insulin
        // of 0 changes nothing.
        Assert.Equal(level, ketones.getKB(lateEvening.AddMinutes(15 * (insulin.Length - 1)).AddSeconds(59), 0), 9);
    }

    [Fact]
    public void Insulin_brings_a_raised_level_down_and_back_to_rest()
    {
        var noon = new DateTime(2025, 3, 17, 12, 0, 0);
        var ketones = new KetoSimulator(noon, level: 0.5);

        var levels = Enumerable.Range(0, 4).Select(i => Math.Round(ketones.getKB(noon.AddMinutes(15 * i), 10), 9));

        // Two quarter-hours take off 0.1025 each. The second ends at 0.295, just below the resting
        // level, and the next one returns to 0.3.
        Assert.Equal([0.5, 0.3975, 0.295, 0.3], levels);
    }
}
