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
        if (player.Find<LineRunnerScene>().ShouldSwerve)
        {
            player.Tap("btn_jump");
        }

        player.WaitUntil(() => car.X < child.X, "the car to be alongside");
        player.Tap("btn_jump");

        Assert.Equal((0, true), (frame.Score, player.Sees("panel_end")));
    }
}
