/*
 * Plays the shooting minigame through a headless player. One test follows the score from presses
 * and drifting cells into the saved record; the other checks what a pause and a new game do to the
 * cells on the field. Each starts its own player at home.
 */
using Kelvora.Game;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class ShootingTests
{
    [Fact]
    public void Only_a_press_on_a_cell_scores_and_a_cell_that_drifts_away_does_not()
    {
        using var player = Player.AtHome();
        var frame = FramedGameTour.Begin(player, SceneNames.Shooting);
        player.Wait(6);
        player.Tap(new Vec(40, 900));
        Assert.Equal(0, frame.Score);

        var target = player.Find("target");
        player.Tap(target);
        Assert.Equal((1, false), (frame.Score, target.IsOnStage));

        // The saved record equals the single hit, so cells that left before the end panel added
        // nothing to it.
        player.WaitFor("panel_end", atMostSeconds: 9);
        Assert.Equal(1, player.Stage.SavedSettings.GetInt("Shooting-record"));
    }

    [Fact]
    public void A_pause_holds_the_cells_and_a_new_game_starts_empty_with_two_cells_a_second()
    {
        using var player = Player.AtHome();
        FramedGameTour.Begin(player, SceneNames.Shooting);
        var field = player.Find("GameController");
        player.Wait(2);

        player.Tap("btn_pause");
        // ToArray fixes the centres now; a lazy query would be read after the wait and compare the
        // places with themselves.
        var places = field.Children.Select(target => target.Center).ToArray();
        player.Wait(3);
        Assert.NotEmpty(places);
        Assert.Equal(places, field.Children.Select(target => target.Center));

        FramedGameTour.NewGame(player);
        Assert.Empty(field.Children);
        player.Wait(0.7);
        Assert.Equal(2, field.Children.Count);
    }
}
