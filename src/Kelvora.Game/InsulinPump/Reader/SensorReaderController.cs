/*
 * Carries one look at the reader from opening to leaving. Start sets the clock to normal speed and
 * connects the scene's buttons, then either stops at the inactive screen or offers the way on and
 * reports the present reading to the guide. The way on leads to FinishMeasurement, which notes the
 * time, saves and leaves the activity as finished.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;

namespace Kelvora.Game.InsulinPump.Reader;

/// <summary>The rules of a look at the reader, which counts as a glucose measurement.</summary>
public sealed class SensorReaderController(GameManager gameManager, SensorReaderScene scene) : Component
{
    protected override void Start()
    {
        gameManager.timeManager.Speed.changeTimeWarp(ClockSpeed.Normal);
        scene.BackPressed += gameManager.GoHome;
        scene.HelpPressed += () => gameManager.ShowWarning(DeviceText.Of("reader_help"), Pages.SensorCGM);
        var cgmManager = gameManager.cgmManager;
        // Without an active sensor the visit ends here: no reading is reported, and
        // FinishMeasurement is never handed to the scene.
        if (!cgmManager.HasActiveSensor)
        {
            scene.ShowInactive("sensor/sensor", DeviceText.Of("reader_no_sensor"));
            return;
        }

        scene.Back.Visible = false;
        scene.Line.Say(DeviceText.Of("reader_line"));
        scene.ShowNext(FinishMeasurement);
        Stage.Audio.Play("devices/read");
        var reading = cgmManager.GetCGMGlycemiaAt(gameManager, gameManager.timeManager.gameTime);
        gameManager.Guide.ReportReading(Command.cgm_measurement_exit, gameManager.Settings.AsShown(reading));
    }

    private void FinishMeasurement()
    {
        gameManager.addMoney(0);
        gameManager.Glucose.lastMeasurementTime = gameManager.timeManager.gameTime;
        gameManager.saveGame();
        gameManager.AddActivity(TypeOfTask.CGMMeasurement);
        gameManager.AddActivity(TypeOfTask.Measurement);
        gameManager.LeaveActivity(Activities.Measurement, finished: true);
    }
}
