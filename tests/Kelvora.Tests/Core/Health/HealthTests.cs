/*
 * Runs illness, ketone levels and glucose emergencies in a headless game and checks the state,
 * money and alerts that come of them. The test class owns one Player per test case, which each
 * test launches itself and Dispose ends. Time moves through JumpTo, which sets the game clock and
 * then waits a little over a second so that the running game can react; PassQuarterHours repeats
 * this in steps of fifteen minutes. Restarts in between make the checks cover what was saved as
 * well.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Tools.Headless;

namespace Kelvora.Tests.Core.Health;

public sealed class HealthTests : IDisposable
{
    private readonly Player _player = new Player().SkipFirstDay();

    /// <summary>
    /// Looked up through the player on each use, so that a test does not hold on to a manager from
    /// before a Restart.
    /// </summary>
    private GameManager Game => _player.Game.Manager;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void An_illness_on_new_years_eve_ends_with_good_care()
    {
        // The host's date must be set before the launch, because the game takes its starting date
        // from it.
        _player.Host.Now = new DateTime(2025, 12, 1, 15, 0, 0);
        _player.Launch();

        // The day of the illness itself is jumped over.
        JumpTo(new DateTime(2025, 12, 31, 6, 0, 0));
        Assert.StartsWith("Flu season", _player.Read("popUpWarning_text"));
        Assert.Equal((true, false), (Game.Alerts.drinkBtn, Game.actualActivity.Allows(Activities.Sport)));
        foreach (var task in IllnessTaskDatabase.Load(Game.Catalogues))
        {
            // The period is set before the activity is added, so that each task is done in the
            // part of the day its row names. The clock itself stays where it is.
            Game.timeManager.dayTime = (DayTime)task.DayTime;
            Game.AddActivity(task.Type);
        }

        JumpTo(new DateTime(2026, 1, 1));

        Assert.StartsWith("Emma followed the advice", _player.Read("popUpWarning_text"));
        Assert.Equal((false, 3150, 185), (Game.Illness.ill, Game.getMoney(), Game.Levels.Experience));
        // The next illness is planned 14 to 23 days after the recovery on 1 January.
        Assert.InRange(Game.Illness.nextIllnessDay.Date, new DateTime(2026, 1, 15), new DateTime(2026, 1, 24));
    }

    [Fact]
    public void A_neglected_illness_is_serious_for_a_day_and_the_ambulance_ends_it()
    {
        _player.Launch();
        var onset = Game.Illness.nextIllnessDay;

        // The lambda does the jumping and checking itself, and ToList runs it for days 0 to 3 in
        // order. The onset is read beforehand, so all four jumps count from the same day. Only day
        // 1 is serious and shows the ambulance bubble.
        Assert.Equal(["illness", "seriouslyIll", "illness", "illness"], Enumerable.Range(0, 4).Select(day =>
        {
            JumpTo(onset.AddDays(day));
            Assert.Equal(day == 1, Game.Alerts.bubbleAmbulance);
            return Game.actualActivity.illState.name;
        }).ToList());

        _player.Restart();
        Game.Ambulance.callAmbulanceIllKeto();
        // The second call must cost nothing: 2750 coins are also what the single call in the
        // glucose test leaves.
        Game.Ambulance.callAmbulanceIllKeto();

        Assert.Equal((false, 2750, true), (Game.Illness.ill, Game.getMoney(), _player.Sees("popUpAmbulance")));
    }

    [Theory]
    [InlineData(1.5, "normal", true)]
    [InlineData(1.6, "ketoacidosis", true)]
    [InlineData(5, "seriouslyKeto", false)]
    public void The_ketone_level_sets_its_state(double level, string state, bool canSpeedUp)
    {
        _player.Launch();
        Game.Ketones.ketoneBodies = level;
        _player.Wait(1.5);

        Assert.Equal((state, canSpeedUp), (Game.actualActivity.ketoacidosisState.name, _player.CanTap("btn_warp")));
    }

    [Fact]
    public void Ketones_go_on_from_the_saved_level_and_from_rest_after_the_ambulance()
    {
        _player.Launch();
        Game.Ketones.ketoneBodies = 3;
        _player.Restart();

        PassQuarterHours(4);
        // Compared exactly, so four quarter hours may not shift the level at all.
        Assert.Equal(3, Game.Ketones.ketoneBodies);

        Game.Ambulance.callAmbulanceIllKeto();
        PassQuarterHours(4);
        Assert.Equal(0.3, Game.Ketones.ketoneBodies);
    }

    [Theory]
    [InlineData(GlucoseEmergency.High, 0)]
    [InlineData(GlucoseEmergency.High, 7)]
    [InlineData(GlucoseEmergency.Low, 0)]
    [InlineData(GlucoseEmergency.Low, 7)]
    public void The_ambulance_brings_the_child_back_in_range_whatever_minute_the_samples_fall_on(GlucoseEmergency emergency, int minute)
    {
        _player.Launch();
        var start = Game.timeManager.gameTime.AddMinutes(minute);
        var low = emergency == GlucoseEmergency.Low;
        Game.avatar.appliedInsulins.Clear();
        // A low comes from 3 x 15 = 45 units without food, a high from 160 grams with three doses
        // of 0 units. The lists are filled directly, so the restart below is what makes the game
        // work out its glucose from them.
        Game.avatar.appliedInsulins.AddRange(Enumerable.Repeat(new InsulinItem(start, low ? 15 : 0, InsulinType.REGULAR), 3));
        Game.avatar.consumedFood.Add(new FoodItem(start, low ? 0 : 160, 1));
        _player.Restart();
        var called = start.AddHours(3).AddMinutes(40);
        JumpTo(called);
        Assert.True(low ? Game.Glucose.IsLow : Game.Glucose.IsHigh);

        Game.Ambulance.callAmbulance(emergency);

        // The call may move the clock forward by up to twelve hours, but not back.
        Assert.InRange(Game.timeManager.gameTime, called, called.AddHours(12));
        Assert.InRange(Game.glycemia, low ? 6 : 4, low ? 10 : 8);
        Assert.Equal(2750, Game.getMoney());
    }

    private void PassQuarterHours(int count)
    {
        for (var quarter = 0; quarter < count; quarter++)
        {
            JumpTo(Game.timeManager.gameTime.AddMinutes(15));
        }
    }

    private void JumpTo(DateTime time)
    {
        Game.timeManager.gameTime = time;
        _player.Wait(1.1);
    }
}
