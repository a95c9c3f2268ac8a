using Kelvora.Game.Core.Start;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The choice of a child and the opening: as Emma in Czech and as Adam in English.</summary>
public sealed class OpeningTour : Tour
{
    /// <summary>From the choice into the opening.</summary>
    public static void Choose(Player player, bool girl)
    {
        player.Tap(girl ? "emma" : "adam", thenWait: 1);
        player.Snap("chosen");
        player.Tap("next");
    }

    /// <summary>From the start of the opening into the guided day.</summary>
    public static void WatchOpening(Player player)
    {
        ToDoctor(player);
        player.WaitForScene("KitchenIntro");
    }

    /// <summary>From the start of the opening to the doctor's first words.</summary>
    public static void ToDoctor(Player player)
    {
        DrinkAndGoToWc(player, "first");
        DrinkAndGoToWc(player, "second");
        player.WaitFor("bubble");
        player.Snap("talk");
        player.WaitFor("AmbulanceCar");
        player.Wait(1);
        player.Snap("ambulance");
        player.WaitFor("doctor");
    }

    public static void DrinkAndGoToWc(Player player, string round)
    {
        player.WaitFor("bubble");
        player.Snap($"{round}_thirst");
        player.Tap("kitchen_from_bathroom_btn");
        player.Snap($"{round}_kitchen");
        player.Tap("btn_drink", thenWait: 1.2);
        player.Snap("drinking");
        player.WaitFor("bubble");
        player.Snap($"{round}_hurry");
        player.Tap("wc_from_kitchen_btn");
        player.Snap($"{round}_bathroom");
        player.Tap("btn_wc");
        player.WaitFor("busy");
        player.Snap("inside");
    }

    public override void Prepare(Player player) => player.Prepare(settings => settings.SetInt(StartFlags.DisclaimerAccepted, 1));

    public override void Play(Player player)
    {
        Choose(player, girl: player.Stage.Texts.Language == LanguageManagerWrapper.Czech);
        ToDoctor(player);
        for (var text = 0; text < 4; text++)
        {
            player.WaitFor($"text{text}");
            player.Wait(2.6);
            player.Snap($"doctor_{text}_early");
            player.Wait(6.5);
            player.Snap($"doctor_{text}_late");
        }
    }
}
