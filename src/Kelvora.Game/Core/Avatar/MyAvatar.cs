using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core;

/// <summary>The child's record: what it owns, and what it has been given in the last day.</summary>
public sealed class MyAvatar(IEnumerable<FoodDBItem> foodDB, SavedSettings saved)
{
    /// <summary>The saved setting that is present while the child sleeps.</summary>
    public const string SleepingKey = "sleeping";

    /// <summary>The coins, and the way to earn and spend them.</summary>
    public Wallet Wallet { get; } = new();

    public int money => Wallet.money;

    public int level { get; set; } = 1;

    public TypeOfBody bodyType { get; set; }

    /// <summary>Whether the child is the girl.</summary>
    public bool isEmma => bodyType == TypeOfBody.Girl;

    /// <summary>Whether the child sleeps. It is kept in the saved settings, and so survives a restart.</summary>
    public bool isSleeping
    {
        get => saved.HasKey(SleepingKey);
        set
        {
            if (value)
            {
                saved.SetInt(SleepingKey, 1);
            }
            else
            {
                saved.DeleteKey(SleepingKey);
            }
        }
    }

    /// <summary>Whether a <see cref="SportRun"/> is under way.</summary>
    public bool isRunning => saved.HasKey(SportRun.LengthKey);

    /// <summary>The pantry: one record for each food, at its position in the catalogue, counting the pieces owned.</summary>
    public FoodDBItem[] foodInventory { get; } = [.. foodDB.Select(food => food with { count = 0 })];

    /// <summary>The doses, in the order given. Add to it through <see cref="Intake"/>.</summary>
    public List<InsulinItem> appliedInsulins { get; } = [];

    /// <summary>The meals, in the order eaten. Add to it through <see cref="Intake"/>.</summary>
    public List<FoodItem> consumedFood { get; } = [];

    /// <summary>Buys one piece for each catalogue position listed and pays for all at once, whether the money suffices or not.</summary>
    public void buyFood(IEnumerable<int> idxs)
    {
        var sum = 0;
        foreach (var position in idxs)
        {
            foodInventory[position].add(1);
            sum += foodInventory[position].price;
        }

        Wallet.subtractMoney(sum);
    }

    /// <summary>Takes the counts from a stored pantry. Foods that it lacks are out of stock, and unknown ones are dropped.</summary>
    public void Restock(IReadOnlyCollection<FoodDBItem> stored)
    {
        foreach (var food in foodInventory)
        {
            food.count = Math.Max(0, stored.FirstOrDefault(food.EqualsId)?.count ?? 0);
        }
    }
}
