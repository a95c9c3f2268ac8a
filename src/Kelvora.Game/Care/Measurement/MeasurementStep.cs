namespace Kelvora.Game.Care.Measurement;

/// <summary>What a measurement needs next. The help line of a step is the text "measurement_step_" followed by its name.</summary>
public enum MeasurementStep
{
    TakeCapOff,
    InsertPack,
    PutCapOn,
    ChangeLancet,
    Buy,
    DeviceReady,
    Cock,
    Cocking,
    ChooseFinger,
    Prick,
    Pricked,
    OpenBox,
    InsertStrip,
    MeterStarting,
    TouchDrop,
    Measuring,
    Reading,
}
