using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Food;

/// <summary>Rates the day period's food after a meal, stills the hunger and hands out what the rating earns.</summary>
public class ResultSceneManager(IPlayerHub hub) : MealFigures(hub)
{
    /// <summary>The string table of the result.</summary>
    public const string ResultTable = "Result";

    private const int GoodStars = 3;

    /// <summary>The rating of all that was eaten in the day period, not of the last meal alone.</summary>
    public MealRating Rating { get; private set; }

    /// <summary>Grams of the meal just eaten.</summary>
    public int results => Stage.SavedSettings.GetInt(PlayerHub.LastMealKey);

    /// <summary>The recommended amount, in the player's unit.</summary>
    public double breadUnits_recommended => Hub.Settings.convertToUserUnits(getBreadUnitAt(dayTime));

    /// <summary>The meal just eaten, in the player's unit.</summary>
    public double breadUnits_justConsumed => Hub.Settings.convertToUserUnits(results);

    /// <summary>The line with the recommended amount.</summary>
    public Phrase breadUnits_recommendedString => Text("breadUnits_recommended");

    /// <summary>The words that lead up to the amount just eaten.</summary>
    public Phrase typeOfMealInADay_justEatenString => Text("typeOfMealInADay_justEaten");

    /// <summary>The amount just eaten, with its unit.</summary>
    public Phrase breadUnits_justConsumedString => Text("breadUnits_justConsumed");

    /// <summary>What the child thinks of the meal.</summary>
    public Phrase Verdict => Text(Rating.Stars == MealRating.MostStars ? "result_justRight" : Rating.Surplus < 0 ? "result_less" : "result_more");

    protected override string Table => ResultTable;

    protected override void OnEnterStage() => Rating = new((int)Hub.Intake.lastFoodUnit - getBreadUnitAt(dayTime));

    protected override void Start()
    {
        Hub.Bars.addKitchenBarValue((float)Hub.Intake.lastFoodUnit / getBreadUnitAt(dayTime));
        Reward();
    }

    /// <summary>Reports the tasks, grants the experience and saves.</summary>
    protected virtual void Reward()
    {
        Hub.AddActivity(TypeOfTask.Eat);
        if (Rating.Stars >= GoodStars)
        {
            Hub.AddActivity(TypeOfTask.EatMin3Star);
        }

        if (Rating.Stars == MealRating.MostStars)
        {
            Hub.AddActivity(TypeOfTask.EatMin5Star);
        }

        if (Rating.Experience > 0)
        {
            Hub.addExperience(Rating.Experience);
        }

        Hub.saveGame();
    }
}
