using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Food;

/// <summary>The orders of the food list, as its drop-down offers them.</summary>
public enum FoodOrder
{
    ByName,
    ByCarbohydrate,
}

/// <summary>Chooses and orders the foods of the food list.</summary>
public sealed class FoodList(IReadOnlyList<FoodDBItem> foods) : Component
{
    /// <summary>The string table with the list's texts and the foods' names.</summary>
    public const string Table = "FoodList";

    private FoodCategory _filter = FoodCategory.Choices[0];
    private FoodOrder _sort = FoodOrder.ByName;

    /// <summary>Raised with the foods to show, at the start and after every change.</summary>
    public event Action<IReadOnlyList<FoodDBItem>>? Listed;

    /// <summary>Shows one of <see cref="FoodCategory.Choices"/>, in the order already chosen.</summary>
    public void changeFilter(int option)
    {
        _filter = FoodCategory.Choices[option];
        createFood();
    }

    /// <summary>Puts the foods in a <see cref="FoodOrder"/>.</summary>
    public void changeSort(int option)
    {
        _sort = (FoodOrder)option;
        createFood();
    }

    protected override void Start() => createFood();

    private void createFood()
    {
        var filteredFood = sortByName(foods.Where(_filter.Holds));
        Listed?.Invoke([.. _sort == FoodOrder.ByCarbohydrate ? sortByBU(filteredFood) : filteredFood]);
    }

    private static IEnumerable<FoodDBItem> sortByBU(IEnumerable<FoodDBItem> rows) => rows.OrderBy(food => food.breadUnit);

    private IEnumerable<FoodDBItem> sortByName(IEnumerable<FoodDBItem> rows) =>
        rows.OrderBy(food => Stage.Texts.Get(food.getTranslatedName()), StringComparer.Create(Stage.Texts.Culture, ignoreCase: true));
}
