/*
 * Takes one child through a day in the rooms and snaps each state on the way. Play sets the body
 * and the level, then runs its private steps in order, each starting from the room and the clock
 * that the last one left. HearDoctorOut, StartRun and WarpUntil are public because other tours
 * need them too. BoyHomeTour replays the same day by overriding Body alone.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Tasks;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>A day in the four rooms: pokes, the WC, a run, the device menus, sleep and a new level.</summary>
public class HomeTour : Tour
{
    /// <summary>More clips than she ever has queued.</summary>
    private const int MostSkips = 20;

    /// <summary>The child who is toured.</summary>
    protected virtual TypeOfBody Body => TypeOfBody.Girl;

    /// <summary>Skips through whatever the doctor has to say.</summary>
    public static void HearDoctorOut(Player player)
    {
        for (var skips = 0; player.CanTap("doctor_skip"); skips++)
        {
            // The check comes before the tap, so twenty skips are allowed and the error is thrown
            // if a twenty-first is still possible. Without it, a card that never goes away would
            // keep the loop running for good.
            if (skips == MostSkips)
            {
                throw new PlayFailure($"The doctor still has more to say after {MostSkips} skips.");
            }

            player.Tap("doctor_skip");
        }
    }

    /// <summary>Starts a run as a child would who has just measured and eaten.</summary>
    public static void StartRun(Player player, int minutes)
    {
        var game = player.Game.Manager;
        // Both times are set to the present, so the run is not refused for want of a recent
        // measurement or meal.
        game.Glucose.lastMeasurementTime = game.Intake.lastFoodTime = game.timeManager.gameTime;
        player.Tap("btn_living");
        player.Tap("btn_sport");
        player.Tap($"btn_run_{minutes}");
        HearDoctorOut(player);
    }

    /// <summary>Runs the fastest clock, through any changes of period, until something is so.</summary>
    public static void WarpUntil(Player player, Func<bool> condition, string what)
    {
        var speed = player.Game.Manager.timeManager.Speed;
        player.WaitUntil(
            () =>
            {
                // The speed is set again at every check, so a change of period that slows the
                // clock does not end the warp. Once the condition holds, the clock goes back to
                // normal. The condition is asked twice per check, so it must not change anything
                // itself.
                speed.changeTimeWarp(condition() ? ClockSpeed.Normal : ClockSpeed.Warp);
                return condition();
            },
            what);
        player.Wait(1);
        HearDoctorOut(player);
    }

    public override void Play(Player player)
    {
        var game = player.Game.Manager;
        (game.avatar.bodyType, game.avatar.level) = (Body, 5);
        // The scene is opened after the body and the level are set, so that it is built for this
        // child.
        player.Open(SceneNames.Home);
        HearDoctorOut(player);
        Snap(player, "kitchen");
        LookAtMenus(player);
        Poke(player);
        GoToWc(player);
        Exercise(player);
        Sleep(player);

        // Adds the maximum of the level above the current one: at level 5, that of level 6.
        game.addExperience(MainLevelManager.GetExperienceMaxInLevel(game.getLevel() + 1));
        player.Wait(3.3);
        Snap(player, "level_up");
    }

    private void LookAtMenus(Player player)
    {
        foreach (var device in (string[])["cgm", "pump"])
        {
            player.Tap("btn_" + device);
            Snap(player, "menu_" + device);
            player.Tap("close");
        }
    }

    private void Poke(Player player)
    {
        foreach (var (area, state) in new[] { ("HeadCollider", "head"), ("BodyCollider", "body"), ("ShoesCollider", "shoes") })
        {
            player.Tap(area);
            Snap(player, "poke_" + state);
            // Lets the reaction to one poke pass before the next area is tapped.
            player.Wait(3);
        }
    }

    private void GoToWc(Player player)
    {
        player.Tap("btn_bath");
        Snap(player, "bath");
        player.Tap("btn_wc", thenWait: 1.1);
        Snap(player, "wc_going");
        player.Wait(4.7);
        Snap(player, "wc_coming");
        // The next step taps a room button, so the panel has to be back first.
        player.WaitFor("hud");
    }

    private void Exercise(Player player)
    {
        player.Tap("btn_living");
        Snap(player, "living");
        player.Tap("btn_sport");
        Snap(player, "menu_sport");
        // This run is asked for before StartRun has set the two times, to show the refusal.
        player.Tap("btn_run_30");
        Snap(player, "sport_refused");
        HearDoctorOut(player);
        StartRun(player, 60);
        Snap(player, "running");
        // Leaves the living room while the run goes on and asks for food, to show what happens
        // away from it.
        player.Tap("btn_kitchen");
        player.Tap("btn_food");
        Snap(player, "away_running");
        player.Tap("btn_stopSport", thenWait: 3);
    }

    private void Sleep(Player player)
    {
        player.Tap("btn_bed");
        Snap(player, "bed");
        player.Tap("btn_light", thenWait: 4);
        Snap(player, "asleep");
        player.Tap("btn_light", thenWait: 2);
        Snap(player, "awake");
    }

    /// <summary>
    /// Keeps the two children's snaps apart: "bath" stays as it is for the girl and becomes
    /// "bath_boy" for the boy.
    /// </summary>
    private void Snap(Player player, string state) => player.Snap(Body == TypeOfBody.Girl ? state : state + "_boy");
}

/// <summary>The same day with Adam.</summary>
public sealed class BoyHomeTour : HomeTour
{
    protected override TypeOfBody Body => TypeOfBody.Boy;
}
