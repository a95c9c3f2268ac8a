using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Both children low, high, in ketoacidosis and ill, and the ambulance that helps.</summary>
public sealed class AilingTour : Tour
{
    private const int OverdoseUnits = 25, FeastGrams = 250;
    private const double Ketoacidosis = 3, SeriousKetoacidosis = 6;

    /// <summary>Gives far too much insulin and waits until the glucose is in a low band.</summary>
    public static void FallTo(Player player, string band)
    {
        var game = player.Game.Manager;
        game.Intake.AddInsulinNow(OverdoseUnits);
        HomeTour.WarpUntil(player, () => game.Glucose.IsLow, "a low");

        // An untreated low holds the clock, so the rest of the way is skipped by the minute.
        for (var minutes = 0; game.Glucose.Band != band && minutes < 600; minutes++)
        {
            game.timeManager.gameTime += TimeSpan.FromMinutes(1);
            game.Glucose.updateGlycemia();
        }

        player.Wait(1.5);
    }

    /// <summary>Brings the next illness forward to today and closes its notice.</summary>
    public static void FallIll(Player player)
    {
        var game = player.Game.Manager;
        game.Illness.Restore(new() { nextIllnessDay = game.timeManager.gameTime });
        player.WaitFor("drinkBtn");
        player.Tap("warning_close");
    }

    public override void Play(Player player)
    {
        var game = player.Game.Manager;
        FallIll(player);
        SnapBoth(player, "ill");
        player.Tap("drinkBtn", thenWait: 1);
        player.Snap("drinking");

        game.Ketones.ketoneBodies = Ketoacidosis;
        SnapBoth(player, "ketones");
        game.Ketones.ketoneBodies = SeriousKetoacidosis;
        SnapBoth(player, "serious_ketones");
        CallAmbulance(player);

        FallTo(player, StateName.Hypo);
        SnapBoth(player, "low");
        FallTo(player, StateName.SeriousHypo);
        SnapBoth(player, "very_low");
        CallAmbulance(player);

        game.Intake.addNewFood(new(game.timeManager.gameTime, FeastGrams, Kgabs: 1));
        HomeTour.WarpUntil(player, () => game.Glucose.IsHigh, "a high");
        SnapBoth(player, "high");
    }

    private static void CallAmbulance(Player player)
    {
        player.Tap("btn_ambulance", thenWait: 1.5);
        player.Snap("ambulance");
        player.WaitFor("ambulance_close");
        player.Tap("ambulance_close", thenWait: 1.5);
    }

    private static void SnapBoth(Player player, string state)
    {
        foreach (var (body, suffix) in new[] { (TypeOfBody.Boy, "_boy"), (TypeOfBody.Girl, "") })
        {
            player.Game.Manager.avatar.bodyType = body;
            player.Open(SceneNames.Home);
            player.Wait(1.5);
            HomeTour.HearDoctorOut(player);
            player.Snap(state + suffix);
        }
    }
}
