using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Shops;

/// <summary>A cart of foods chosen by chance, in which a food may come more than once.</summary>
public sealed class FoodCart(int size, Track.EventLabel label, FoodDatabase foodDB)
{
    /// <summary>Raised when it holds other foods.</summary>
    public event Action? Refilled;

    /// <summary>How many foods it holds.</summary>
    public int Size => size;

    /// <summary>What its purchase is reported as.</summary>
    public Track.EventLabel Label => label;

    /// <summary>The catalogue positions of its foods.</summary>
    public IReadOnlyList<int> idxs { get; private set; } = [];

    /// <summary>Its foods.</summary>
    public IReadOnlyList<FoodDBItem> Foods => [.. idxs.Select(foodDB.Get)];

    /// <summary>The price of all its foods.</summary>
    public int sumFoodByID() => Foods.Sum(food => food.price);

    /// <summary>Fills it anew.</summary>
    public void createRandomFoodIDs(Random random)
    {
        idxs = [.. Enumerable.Range(0, size).Select(_ => random.Next(foodDB.Count))];
        Refilled?.Invoke();
    }
}
