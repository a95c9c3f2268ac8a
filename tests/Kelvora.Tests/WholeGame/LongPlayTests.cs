/*
 * Plays one long game in the constructor of LongPlay and lets several tests judge the outcome. The
 * framework builds that fixture once for the test class, so the tests share its player, diary and
 * carer, and read them without playing on. A failure during the play itself therefore fails them
 * all.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.Stories;
using Kelvora.Tools.Caring;
using Kelvora.Tools.Headless;
using Xunit.Abstractions;

namespace Kelvora.Tests.WholeGame;

/// <summary>The whole game by pointer alone: from an empty data folder through the guided day and twenty days, each with a restart.</summary>
public sealed class LongPlay : IDisposable
{
    public const int Days = 20;

    public LongPlay()
    {
        (Diary, Carer) = (new(Player), new(Player));
        Player.Launch().PlayFirstDay();
        var periods = Enum.GetValues<DayTime>();
        for (var day = 0; day < Days; day++)
        {
            // The periods take turns: day 0 restarts in the first, and after the last the count
            // begins again, so restarts are spread over the whole day.
            Carer.PlayDay(restartIn: periods[day % periods.Length]);
            Diary.EndDay();
        }

        // What good care never leads to.
        Carer.ForgetMeals();
        // These emergencies come after the twentieth EndDay, apart from the days measured in the
        // loop. They bring up scenes that good care would leave unseen, which the last test needs.
        Carer.Nurse.GiveSugar();
        Carer.Nurse.GiveGlucagon();
        Carer.PlayDay();
        Carer.WakeUp();
        Player.LookAround();
    }

    public Player Player { get; } = new();

    public Diary Diary { get; }

    public Carer Carer { get; }

    public void Dispose() => Player.Dispose();
}

public sealed class LongPlayTests(LongPlay play, ITestOutputHelper output) : IClassFixture<LongPlay>
{
    private List<DayFigures> Days => play.Diary.Days;

    [Fact]
    public void A_child_whose_carer_follows_the_doctor_is_mostly_in_range_and_never_in_danger()
    {
        output.WriteLine(play.Diary.ToString());

        // The first day begins high, with no long-acting insulin from the night before.
        Assert.All(Days.Skip(1), day => Assert.InRange(day.InRange, 0.5, 1));
        // These limits hold for the first day as well, unlike the share in range above.
        Assert.All(Days, day => Assert.True(day is { Lowest: >= 2, Highest: < 15 }));
        // The average is judged, so a single day may exceed a tenth if others make up for it.
        Assert.InRange(Days.Average(day => day.Low), 0, 0.1);
        Assert.InRange(play.Carer.LowsTreated, 0, LongPlay.Days);
        Assert.True(play.Carer.Nurse is { WearsSensor: true, WearsPump: true });
    }

    [Fact]
    public void The_coins_never_run_out_and_buy_something_new_most_days()
    {
        Assert.All(Days, day => Assert.True(day.Money > 0));
        // With 20 days this asks for at least 15 pieces of clothing, and below for at least 10 of
        // furniture.
        Assert.InRange(play.Carer.Shopper.ClothesBought, LongPlay.Days * 3 / 4, int.MaxValue);
        Assert.InRange(play.Carer.Shopper.FurnitureBought, LongPlay.Days / 2, int.MaxValue);
    }

    [Fact]
    public void Every_task_is_finished_without_skipping_one_and_the_top_level_is_reached()
    {
        Assert.Empty(play.Carer.Tasks.Open);
        // An empty list alone could mean that the next batch has not been loaded yet, so both
        // checks are needed.
        Assert.False(play.Player.Game.Manager.Tasks.CanLoadMore3Tasks());
        Assert.InRange(Days[^1].Level, MainLevelManager.TopLevel, int.MaxValue);
    }

    /// <summary>
    /// Index counts from 0, hence the added 1. Twelve openings would have to fall on days 2 to 13
    /// without a gap, and on no later day.
    /// </summary>
    [Fact]
    public void The_story_button_brings_a_story_every_day_from_the_second() =>
        Assert.Equal(Enumerable.Range(2, StoryScenes.Openings.Count), Days.Index().Where(day => day.Item.HeardStory).Select(day => day.Index + 1));

    [Fact]
    public void A_day_of_nursing_cures_the_illness()
    {
        // One illness may run over the end of a day and so mark two of them.
        Assert.InRange(Days.Count(day => day.WasIll), 1, 2);
        Assert.False(play.Player.Game.Manager.Illness.ill);
    }

    /// <summary>
    /// What is left after taking away the visited scenes is the list of those missed, so a failure
    /// names them.
    /// </summary>
    [Fact]
    public void Every_scene_is_reached_by_pointer() => Assert.Empty(play.Player.Stage.Scenes.Names.Except(play.Diary.Scenes));
}
