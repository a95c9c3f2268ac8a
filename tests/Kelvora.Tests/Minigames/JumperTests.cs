/*
 * Plays the jumping game twice, once by climbing as the hint says and once by pressing the button
 * without pause. Both tests compare the child's place on the stage with its starting place, and
 * the score with the number of new platforms reached.
 */
using Kelvora.Game;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class JumperTests
{
    [Fact]
    public void Whoever_follows_the_hint_climbs_on_and_on_and_the_view_keeps_up()
    {
        using var player = Player.AtHome();
        var frame = FramedGameTour.Begin(player, SceneNames.Jumper);
        var child = player.Find("player");
        var startY = child.StageCenter.Y;

        for (var platform = 0; platform < 25; platform++)
        {
            JumperTour.Climb(player);
        }

        Assert.Equal(25, frame.Score);
        // StageCenter is measured on the screen: after 25 platforms it is still within 3 units of
        // the start, so the view has moved along with the child.
        Assert.Equal(startY, child.StageCenter.Y, tolerance: 3);
        Assert.False(player.Sees("Girder22"));
    }

    [Fact]
    public void Pressing_in_the_air_does_nothing_and_coming_back_down_on_the_same_platform_does_not_count()
    {
        using var player = Player.AtHome();
        var frame = FramedGameTour.Begin(player, SceneNames.Jumper);
        var child = player.Find("player");
        var (startY, highest) = (child.Y, child.Y);
        // Without this girder the jump cannot end on a higher platform, and the child has to come
        // back down where it started.
        player.Find("Girder0").Destroy();

        for (var press = 0; press < 55; press++)
        {
            player.Tap("btn_jump", thenWait: 0);
            // Y grows downwards, so the smallest value is the highest point. Presses that worked
            // in the air would lift it above the 470 to 500 units of a single jump.
            highest = Math.Min(highest, child.Y);
        }

        player.Wait(2);
        Assert.InRange(startY - highest, 470, 500);
        Assert.Equal((0, true), (frame.Score, frame.IsPlaying));
        Assert.Equal(startY, child.StageCenter.Y, tolerance: 3);
    }
}
