/*
 * Adds the illness, ketone and CGMData members to the shared record. SaveFile calls
 * RequirePlayable straight after parsing, so a broken rule sets the file aside before SavedGame
 * restores anything.
 */
using System.Text.Json.Serialization;
using Kelvora.Game.InsulinPump;

namespace Kelvora.Game.Core;

/// <summary>The main game's save record.</summary>
public sealed class PlayerData : PlayerRecord
{
    /// <summary>The file in the data folder.</summary>
    public const string FileName = "/playerInfo.json";

    private const double HighestKetones = 1000;

    [JsonPropertyOrder(40)] public CGMManager? CGMData { get; set; }
    [JsonPropertyOrder(41)] public DateTime nextIllnessDay { get; set; }
    [JsonPropertyOrder(42)] public DateTime illUntil { get; set; }
    [JsonPropertyOrder(43)] public bool ill { get; set; }
    [JsonPropertyOrder(44)] public double ketoneBodies { get; set; }

    /// <inheritdoc/>
    public override void RequirePlayable()
    {
        base.RequirePlayable();
        Require(ketoneBodies <= HighestKetones);
        Require(IsNeverOrPlausible(nextIllnessDay) && IsNeverOrPlausible(illUntil));
        // A record without devices passes, because loading then takes CGMManager.GetDefault()
        // instead.
        if (CGMData is { } devices)
        {
            Require(devices.calibrationQuality is >= 0 and <= 1);
            Require(IsNeverOrPlausible(devices.lastCalibration) && IsNeverOrPlausible(devices.sensorActivated));
        }
    }

    /// <summary>
    /// The default date lies in year 1 and would fail IsPlausible, which starts at 1900, so "never"
    /// has to be let through first.
    /// </summary>
    private static bool IsNeverOrPlausible(DateTime time) => time == default || IsPlausible(time);
}
