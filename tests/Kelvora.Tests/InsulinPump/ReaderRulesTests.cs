/*
 * Checks two rules of the reader as plain calculations, without a player: the arrow for a change
 * in glucose, and the time span and points of the graph.
 */
using Kelvora.Game.InsulinPump.Reader;

namespace Kelvora.Tests.InsulinPump;

public class ReaderRulesTests
{
    [Theory]
    [InlineData(8.4, "trend_steady")]
    [InlineData(8.5, "trend_up_slow")]
    [InlineData(9.5, "trend_up_fast")]
    [InlineData(11, "trend_up_very_fast")]
    [InlineData(7.5, "trend_down_slow")]
    [InlineData(6.5, "trend_down_fast")]
    [InlineData(5, "trend_down_very_fast")]
    public void The_arrow_points_where_the_glucose_is_going(double now, string arrow)
    {
        // Against 8, a change of 0.5 turns the arrow, 1.5 makes it fast and 3 very fast, in both
        // directions; 0.4 is still steady.
        var trend = Trend.Between(earlier: 8, now);

        Assert.Equal(arrow, trend.TextKey);
        Assert.Equal(now >= 8.5, trend.Degrees < 0);
    }

    [Fact]
    public void The_graph_spans_eight_whole_hours_and_draws_only_what_the_sensor_saw()
    {
        var day = new DateTime(2025, 3, 17);
        var history = new SensorHistory(day + new TimeSpan(12, 40, 0));

        var points = history.LoadSimulation(firstKnownData: day.AddHours(11), _ => 40).ToList();

        Assert.Equal([5, 7, 9, 11, 13], history.LabelTimes.Select(time => time.Hour));
        // From 11:00 to 12:40 is 100 minutes, which at one point every 5 minutes, both ends
        // included, makes 21. The span is 5 to 13, so 11:00 lies at 6/8 = 0.75.
        Assert.Equal((21, 0.75f, 1), (points.Count, points[0].X, points[0].Y));
    }
}
