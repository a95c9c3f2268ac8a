using Kelvora.Game.Core;

namespace Kelvora.Game.Food;

/// <summary>Treats a low with fast sugar. It is no meal: the pantry and the day period's total stay as they are.</summary>
public sealed class FastCarbs(IPlayerHub hub)
{
    /// <summary>The carbohydrate of every kind of fast sugar.</summary>
    public const int Grams = 20;

    /// <summary>Eats the sugar and goes home.</summary>
    public void eatCarbs()
    {
        hub.Glucose.GiveFastSugar(Grams);
        hub.GoHome();
    }
}
