using System.Text.Json.Serialization;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.InsulinPump;

/// <summary>
/// The child's glucose sensor and insulin pump: what is fitted, what the sensor reads and the pump's basal delivery.
/// Its properties, in this order, are the save file's "CGMData". The zero date means never.
/// </summary>
public sealed class CGMManager
{
    /// <summary>The insulin of one basal step: 16 units a day when never suspended.</summary>
    public const double BasalStepUnits = 1.0 / 9;

    /// <summary>At this reading or below, the pump holds its insulin back.</summary>
    private const double SuspendReading = 4.5;

    // Between these two a badly calibrated sensor is still right, apart from its ripple.
    private const double FaithfulFrom = 4.5;
    private const double FaithfulTo = 7.5;
    private const double RippleRadiansPerMinute = 0.1;
    private const float WorstCalibration = 0.9f;

    /// <summary>Glucose reaches the tissue under the skin later than the blood.</summary>
    private static readonly TimeSpan SensorLag = TimeSpan.FromMinutes(7);

    private static readonly TimeSpan _pumpUpdateDelta = TimeSpan.FromMinutes(10);

    private DateTime _lastPumpUpdate;

    /// <summary>Kept for the save file only.</summary>
    public bool canHavePump { get; init; }

    /// <summary>An infusion set has been fitted.</summary>
    public bool hasPump { get; set; }

    /// <summary>Kept for the save file only.</summary>
    public bool canHaveCGM { get; init; }

    /// <summary>A sensor has been fitted.</summary>
    public bool hasCGM { get; set; }

    /// <summary>Kept for the save file only; the pump delivers <see cref="BasalStepUnits"/> a step.</summary>
    public float basalInsulinPerDay { get; init; } = 14;

    /// <summary>The calibration error: 0 follows the blood exactly, 1 is a sensor never calibrated.</summary>
    public float calibrationQuality { get; set; }

    /// <summary>The game time of the last calibration.</summary>
    public DateTime lastCalibration
    {
        get;
        set => field = StartHistory(value);
    }

    /// <summary>The game time at which the last sensor was fitted.</summary>
    public DateTime sensorActivated
    {
        get;
        set => field = StartHistory(value);
    }

    /// <summary>The start of the sensor's history: the first activation or calibration ever.</summary>
    [JsonInclude]
    public DateTime firstKnownData
    {
        get;
        internal set => field = value == default ? field : value;
    }

    /// <summary>A sensor is fitted and running, so it can be read and calibrated.</summary>
    [JsonIgnore]
    public bool HasActiveSensor => hasCGM && sensorActivated != default;

    /// <summary>The record of a new game: no sensor, no pump, no calibration.</summary>
    public static CGMManager GetDefault() => new() { calibrationQuality = 1 };

    /// <summary>What the sensor reads at a game time, in mmol/l.</summary>
    public double GetCGMGlycemiaAt(IDeviceWearer wearer, DateTime time)
    {
        double glycemia = wearer.getGlycemiaAt(time - SensorLag);
        double distortion = glycemia switch
        {
            <= FaithfulFrom => FaithfulFrom - glycemia,
            >= FaithfulTo => glycemia - FaithfulTo,
            _ => 0,
        };
        double ripple = Math.Sin(RippleRadiansPerMinute * time.Minute);
        return glycemia + (distortion + ripple) * calibrationQuality;
    }

    /// <summary>Sets the calibration error by how far the entered value is from the real one, both in mmol/l.</summary>
    public void Calibrate(float calibrationValue, float realValue, DebugLog log)
    {
        calibrationQuality = Math.Max(0, WorstCalibration - 1 / (Math.Abs(calibrationValue - realValue) + 1));
        log.Write($"CGM calibrated: calibration value {calibrationValue}, real value {realValue}, quality = {calibrationQuality}");
    }

    /// <summary>Delivers the basal steps that have come due by <paramref name="now"/>; the day tick calls it last.</summary>
    public void UpdateState(IDeviceWearer wearer, DateTime now, DebugLog log)
    {
        // The time without a pump is not owed to one that is fitted later.
        if (_lastPumpUpdate == default || !hasPump)
        {
            _lastPumpUpdate = now;
            return;
        }

        while (now - _lastPumpUpdate > _pumpUpdateDelta)
        {
            _lastPumpUpdate += _pumpUpdateDelta;
            DeliverBasalStep(wearer, _lastPumpUpdate, log);
        }
    }

    private void DeliverBasalStep(IDeviceWearer wearer, DateTime time, DebugLog log)
    {
        double reading = GetCGMGlycemiaAt(wearer, time);
        double nextReading = GetCGMGlycemiaAt(wearer, time + _pumpUpdateDelta);
        if (reading <= SuspendReading || nextReading <= SuspendReading)
        {
            log.Write($"Insulin shutoff - no added {reading}, {nextReading}");
            return;
        }

        log.Write($"Insulin applied: {BasalStepUnits}");
        wearer.ReceiveBasal(time, BasalStepUnits);
    }

    private DateTime StartHistory(DateTime time)
    {
        if (firstKnownData == default)
        {
            firstKnownData = time;
        }

        return time;
    }
}
