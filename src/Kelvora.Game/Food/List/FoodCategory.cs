using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Food;

/// <summary>One choice of the food list's filter.</summary>
/// <param name="TextKey">The key of its name in the food list's table.</param>
/// <param name="Code">What the <see cref="FoodDBItem.type"/> of its foods ends with.</param>
public sealed record FoodCategory(string TextKey, string Code)
{
    /// <summary>The choices in the order offered, everything first.</summary>
    public static IReadOnlyList<FoodCategory> Choices { get; } =
    [
        new("foodList_all", ""),
        new("foodList_fruit", "06"),
        new("foodList_vegetable", "07"),
        new("foodList_breadStuff", "08"),
        new("foodList_animalProduct", "09"),
        new("foodList_doneFood", "10"),
        new("foodList_meatAndFish", "11"),
        new("foodList_sideDish", "12"),
        new("foodList_sweets", "13"),
    ];

    /// <summary>Whether a food belongs here.</summary>
    public bool Holds(FoodDBItem food) => food.type.EndsWith(Code, StringComparison.Ordinal);
}
