namespace Kelvora.Game.Core.Catalogues;

/// <summary>The care that helps an ill child recover, numbered like <see cref="TypeOfTask"/>.</summary>
public enum TypeOfIllnessTask
{
    Measurement = 300,
    Eat = 500,
    EatMin3Star = 501,
    EatMin5Star = 502,
    WashHands = 800,
    Drink = 1900,
    KetoMeasurment = 2100,
    EmptySleepBar = 2200,
}
