using Kelvora.Game.Core;

namespace Kelvora.Game.Food;

/// <summary>What the meal and its result both know of the day period. Their texts take the public members by name.</summary>
public abstract class MealFigures(IPlayerHub hub) : Component
{
    /// <summary>The number of the day period in which the scene opened.</summary>
    public int dayTime { get; } = (int)hub.MealTime;

    /// <summary>1 when amounts are shown in bread units, 2 when in grams.</summary>
    public int whatBreadUnitsToShow => Hub.Settings.getShowUnits();

    /// <summary>The name of the day period's meal.</summary>
    public Phrase mealTypeInADayString => Text("type_of_meal_in_a_day");

    /// <summary>The day that the meal belongs to.</summary>
    public IPlayerHub Hub => hub;

    /// <summary>The string table of the scene.</summary>
    protected abstract string Table { get; }

    /// <summary>The recommended grams of carbohydrate in a day period.</summary>
    public int getBreadUnitAt(int period) => Hub.Settings.getFood(period + 1);

    /// <summary>A text of the scene's table, with the figures filled in.</summary>
    protected Phrase Text(string key) => Phrase.Of(Table, key).With(this);
}
