namespace Kelvora.Game.InsulinPump;

/// <summary>The texts of the pump's and the sensor's scenes.</summary>
public static class DeviceText
{
    public const string TableName = "insulinPumpScenes";

    public static Phrase Of(string key) => Phrase.Of(TableName, key);

    /// <summary>A number with one decimal, as the devices' screens show it.</summary>
    public static Phrase Number(double value) => Of("device_number").With(value);
}
