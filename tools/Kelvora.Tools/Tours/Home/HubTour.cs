/*
 * Shows the top panel at several times of day and opens the hub's pop-ups one after another. Play
 * moves the day on with FastForwardTo or by setting the clock, and the private Snap closes each
 * pop-up after its snap, so that none covers the next.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Links;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The top panel through a day, and every pop-up of the hub.</summary>
public sealed class HubTour : Tour
{
    /// <summary>Presses the fastest speed, again after every stop, until the game clock has reached a time.</summary>
    public static void FastForwardTo(Player player, DateTime time)
    {
        var clock = player.Game.Manager.timeManager;
        // A stop before the target only starts another round: with 11:30 as the goal and a halt at
        // 9:00, the speed is pressed again. A time already past presses nothing.
        while (clock.gameTime is var before && before < time)
        {
            player.Tap("btn_warp", thenWait: 0.1);
            player.WaitUntil(() => clock.timeWarp == 1 || clock.gameTime >= time, "the clock to stop");
            // A round that gained no time would repeat for ever, so it ends the tour.
            if (clock.gameTime <= before)
            {
                throw new PlayFailure($"The fastest speed does not move the clock on from {before:t}.");
            }
        }
    }

    public override void Play(Player player)
    {
        var game = player.Game.Manager;
        var today = game.timeManager.gameTime.Date;
        game.addMoney(50);
        game.addExperience(20);
        player.Wait(0.5);
        player.Snap("panel_reward");

        FastForwardTo(player, today.AddHours(11.5));
        player.Wait(2);
        // A span of over a day, 25 hours and 5 seconds, tests the countdown beyond 24 hours.
        game.View.topPanel.Clock.showTaskCutdown(new TimeSpan(25, 0, 5));
        player.Snap("panel_noon");

        player.Key(Key.Escape);
        Snap(player, "quit", "popUpQuit_no");
        game.showReset();
        Snap(player, "reset", "popUpReset_no");
        game.ShowWarning(Phrase.Of("measure_before_sport"), Pages.Sport);
        Snap(player, "warning", "warning_close");

        game.Ambulance.callAmbulance(GlucoseEmergency.High);
        player.Wait(1.5);
        Snap(player, "ambulance", "ambulance_close");

        // Only the date of the next illness is kept, and 23:00 on that day brings both its notice
        // and the night panel.
        game.timeManager.gameTime = game.Illness.nextIllnessDay.Date.AddHours(23);
        player.WaitFor("popUpWarning");
        Snap(player, "illness", "warning_close");
        player.Snap("panel_night");
    }

    private static void Snap(Player player, string state, string closeButton)
    {
        player.Wait(Player.Moment);
        player.Snap(state);
        player.Tap(closeButton);
    }
}
