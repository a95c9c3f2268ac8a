/*
 * Plays the submarine game from the hangar through the run to the finish or the shop. Most tests
 * enter with RunnerTour, often buy something first, and then let a SubmarinePilot steer until a
 * condition holds or crash on purpose. What they check is read from the level, the buttons on
 * show, the saved settings and the list of sounds the host has heard. The helpers Start and After
 * begin a run and build a time limit for the pilot.
 */
using Kelvora.Game;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Minigames.Runner;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames.Runner;

public class RunnerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_pattern_can_be_passed_by_pointer_up_to_more_than_twice_the_first_speed(int seed)
    {
        using var player = Player.AtHome(seed: seed);
        var level = RunnerTour.Enter(player).Level;
        // Collects the parents of the obstacles as the patterns to be passed. Obstacles placed
        // directly in a layer are left out, since the layer is no pattern.
        var groups = player.Find<Seascape>().Things.Where(thing => thing.Tag == SeaTag.Obstacle).Select(thing => thing.Parent!).Where(group => group is not SeaLayer).ToHashSet();
        player.Tap("play");

        new SubmarinePilot(player).SteerUntil(() =>
        {
            // A pattern is struck off once it is visible and its X is below 0, that is, after it
            // has moved out to the left. Steering goes on until none is left and the speed is
            // above 2.25.
            groups.RemoveWhere(group => group.Visible && group.X < 0);
            return level.levelGenerator.speedMultiplier > 2.25f && groups.Count == 0;
        });

        Assert.Contains("sound/runner/sonar", player.Host.Heard);
        // A bump is the sound of a collision, so its absence shows that the patterns were passed
        // without a touch.
        Assert.DoesNotContain("sound/runner/bump", player.Host.Heard);
    }

    [Fact]
    public void Holding_rises_to_the_top_and_letting_go_sinks_to_the_bottom_by_pointer_or_key()
    {
        using var player = Player.AtHome();
        RunnerTour.Enter(player);
        var submarine = player.Find("submarine");
        player.Tap("play");

        player.Press("sea");
        player.Wait(2);
        Assert.Equal(Buoyancy.minDepth, submarine.Y, tolerance: 2);
        player.Release(thenWait: 2.5);
        Assert.Equal(Buoyancy.maxDepth, submarine.Y, tolerance: 2);
        player.Key(Key.Space, seconds: 0.8);
        // Y grows downwards, so this means at least 100 units above the bottom after 0.8 seconds
        // of holding the key.
        Assert.True(submarine.Y < Buoyancy.maxDepth - 100);
    }

    [Fact]
    public void A_key_held_since_the_hangar_rises_and_letting_go_of_it_dives()
    {
        using var player = Player.AtHome();
        var submarine = RunnerTour.Enter(player).Level.playerManager;
        // The key goes down before the run begins and no second press follows, so the submarine
        // has to notice a key that is already held.
        player.Stage.Input.PostKey(Key.Space, down: true);
        player.Tap("play");
        Assert.Equal(PlayerStatus.MovinUp, submarine.playerStatus);

        player.Stage.Input.PostKey(Key.Space, down: false);
        // A single step must be enough for the release to turn the submarine downwards.
        player.Step();
        Assert.Equal(PlayerStatus.MovingDown, submarine.playerStatus);
    }

    [Fact]
    public void A_finished_run_counts_once_completes_its_task_and_survives_a_restart()
    {
        using var player = Player.AtHome();
        var tasks = player.Game.Manager.Tasks;
        while (tasks.GetCurrentTasks().All(task => task.Type != TypeOfTask.GameInfiniteRunnerPlay))
        {
            Assert.True(tasks.CanLoadMore3Tasks(), "No batch of tasks asks for a run.");
            tasks.LoadNext3Tasks();
        }

        var level = RunnerTour.Enter(player).Level;
        RunnerTour.Buy(player, "skin_2", "buy_Shield");
        var pilot = Start(player);
        pilot.SteerUntil(() => pilot.Distance > 150);
        pilot.Crash();
        player.WaitFor("finish_menu");
        // Both values are noted before leaving, because the restart later has to bring back the
        // same distance and coins.
        var (distance, coins) = (pilot.Distance, level.collectedCoins);
        Assert.Equal($"{distance}M", player.Read("finish_distance"));
        Assert.Contains("100/100", player.Read("mission_1"));
        Assert.True(tasks.GetCurrentTasks().Single(task => task.Type == TypeOfTask.GameInfiniteRunnerPlay).Done);

        player.Tap("hangar");
        player.Tap("back");
        Assert.Equal(("Minigames", Orientation.Portrait), (player.SceneName, player.Stage.Orientation));
        player.Restart();
        var save = RunnerTour.Enter(player).Save;

        Assert.Equal($"{distance} M", player.Read("best_distance"));
        // The player starts with 1500 coins; the skin takes 900 and the shield 50, which leaves
        // 550 plus the coins collected in the run.
        Assert.Equal((1500 - 900 - 50 + coins, 1, true), (save.coinAmmount, save.currentSkinID, save.skin2Unlocked));
        Assert.StartsWith("111", save.missionDataString);
        // The first three missions are completed, so new ones fill the slots and their counts
        // begin at 0.
        Assert.Equal([0, 0, 0], save.missionData);
    }

    /// <summary>
    /// The exact price is enough and leaves 0, while one coin less buys nothing and leaves the
    /// coins as they were.
    /// </summary>
    [Theory]
    [InlineData(900, "skin_2", 0, "Skin ID", 1)]
    [InlineData(899, "skin_2", 899, "Skin ID", 0)]
    [InlineData(60, "buy_SonicBlast", 0, "Sonic Wave", 1)]
    [InlineData(59, "buy_SonicBlast", 59, "Sonic Wave", 0)]
    public void The_shop_sells_only_what_the_coins_cover(int coins, string button, int left, string key, int value)
    {
        using var player = Player.AtHome();
        var settings = player.Stage.SavedSettings;
        settings.SetInt("Coin ammount", coins);
        RunnerTour.Enter(player);

        // The button is pressed twice, so where the first press uses up the coins, the second must
        // neither take more nor add a second item.
        RunnerTour.Buy(player, button, button);

        Assert.Equal((left, value), (settings.GetInt("Coin ammount"), settings.GetInt(key)));
    }

    [Fact]
    public void The_way_out_hides_under_the_shop_and_comes_back_when_the_shop_closes()
    {
        using var player = Player.AtHome();
        RunnerTour.Enter(player);
        player.Tap("top_menu");
        player.Tap("shop");
        Assert.False(player.Sees("back"));

        player.Tap("close");
        player.Tap("top_menu");
        // Being visible is not enough here: the button must also take taps again once nothing lies
        // over it.
        Assert.Contains("back", player.Tappable());
    }

    [Fact]
    public void A_shield_takes_one_hit_and_after_a_revive_the_speed_rises_no_more()
    {
        using var player = Player.AtHome();
        var level = RunnerTour.Enter(player).Level;
        RunnerTour.Buy(player, "buy_Shield", "buy_Revive");
        var pilot = Start(player);
        player.Tap("Shield Button");

        pilot.Crash();
        // The first bump is the hit the shield takes and the second one wrecks the submarine.
        Assert.Equal(2, player.Host.Heard.Count(sound => sound == "sound/runner/bump"));
        player.Tap("pause");
        // A wrecked submarine cannot be paused, so the tap just before has no effect.
        Assert.False(player.Sees("pause_menu"));

        player.WaitFor("Revive Button");
        player.Tap("Revive Button", thenWait: 1.5);
        var speed = level.levelGenerator.speedMultiplier;
        // Five seconds of further travel give the speed time to rise. It must stay the same, and
        // the check that it is above 1 shows that it had risen before the crash.
        pilot.SteerUntil(After(player, seconds: 5));
        Assert.True(speed > 1);
        Assert.Equal(speed, level.levelGenerator.speedMultiplier);
        Assert.False(player.Sees("finish_menu"));
    }

    [Fact]
    public void The_revive_offer_puts_the_powerup_buttons_away_and_taking_it_brings_them_back()
    {
        using var player = Player.AtHome();
        RunnerTour.Enter(player);
        RunnerTour.Buy(player, "buy_Shield", "buy_SonicBlast", "buy_Revive");
        var pilot = Start(player);
        string[] powerups = ["Shield Button", "Sonic Wave Button"];

        pilot.Crash();
        player.WaitFor("Revive Button");
        player.Wait(0.5);
        // Both powerups are still unused, so their buttons are gone because of the offer and not
        // because they were spent.
        Assert.Equal([false, false], powerups.Select(player.Sees));

        player.Tap("Revive Button", thenWait: 1);
        Assert.Equal([true, true], powerups.Select(name => player.Tappable().Contains(name)));
    }

    [Fact]
    public void Extra_speed_is_safe_cannot_be_paused_and_ends_at_the_speed_from_before()
    {
        using var player = Player.AtHome();
        var level = RunnerTour.Enter(player).Level;
        RunnerTour.Buy(player, "buy_ExtraSpeed");
        var pilot = Start(player);

        player.Tap("Speed Button");
        player.Tap("pause");
        // The multiplier still has its full extra value after the tap on pause, so the tap was
        // ignored.
        Assert.Equal(PowerupManager.extraSpeedFactor, level.levelGenerator.speedMultiplier);
        // Powerups can be used again only when the extra speed is over, which makes this the sign
        // for its end.
        player.WaitUntil(level.playerManager.CanUsePowerup);

        Assert.False(pilot.IsWrecked);
        Assert.InRange(pilot.Distance, 160, 175);
        // The tolerance leaves room for the small normal rise in speed since the start.
        Assert.Equal(1, level.levelGenerator.speedMultiplier, tolerance: 0.02);
    }

    [Fact]
    public void A_pause_holds_a_warning_and_a_retry_from_it_leaves_nothing_of_the_old_run()
    {
        using var player = Player.AtHome();
        RunnerTour.Enter(player);
        RunnerTour.Buy(player, "buy_Shield", "buy_SonicBlast");
        var pilot = Start(player);
        pilot.SteerUntil(() => player.Sees("TorpedoIndicator"));
        // Neither tap waits, so the shield and the wave are still at work when the run is paused.
        player.Tap("Shield Button", thenWait: 0);
        player.Tap("Sonic Wave Button", thenWait: 0);

        player.Tap("pause");
        var distance = pilot.Distance;
        player.Tap("resume", thenWait: 5);
        Assert.Equal(distance, pilot.Distance);
        Assert.True(player.Sees("TorpedoIndicator") && player.Sees("SonicBlast"));

        player.Tap("retry");
        Assert.False(player.Sees("TorpedoIndicator") || player.Sees("SonicBlast"));
        // The new run has gone only 3 metres and has no coins yet, so both counters began again.
        Assert.Equal(("0000", "00003"), (player.Read("coins"), player.Read("distance")));
        Assert.Equal(0, player.Find<Submarine>().shield.Scale);
        Assert.True(player.CanTap("pause"));
    }

    [Fact]
    public void A_popup_of_the_hub_pauses_the_run()
    {
        using var player = Player.AtHome();
        RunnerTour.Enter(player);
        var pilot = Start(player);

        player.Key(Key.Escape);
        // The distance is read while the popup is open and must be the same after 3 more seconds.
        var distance = pilot.Distance;
        player.Wait(3);
        player.Tap("popUpQuit_no");

        Assert.Equal(distance, pilot.Distance);
        // Answering no closes the popup but does not start the run again; the child has to tap
        // resume.
        Assert.True(player.CanTap("resume"));
    }

    [Fact]
    public void With_the_sound_off_nothing_is_heard_even_on_the_next_visit()
    {
        using var player = Player.AtHome();
        RunnerTour.Enter(player);
        player.Tap("top_menu");
        player.Tap("sound");
        // Whatever was heard before the sound was switched off is cleared away, so that only later
        // sounds are judged.
        player.Host.Heard.Clear();

        // Opening the scene again shows whether the choice is kept beyond the visit in which it
        // was made.
        player.Open(SceneNames.Runner);
        Start(player).Crash();

        Assert.DoesNotContain(player.Host.Heard, clip => clip.StartsWith("sound/", StringComparison.Ordinal));
    }

    private static SubmarinePilot Start(Player player)
    {
        player.Tap("play");
        return new(player);
    }

    private static Func<bool> After(Player player, double seconds)
    {
        // The end is worked out when After is called, not when the condition is first asked, so
        // the seconds count from the creation of the condition.
        var end = player.Stage.Time + seconds;
        return () => player.Stage.Time >= end;
    }
}
