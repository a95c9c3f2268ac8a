/*
 * Checks the bicycle game in which the child changes sides to get past oncoming cars. One test
 * plays with the tour and follows the orientation and the record, one steers into a car on
 * purpose, and one imitates a beginner with slow reactions. They find the car and the child by
 * node name and compare their positions to know when to tap.
 */
using Kelvora.Game;
using Kelvora.Game.Minigames.LineRunner;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class LineRunnerTests
{
    [Fact]
    public void The_lane_is_empty_behind_the_menu_and_each_car_steered_round_counts_until_one_is_met()
    {
        using var player = Player.AtHome();
        FramedGameTour.Open(player, SceneNames.LineRunner);
        player.Wait(3);
        Assert.Equal((Orientation.Landscape, false), (player.Stage.Orientation, player.Sees("car")));

        var frame = FramedGameTour.NewGame(player);
        new LineRunnerTour().PlayToEnd(player);
        Assert.Equal((6, true), (frame.Score, frame.IsPlaying));

        // No one steers any more, so the run ends by itself at the next car on the child's side.
        FramedGameTour.WaitForEnd(player);
        player.Tap("btn_exit");
        Assert.Equal(("StorySevenEnd", Orientation.Portrait), (player.SceneName, player.Stage.Orientation));
        player.Restart();
        Assert.Equal(frame.Score, player.Stage.SavedSettings.GetInt("LineRunner-record"));
    }

    [Fact]
    public void Changing_sides_into_a_car_ends_the_run_without_its_point()
    {
        using var player = Player.AtHome();
        var frame = FramedGameTour.Begin(player, SceneNames.LineRunner);
        var (car, child) = (player.Find("car"), player.Find("player"));
        // If the car is coming on the child's side, the child changes over first; the later tap
        // then leads into the car whichever side it came on.
        if (player.Find<LineRunnerScene>().ShouldSwerve)
        {
            player.Tap("btn_jump");
        }

        // The car is already a little behind the child here, yet the score of 0 below shows that
        // it has not been counted as passed.
        player.WaitUntil(() => car.X < child.X, "the car to be alongside");
        player.Tap("btn_jump");

        Assert.Equal((0, true), (frame.Score, player.Sees("panel_end")));
    }

    /// <summary>A beginner looks only at the road ahead of the bicycle, and changes sides a moment after a car there has come within a quarter of the view.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_child_who_swerves_late_from_a_car_close_ahead_scores_on_the_first_run(int seed)
    {
        // The middle line divides the two sides by their Y, and a quarter of the 960 wide view
        // makes 240 units the distance that counts as close.
        const float MiddleLine = 275, Close = 960 / 4f;
        const double FastestReaction = 0.4, SlowestReaction = 0.6;
        using var player = Player.AtHome(seed: seed);
        var frame = FramedGameTour.Begin(player, SceneNames.LineRunner);
        var child = player.Find("player");
        var reactions = new Random(seed);

        for (var swerves = 0; frame.IsPlaying && frame.Score == 0; swerves++)
        {
            Assert.True(swerves < 10, $"{swerves} swerves from a car scored nothing.");
            player.WaitUntil(() => !frame.IsPlaying || frame.Score > 0 || CarCloseAhead(), "a car to come close", atMostSeconds: 10);
            // The delay lies between 0.4 and 0.6 seconds; a random value of 0.5, for example,
            // gives 0.5 seconds. The seed fixes both the cars and these delays, so a failing case
            // can be repeated.
            player.Wait(FastestReaction + (reactions.NextDouble() * (SlowestReaction - FastestReaction)));
            // The run may have ended during the reaction time, and a tap would then no longer be a
            // swerve.
            if (frame.IsPlaying)
            {
                player.Tap("btn_jump", thenWait: 0);
            }
        }

        Assert.True(frame.Score > 0, "The first run ended before a car was passed.");

        // The comparisons with < are evaluated before ==, so the first part asks whether car and
        // child are on the same side of the middle line. A car behind the child or 240 units or
        // more ahead does not count.
        bool CarCloseAhead() => player.Shown().Any(car => car.Name == "car" && car.Y < MiddleLine == child.Y < MiddleLine
            && car.X > child.X && car.X - child.X < Close);
    }
}
