/*
 * Takes the submarine runner from the hangar through pop-ups, missions and shop to a dive and back
 * to the games menu. Dive leaves the steering to a SubmarinePilot and snaps the screen at set
 * distances or when something comes into sight. It crashes twice, first to reach the revive offer
 * and then to reach the finish screen, so the shopping has to come before it.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Minigames.Runner;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The submarine runner from its shop to its finish screen, and the hub's pop-ups on the landscape stage.</summary>
public sealed class RunnerTour : Tour
{
    /// <summary>Goes through the menu to the hangar.</summary>
    public static RunnerScene Enter(Player player)
    {
        player.Open(SceneNames.Minigames);
        player.Tap("minigame_inside");
        return player.Find<RunnerScene>();
    }

    /// <summary>Presses buttons of the shop, from the hangar and back to it.</summary>
    public static void Buy(Player player, params string[] buttons)
    {
        // The menu button is tapped at both ends, so that the next step finds the hangar as this
        // one did.
        player.Tap("top_menu");
        player.Tap("shop");
        Array.ForEach(buttons, button => player.Tap(button));
        player.Snap("shop");
        player.Tap("close");
        player.Tap("top_menu");
    }

    public override void Play(Player player)
    {
        Enter(player);
        ShowPopups(player);
        player.Tap("top_menu");
        player.Tap("missions");
        player.Snap("missions");
        player.Tap("close");
        player.Tap("top_menu");
        // Dive presses the buttons for shield, sonic wave, speed and revive, so these are bought
        // beforehand.
        Buy(player, "buy_ExtraSpeed", "buy_SonicBlast", "buy_Revive", "skin_2", "buy_Shield", "buy_Shield");
        player.Wait(2);
        player.Tap("play", thenWait: 1.2);
        player.Snap("start");
        Dive(player, new(player));
        player.Tap("hangar");
        player.Snap("hangar");
        player.Tap("back");
        player.WaitForScene(SceneNames.Minigames);
    }

    private static void Dive(Player player, SubmarinePilot pilot)
    {
        // The distances must rise along the dive, since a condition already met is snapped at
        // once.
        SnapWhen(() => pilot.Distance > 60, "first_obstacle");
        SnapWhen(() => pilot.Distance > 104, "mission");
        SnapWhen(() => player.Sees("TorpedoIndicator"), "warning", laterMetres: 6);
        SnapWhen(() => player.Sees(Patterns.TorpedoName), "torpedo", laterMetres: 8);
        player.Tap("Shield Button");
        // The condition holds from the start, so only the 30 metres after the button count.
        SnapWhen(() => true, "shield", laterMetres: 30);
        player.Tap("Sonic Wave Button", thenWait: 0.5);
        player.Snap("blast");
        player.Tap("pause");
        player.Snap("pause");
        player.Wait(1);
        player.Tap("resume");
        player.Tap("Speed Button", thenWait: 2);
        player.Snap("extra_speed");

        pilot.Crash();
        player.Wait(0.2);
        player.Snap("bump");
        // The revive button appears only some time after the crash, so it is awaited before the
        // half second that lets it settle.
        player.WaitFor("Revive Button");
        player.Wait(0.5);
        player.Snap("revive");
        player.Tap("Revive Button", thenWait: 1);
        player.Snap("revived");
        pilot.Crash();
        player.WaitFor("finish_menu");
        player.Wait(0.6);
        player.Snap("finish");

        void SnapWhen(Func<bool> due, string state, int laterMetres = 0)
        {
            pilot.SteerUntil(due);
            // The extra metres count from where the condition came true, not from the start: due
            // at 110 with 6 to go, the snap comes at 116 or just beyond.
            var goal = pilot.Distance + laterMetres;
            pilot.SteerUntil(() => pilot.Distance >= goal);
            player.Snap(state);
        }
    }

    private static void ShowPopups(Player player)
    {
        // The doctor, the warning and the ambulance are called up through the game manager, and
        // only the quit box by key. Each is closed by Show before the next is raised.
        var game = player.Game.Manager;
        game.View.popUpDoctor.ShowDoctor(player.Stage.Texts.Get(Phrase.Of("measure_before_sport")));
        Show("doctor", DoctorCard.CloseButton);
        player.Key(Key.Escape);
        Show("quit", "popUpQuit_no");
        game.ShowWarning(Phrase.Of("measure_before_sport"), Pages.Sport);
        Show("hub_warning", "warning_close");
        game.Ambulance.callAmbulance(GlucoseEmergency.High);
        // Show itself waits just a moment, so the ambulance gets this longer time to arrive first.
        player.Wait(1.5);
        Show("ambulance", "ambulance_close");

        void Show(string state, string closeButton)
        {
            player.Wait(Player.Moment);
            player.Snap(state);
            player.Tap(closeButton);
        }
    }
}
