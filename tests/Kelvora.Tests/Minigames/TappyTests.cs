/*
 * Plays the flying game through a headless player: presses on menus must not start the flight, and
 * neither falling nor climbing without end may earn more than one point.
 */
using Kelvora.Game;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class TappyTests
{
    [Fact]
    public void No_press_on_a_menu_releases_the_bird()
    {
        using var player = Player.AtHome();
        FramedGameTour.Open(player, SceneNames.Tappy);
        player.Tap(new Vec(20, 900));
        FramedGameTour.NewGame(player);
        player.Tap("btn_pause");
        player.Tap(new Vec(20, 900));
        player.Tap("btn_resume", thenWait: 3);

        // Three seconds after resuming, the bird is still at height 0 and the hint to tap still
        // shows.
        Assert.Equal((0, false, true), (player.Find("player").Y, player.Sees("obstacle"), player.Sees("tap")));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(60, 0, 1)]
    public void Neither_the_ground_nor_the_sky_is_a_way_round_the_towers(int presses, int atLeast, int atMost)
    {
        using var player = Player.AtHome();
        var frame = FramedGameTour.Begin(player, SceneNames.Tappy);

        // Sixty presses a tenth of a second apart keep the bird climbing; the loop ends early once
        // the game is over.
        for (var press = 0; press < presses && frame.IsPlaying; press++)
        {
            player.Tap("screen", thenWait: 0.1);
        }

        player.WaitFor("panel_end", atMostSeconds: 5);
        Assert.InRange(frame.Score, atLeast, atMost);
    }
}
