using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;

namespace Kelvora.Game.Food;

/// <summary>The rules of a meal: what is offered, whether it is enough, and what eating it does.</summary>
public class FoodSceneManager(IPlayerHub hub) : MealFigures(hub)
{
    /// <summary>The string table of the main game's meal.</summary>
    public const string MainTable = "Food";

    /// <summary>Grams eaten in this day period before this visit.</summary>
    public double actualConsumedFood { get; } = hub.Intake.lastFoodUnit;

    /// <summary>What has been eaten in this day period, in the player's unit.</summary>
    public double breadUnits_actuallyConsumedFood => Hub.Settings.convertToUserUnits(actualConsumedFood);

    /// <summary>The recommended amount, in the player's unit.</summary>
    public double breadUnits_foodToConsume => Hub.Settings.convertToUserUnits(getBreadUnitAt(dayTime));

    /// <summary>The line that compares the two.</summary>
    public Phrase breadUnitsEatenOutOfRecommendedString => Text("breadUnits_eaten_out_of_recommended");

    /// <summary>Whether some choice of the offered foods makes exactly the recommended amount.</summary>
    public bool HasEnoughFood => selectAbyToDaloCislo(getBreadUnitAt(dayTime));

    /// <summary>The foods that the hints should lead to the plate; null leaves the choice to the player.</summary>
    public virtual IReadOnlyList<FoodDBItem>? Menu => null;

    protected override string Table => MainTable;

    /// <summary>The foods on offer, each once however many pieces are owned.</summary>
    public IReadOnlyList<FoodDBItem> pouzeNactiVsechnoJidlo() => [.. Hub.avatar.foodInventory.Where(food => food.count > 0 && SuitsThisMeal(food))];

    /// <summary>Whether one piece each of some offered foods adds up to exactly this many grams.</summary>
    public bool selectAbyToDaloCislo(int number)
    {
        HashSet<int> sums = [0];
        foreach (var food in pouzeNactiVsechnoJidlo())
        {
            sums.UnionWith([.. sums.Select(sum => sum + food.breadUnit).Where(sum => sum <= number)]);
        }

        return sums.Contains(number);
    }

    /// <summary>Eats one piece of each food on the plate and opens the result. Answers whether anything was eaten.</summary>
    public virtual bool sumOfBreadUnit(IReadOnlyList<FoodDBItem> plate)
    {
        if (plate.Count == 0)
        {
            Stage.Log.Write("malo");
            return false;
        }

        foreach (var food in plate)
        {
            food.remove();
        }

        var grams = plate.Sum(food => food.breadUnit);
        Stage.SavedSettings.SetInt(PlayerHub.LastMealKey, grams);
        if (grams != 0)
        {
            Hub.Intake.addNewFood(new FoodItem(Hub.timeManager.gameTime, grams, Kgabs: 1));
            Hub.Intake.lastFoodUnit += grams;
        }

        OnEaten(plate, grams);
        Hub.goTo(SceneNames.MealResult);
        return true;
    }

    /// <summary>Goes home without eating.</summary>
    public void back()
    {
        Hub.Guide?.moveNext(Command.food_back);
        Hub.LeaveActivity(Activities.Food, finished: false);
    }

    protected override void Start()
    {
        OnEntered();
        if (!HasEnoughFood)
        {
            Hub.ShowWarning(Text("food_notEnoughFood"), Pages.DailyProgram);
        }
    }

    /// <summary>Whether an owned food is offered now.</summary>
    protected virtual bool SuitsThisMeal(FoodDBItem food) => food.isRightType(dayTime);

    /// <summary>Tells the guide that the child has sat down.</summary>
    protected virtual void OnEntered() => Hub.Guide?.moveNext(Command.food_enter);

    /// <summary>Notes the meal and tells the guide.</summary>
    protected virtual void OnEaten(IReadOnlyList<FoodDBItem> plate, int grams)
    {
        foreach (var food in plate)
        {
            Stage.Log.Write($"Na tácu je {food.id}. {food.Name} ({Stage.Texts.Get(food.getTranslatedName())} = {food.breadUnit})");
        }

        if (grams != 0)
        {
            Hub.Intake.lastFoodTime = Hub.timeManager.gameTime;
        }

        Hub.Guide?.moveNext(grams != 0 ? Command.food_exit : Command.food_back);
    }
}
