using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.InsulinPump.Calibration;

/// <summary>The rules of a calibration: the closer the entered value is to the real glucose, the better the sensor reads.</summary>
public sealed class SensorCalibrationManager(GameManager gameManager, SensorCalibrationScene scene) : Component
{
    // Both in mmol/l.
    private const float FirstGlycemia = 8, maxGlycemia = 26;
    private const double FreshHours = 6, AgeingHours = 10;
    private const float KeyRing = 96, NextRing = 118;

    private readonly DateTime _currentTime = gameManager.timeManager.gameTime;

    /// <summary>The entered value, in the player's unit.</summary>
    private readonly KeyedValue currentGlycemia = new(
        Math.Floor(gameManager.Settings.GlucoseForUser(FirstGlycemia)),
        Math.Floor(gameManager.Settings.GlucoseForUser(maxGlycemia)));

    private bool _keying;
    private Node? _pointedAt;

    /// <summary>What a finger prick would show now, as near as the keys can come to it.</summary>
    private double FingerPrick => scene.Keys.Reachable(MeasurementManager.ReadingIn(gameManager.glycemia, gameManager.Settings.ShowsMmol));

    protected override void Start()
    {
        scene.BackPressed += () => gameManager.LeaveActivity(Activities.SensorCalibration, finished: false);
        scene.HelpPressed += () => gameManager.ShowWarning(DeviceText.Of("calibration_help"), Pages.SensorCGM);
        if (!gameManager.cgmManager.HasActiveSensor)
        {
            scene.ShowInactive("sensor/sensor", DeviceText.Of("reader_no_sensor"));
            return;
        }

        CheckCalibration((_currentTime - gameManager.cgmManager.lastCalibration).TotalHours);
        scene.Keys.Changed += ChangeCurrentGlycemia;
        scene.Show(currentGlycemia);
        scene.Line.Say(DeviceText.Of("calibration_line"));
        _keying = true;
        PointTheWay();
    }

    // The glucose goes on moving while the child keys, and the hint with it.
    protected override void Update(float seconds)
    {
        if (_keying)
        {
            PointTheWay();
        }
    }

    private void CheckCalibration(double hours) => scene.Message.Text = DeviceText.Of(hours switch
    {
        <= FreshHours => "calibration_fresh",
        <= AgeingHours => "calibration_soon",
        _ => "calibration_due",
    });

    private void ChangeCurrentGlycemia(double delta)
    {
        currentGlycemia.Change(delta);
        scene.Show(currentGlycemia);
        if (!scene.Next.Visible)
        {
            scene.ShowNext(FinishCalibration);
        }

        PointTheWay();
    }

    /// <summary>Rings the key that brings the entry nearer to the finger prick, and the way on once they match.</summary>
    private void PointTheWay()
    {
        var key = scene.Keys.Toward(FingerPrick - currentGlycemia.Value);
        if (key is null && !scene.Next.Visible)
        {
            scene.ShowNext(FinishCalibration);
        }

        var target = key ?? scene.Next;
        if (target != _pointedAt)
        {
            _pointedAt = target;
            scene.Hints.Ring(target, diameter: key is null ? NextRing : KeyRing);
        }
    }

    private void FinishCalibration()
    {
        var entered = (float)currentGlycemia.Value;
        gameManager.addExperience(0);
        gameManager.addMoney(0);
        gameManager.cgmManager.lastCalibration = _currentTime;
        gameManager.cgmManager.Calibrate(gameManager.Settings.ShowsMmol ? entered : Settings.convertMgToMmol(entered), (float)gameManager.glycemia, Stage.Log);
        gameManager.saveGame();
        gameManager.AddActivity(TypeOfTask.CGMCalibration);
        Stage.Audio.Play("devices/read");
        gameManager.LeaveActivity(Activities.SensorCalibration, finished: true);
    }
}
