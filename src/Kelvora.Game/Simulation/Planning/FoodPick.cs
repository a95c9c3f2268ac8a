using System.Globalization;
using Kelvora.Game.Core;

namespace Kelvora.Game.Simulation;

/// <summary>The day that the player has put together in the picker. It outlives the scene, so the dishes are still there next time.</summary>
public sealed class FoodPick
{
    private static readonly int[] OpeningDoses = [7, 9, 6, 0, 0, 0, 0, 13];
    private static readonly int[] DosesOnRefusal = [7, 9, 6, 0, 0, 0, 0, 0];

    private readonly Dish?[] _dishes = new Dish?[DayPlan.MealCount];
    private readonly int[] _doses = new int[DayPlan.DoseCount];

    /// <summary>The choices so far; a meal without a dish has no carbohydrate.</summary>
    public DayPlan Plan => new([.. _dishes.Select(dish => dish?.Grams ?? 0)], [.. _doses]);

    /// <summary>The dish chosen for a meal.</summary>
    public Dish? this[DayTime meal]
    {
        get => _dishes[(int)meal];
        set => _dishes[(int)meal] = value;
    }

    /// <summary>Puts the doses back to those of a usual day.</summary>
    public void ResetDoses() => OpeningDoses.CopyTo(_doses, 0);

    /// <summary>Takes the text typed for dose 1 to 8; anything but a whole number in range gives that dose's default.</summary>
    public void setIns(int n, string text) => _doses[n - 1] =
        int.TryParse(text, CultureInfo.InvariantCulture, out var units) && units is >= 0 and <= DayPlan.LargestDose ? units : DosesOnRefusal[n - 1];
}
