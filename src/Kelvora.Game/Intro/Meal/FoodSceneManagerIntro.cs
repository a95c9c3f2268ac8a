using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Food;

namespace Kelvora.Game.Intro;

/// <summary>A guided meal: everything in the pantry is offered, and the first plate must be laid as the doctor says.</summary>
public sealed class FoodSceneManagerIntro(GameManagerIntro hub) : FoodSceneManager(hub)
{
    private const int Muffin = 26, HalfSliceOfBread = 0, MostGrams = 40;

    /// <summary>The catalogue positions of banana, bread, cheese and salami.</summary>
    private static readonly int[] Dinner = [2, 9, 20, 24];

    private readonly int[] _menu = hub.MealTime == DayTime.dinner ? Dinner : [HalfSliceOfBread];

    /// <inheritdoc/>
    public override IReadOnlyList<FoodDBItem> Menu => field ??= [.. _menu.Select(position => Hub.avatar.foodInventory[position])];

    protected override string Table => "FoodIntro";

    /// <summary>The pantry holds what the day began with, so the doctor knows what belongs on the plate.</summary>
    private bool IsFirstMeal => _menu == Dinner && pouzeNactiVsechnoJidlo().Count == Dinner.Length + 1;

    /// <summary>Gives a new day its dinner, and one food too many.</summary>
    public static void StockPantry(MyAvatar avatar)
    {
        foreach (var position in Dinner.Append(Muffin))
        {
            avatar.foodInventory[position].add(1);
        }
    }

    /// <summary>Puts the second dinner into the pantry.</summary>
    public static void addDinner(MyAvatar avatar) => avatar.foodInventory[HalfSliceOfBread].add(1);

    /// <inheritdoc/>
    public override bool sumOfBreadUnit(IReadOnlyList<FoodDBItem> plate)
    {
        if (!IsFirstMeal || (plate.Count == Dinner.Length && plate.Sum(food => food.breadUnit) <= MostGrams))
        {
            return base.sumOfBreadUnit(plate);
        }

        var clips = hub.View.popUpDoctor.Clips;
        hub.Script.Hush();
        clips.AddClip($"{Stage.Texts.Language}/intro/part14_NextWithBadFood", Stage.Texts.Get(Text("Pick_banana_bread_cheese_salami")), Pages.DailyProgram);
        clips.play();
        return false;
    }

    protected override bool SuitsThisMeal(FoodDBItem food) => true;

    protected override void OnEntered() => hub.Script.moveNext(CommandIntro.intro_food_enter);

    protected override void OnEaten(IReadOnlyList<FoodDBItem> plate, int grams) => hub.Script.Hush();
}
