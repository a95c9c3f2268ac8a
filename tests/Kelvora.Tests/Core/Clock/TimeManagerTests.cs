/*
 * Drives a TimeManager by hand from a fixed date and checks its periods, announcements and day
 * count. The constructor collects each PeriodBegan event in _changes. Tick sets the speed, moves
 * the time and then calls setCorrectDayTime, which raises the event, so the order of its calls
 * matters.
 */
using Kelvora.Game.Core;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Core.Clock;

public class TimeManagerTests
{
    private static readonly DateTime Day = new(2025, 3, 17);

    // Settings that are never saved touch no file.
    private readonly TimeManager _clock = new(new SavedSettings(new DataFolder("unused", DebugLog.Silent), DebugLog.Silent));
    private readonly List<PeriodChange> _changes = [];

    public TimeManagerTests() => _clock.PeriodBegan += _changes.Add;

    /// <summary>
    /// A period includes its first second: 17:29:59 is still snack2 and 17:30:00 is dinner. The
    /// last one, snack3, runs past midnight until 06:00.
    /// </summary>
    [Theory]
    [InlineData("05:59:59", DayTime.snack3)]
    [InlineData("06:00:00", DayTime.breakfast)]
    [InlineData("09:00:00", DayTime.snack1)]
    [InlineData("11:30:00", DayTime.lunch)]
    [InlineData("17:29:59", DayTime.snack2)]
    [InlineData("17:30:00", DayTime.dinner)]
    [InlineData("21:00:00", DayTime.snack3)]
    public void Each_time_of_day_has_its_period(string time, DayTime period) =>
        Assert.Equal(period, DayPeriods.Of(Day + TimeSpan.Parse(time)));

    [Theory]
    [InlineData("08:55:00", ClockSpeed.Warp, true)]
    [InlineData("08:59:30", ClockSpeed.Faster, true)]
    [InlineData("08:59:59", ClockSpeed.Normal, false)]
    public void A_new_period_stops_a_fast_clock_at_its_start(string from, int speed, bool wasFast)
    {
        _clock.gameTime = Day + TimeSpan.Parse(from);

        Tick(speed);

        Assert.Equal([new PeriodChange(DayTime.snack1, wasFast)], _changes);
        // The clock must stop exactly at 09:00, though a quarter of an hour from 08:55 would reach
        // 09:10.
        Assert.Equal((Day.AddHours(9), 1), (_clock.gameTime, _clock.timeWarp));
    }

    [Fact]
    public void A_day_at_full_speed_announces_six_periods_counts_one_day_and_offers_the_story_until_morning()
    {
        _clock.BeginFirstDay(Day);
        _clock.setCorrectDayTime();
        // The loop ends at 05:45 the next morning, so the single tick after it reaches 06:00,
        // where the story is withdrawn. The limit of 120 quarters keeps a stuck clock from looping
        // forever.
        for (var ticks = 0; _clock.gameTime < Day.AddHours(29.75); ticks++)
        {
            Assert.True(ticks < 30 * 4, $"The clock stands at {_clock.gameTime} after {ticks} quarters of an hour.");
            Tick(ClockSpeed.Warp);
            Assert.Equal(_clock.gameTime >= Day.AddHours(8), _clock.isVisible);
        }

        Assert.Equal(Enum.GetValues<DayTime>(), _changes.Select(change => change.Period));
        Assert.Equal(1, _clock.countDays);
        Tick(ClockSpeed.Warp);
        Assert.False(_clock.isVisible);
    }

    [Theory]
    [InlineData("09:14:59", 1)]
    [InlineData("09:15:00", 0)]
    public void A_player_who_arrives_late_in_a_period_hears_no_announcement(string time, int announcements)
    {
        _clock.gameTime = Day + TimeSpan.Parse(time);

        // Must come before setCorrectDayTime, which would otherwise announce the period; the
        // cut-off is 15 minutes into it.
        _clock.SkipStaleAnnouncement();
        _clock.setCorrectDayTime();

        Assert.Equal(announcements, _changes.Count);
    }

    private void Tick(int speed)
    {
        _clock.Speed.changeTimeWarp(speed);
        _clock.updateTime();
        _clock.setCorrectDayTime();
    }
}
