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
        var lateEvening = new DateTime(2025, 3, 17, 23, 30, 0);
        var ketones = new KetoSimulator(lateEvening.AddHours(-5));

        double[] levels = [.. insulin.Select((value, i) => ketones.getKB(lateEvening.AddMinutes(15 * i), value))];

        Assert.Equal(level, levels[^1], 9);
        Assert.Equal(level, ketones.getKB(lateEvening.AddMinutes(15 * (insulin.Length - 1)).AddSeconds(59), 0), 9);
    }
}
