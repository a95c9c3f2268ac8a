namespace Kelvora.Game.Core;

/// <summary>What the player can ask the child to do. Each request passes the activity gate.</summary>
public enum Activities
{
    Food = 0,
    Measurement = 1,
    Insulin = 2,
    Shower = 3,
    WC = 4,
    Teeth = 5,
    Hands = 6,
    Games = 7,
    Sport = 8,
    Fitbit = 9,
    Clothes = 10,

    /// <summary>Shopping for food.</summary>
    Food2 = 11,
    Furniture = 12,
    Pharmacy = 13,
    School = 14,
    Sleep = 15,

    /// <summary>Fast sugar against a low.</summary>
    Sweets = 16,
    Keto = 17,
    SensorCalibration = 18,
    SensorApplication = 19,
    PumpApplication = 20,

    /// <summary>The number of activities.</summary>
    Count = 21,
}
