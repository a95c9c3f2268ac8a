/*
 * Plays the glucagon rescue through a headless player and checks what it leaves in the game. One
 * test lets a low come about and follows the rescue through to the reward; the other makes
 * gestures too early and watches the step and the syringe. Step is read from the open scene, so it
 * is of use only while the glucagon scene is on stage.
 */
using Kelvora.Game;
using Kelvora.Game.Care.Glucagon;
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Care;

public sealed class GlucagonTests : IDisposable
{
    private readonly Player _player = Player.AtHome();

    private GameManager Game => _player.Game.Manager;

    private KitStep Step => _player.Stage.Scene!.Get<NeedleAndBottleManager>()!.Step;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_rescue_of_a_low_pays_nothing_and_ends_with_fast_sugar()
    {
        Game.Intake.AddInsulinNow(12);
        // The clock is moved in jumps of five minutes, with a wait after each for the game to
        // react. The assertion ends the loop at 14:00 if the button never comes.
        while (!Game.Alerts.glucagonBtn)
        {
            Game.timeManager.gameTime += TimeSpan.FromMinutes(5);
            _player.Wait(1);
            Assert.True(Game.timeManager.gameTime.Hour < 14, "The glucose never fell.");
        }

        var (money, meals) = (Game.getMoney(), Game.avatar.consumedFood.Count);
        _player.Tap("GlucagonBtn");
        GlucagonTour.Inject(_player);
        // The injection alone adds no food; the single entry of 20 grams appears only once the
        // reward is accepted.
        Assert.Equal(meals, Game.avatar.consumedFood.Count);
        _player.Tap("reward_ok");

        Assert.Equal(20, Assert.Single(Game.avatar.consumedFood.Skip(meals)).grams);
        Assert.Equal((money, SceneNames.Home), (Game.getMoney(), _player.SceneName));
    }

    [Fact]
    public void Gestures_out_of_order_do_nothing_and_the_syringe_never_goes_back_into_the_bottle()
    {
        _player.Open("Glucagon");
        _player.Tap("box");
        _player.Tap("next");
        _player.Tap("piston");
        GlucagonTour.PullSyringe(_player, by: 120);
        // Neither the piston nor the pull gets past the needle cover while it is on.
        Assert.Equal(KitStep.shouldRemoveNeedleCover, Step);

        _player.Tap("needle_cover");
        GlucagonTour.PullSyringe(_player, by: 120);
        _player.Tap("piston");
        _player.Tap("next");
        _player.Drag("kit", (400, 500));
        _player.Tap("next", thenWait: 1);
        _player.Tap("piston");

        // The syringe is dragged 60 down and then, in the same press, far up: its height must stay
        // at the lowest point reached.
        var syringe = _player.Find("syringe");
        _player.Press(syringe);
        _player.MoveTo(syringe.StageCenter + (0, 60));
        var lowest = syringe.StageCenter.Y;
        _player.MoveTo((270, 100));
        Assert.Equal(lowest, syringe.StageCenter.Y, 0.01);
    }
}
