using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;

namespace Kelvora.Game.Home;

/// <summary>The main game's way onto the treadmill and off it: the doctor's check, then the gate, then the run.</summary>
sealed class SportButtons(IPlayerHub hub, Track track)
{
    private const double LowestGlycemia = 3, HighestGlycemia = 19;
    private const float BarPerRun = 0.3f;

    /// <summary>A length was chosen from the menu.</summary>
    public void setSportMinutes(int minutes)
    {
        var now = hub.timeManager.gameTime;
        var check = SportCheck.checkGlycemia(minutes, hub.glycemia, now - hub.Glucose.lastMeasurementTime, now - hub.Intake.lastFoodTime);
        if (check.Advice is { } advice)
        {
            hub.Guide?.saySportState(advice);
        }

        if (check.Allowed && hub.actualActivity.activityPermission(Activities.Sport))
        {
            startRun(minutes);
        }
    }

    public void stopSport()
    {
        hub.Sport.Stop();
        track.SportStopped();
    }

    private void startRun(int minutes)
    {
        if (hub.glycemia is >= LowestGlycemia and < HighestGlycemia)
        {
            hub.Sport.Begin(minutes);
            hub.Bars.addLivingRoomBarValue(BarPerRun);
            track.SportRunning($"{minutes} min");
        }
    }
}
