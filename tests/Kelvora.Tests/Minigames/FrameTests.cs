/*
 * Checks what the framed games have in common: start, pause and end boxes, records, and the way
 * from a story into its game and on to the ending. Most tests open one scene as an example, press
 * buttons through the player and look at what can be tapped or what was saved. The record test
 * uses GameRecord directly on the saved settings, without playing a game.
 */
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Stories;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public sealed class FrameTests
{
    /// <summary>
    /// The cases are the indices of StoryScenes.Openings, so a story added there is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<int> Stories => [.. Enumerable.Range(0, StoryScenes.Openings.Count)];

    /// <summary>A player who has opened a game and pressed "new game".</summary>
    internal static Player Playing(string sceneName)
    {
        // The caller owns the returned player and has to dispose of it, as the tests below do with
        // a using declaration.
        var player = Player.AtHome();
        FramedGameTour.Begin(player, sceneName);
        return player;
    }

    [Theory]
    [MemberData(nameof(Stories))]
    public void A_story_plays_from_the_gate_through_its_game_to_the_home(int told)
    {
        using var player = Player.AtHome();
        StoryGateTour.ToQuestion(player, told + 1, told);
        player.Tap("btn_yes");
        StoriesTour.Finish(player);
        // Single makes the test fail when no tour, or more than one, belongs to the scene the
        // story has led to.
        Tour.All.OfType<FramedGameTour>().Single(tour => tour.SceneName == player.SceneName).Finish(player);

        Assert.Equal(StoryScenes.EndingOf(StoryScenes.Openings[told]), player.SceneName);
        StoriesTour.Finish(player);
        Assert.Equal("Kitchen", player.SceneName);
    }

    /// <summary>
    /// The news string has one letter for each score, N for a new record. With FirstResult the
    /// first score is stored without being news: 12 is kept silently, 12 and 13 are not lower, and
    /// 11 gives N. With ZeroAtEnd the first score has to beat 0, so 2 is news at once. With
    /// ZeroOnExit a 0 leaves no record, and Best is null.
    /// </summary>
    [Theory]
    [InlineData(Better.Lower, FirstRecord.FirstResult, new[] { 12, 12, 13, 11 }, "---N", 11)]
    [InlineData(Better.Higher, FirstRecord.FirstResult, new[] { 3, 3, 4, 0 }, "--N-", 4)]
    [InlineData(Better.Faster, FirstRecord.FirstResult, new[] { 190, 190, 170, 185 }, "--N-", 170)]
    [InlineData(Better.Higher, FirstRecord.ZeroAtEnd, new[] { 0 }, "-", 0)]
    [InlineData(Better.Higher, FirstRecord.ZeroAtEnd, new[] { 2, 2 }, "N-", 2)]
    [InlineData(Better.Higher, FirstRecord.ZeroOnExit, new[] { 0 }, "-", null)]
    public void Only_a_strictly_better_score_is_a_new_record_and_it_survives_a_restart(Better better, FirstRecord first, int[] scores, string news, int? best)
    {
        using var player = Player.AtHome();
        // Each call builds a new GameRecord, so a score is compared with what was saved, not with
        // a value in memory. It also picks up the settings of the restarted player.
        GameRecord Record() => new(new("test-record", better, first), player.Stage.SavedSettings);

        Assert.Equal(news, string.Concat(scores.Select(score => Record().Submit(score) ? 'N' : '-')));
        player.Restart();
        Assert.Equal(best, Record().Best);
    }

    [Fact]
    public void Leaving_an_unfinished_game_stores_no_unbeatable_record()
    {
        using var player = Playing("MemoryGame");
        player.Tap("btn_pause");
        player.Tap("btn_exit");

        // The key itself must be missing, because a stored result of a barely started game would
        // count as a record to beat.
        Assert.False(player.Stage.SavedSettings.HasKey("GameMemory-record"));
    }

    [Theory]
    [InlineData("Puzzle")]
    [InlineData("Mobile")]
    [InlineData("SolitaireGame")]
    public void A_field_that_shows_behind_a_box_cannot_be_played(string sceneName)
    {
        using var player = Player.AtHome();
        FramedGameTour.Open(player, sceneName);
        // The exact list is compared, so a single piece of the field that could be tapped behind
        // the box fails the test.
        Assert.Equal(["btn_exit", "btn_newGame"], player.Tappable());

        FramedGameTour.NewGame(player);
        player.Tap("btn_pause");
        Assert.Equal(["btn_exit", "btn_newGame", "btn_resume"], player.Tappable());
    }

    [Fact]
    public void A_game_is_found_paused_after_its_window_was_minimised()
    {
        using var player = Playing("Shooting");
        player.Stage.SetPaused(true);
        player.Stage.SetPaused(false);
        // The wait is longer than the countdown, so a game that went on by itself would be running
        // by now and offer no resume button.
        player.Wait(Countdown.StorySeconds + 1);

        Assert.True(player.CanTap("btn_resume"));
    }

    [Fact]
    public void A_child_still_tapping_when_the_time_runs_out_does_not_press_the_end_box()
    {
        using var player = Playing("Shooting");
        player.WaitUntil(() => player.Sees("panel_end"));
        // The box is already visible here, but half a second later none of its buttons may take a
        // tap yet.
        player.Wait(0.5);

        Assert.Empty(player.Tappable());
    }

    [Fact]
    public void A_reloading_game_shows_its_start_box_once_a_launch_with_the_record()
    {
        using var player = Playing("SolitaireGame");
        player.Stage.SavedSettings.SetInt("Soltaire-record_min", 3);
        player.Stage.SavedSettings.SetInt("Soltaire-record_sec", 7);
        // The way back from the ending reloads the game scene within the same launch, and play
        // must go on without the start box.
        player.Open("StoryEightEnd");
        player.Tap("btn_back_1");
        Assert.True(FramedGameTour.FrameOf(player).IsPlaying);

        player.Restart();
        player.Open("SolitaireGame");
        // The stored 3 minutes and 7 seconds appear with leading zeros, and the box shows again
        // because the restart began a new launch.
        Assert.Equal("Record: 03:07", player.Read("text_recordMenu"));
    }
}
