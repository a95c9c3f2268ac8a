using Kelvora.Game.Core.Analytics;
using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>The help that the player calls when things have gone too far. It always comes, whether the money suffices or not.</summary>
public sealed class Ambulance(GameManager game, AmbulancePopup popUpAmbulance, DebugLog log)
{
    /// <summary>What a call costs, in coins.</summary>
    public const int Fee = 250;

    /// <summary>Has a severe low or high treated. The child is back when the glucose is in range, some game hours later.</summary>
    public void callAmbulance(GlucoseEmergency type)
    {
        game.Track.AmbulaceShown(type == GlucoseEmergency.Low ? Track.EventLabel.AmbulanceHypo : Track.EventLabel.AmbulanceHyper, game.glycemia);

        // A clock left running fast would be set back to the start of the period in which the child comes home.
        game.timeManager.Speed.changeTimeWarp(ClockSpeed.Normal);
        new HospitalStay(game.timeManager, game.Intake, game.Glucose, log).Treat(type);
        game.Glucose.updateGlycemia();
        Discharge();
    }

    /// <summary>Has an illness or ketoacidosis cured. With neither, nothing happens and nothing is charged.</summary>
    public void callAmbulanceIllKeto()
    {
        if (!game.Illness.ill && !game.Ketones.hasAvatarKeto())
        {
            return;
        }

        game.Illness.Cure();
        game.Ketones.ketoneBodies = KetoSimulator.RestingLevel;
        game.actualActivity.illStateChanged(StateName.Normal);
        game.actualActivity.ketoacidosisStateChanged(StateName.Normal);
        Discharge();
    }

    // The child comes home on its feet, whatever it was doing when it was fetched.
    private void Discharge()
    {
        game.avatar.isSleeping = false;
        game.Sport.Stop();
        game.subtractMoney(Fee);
        game.saveGame();
        popUpAmbulance.showAmbulanceWarning(game.avatar.bodyType);
    }
}
