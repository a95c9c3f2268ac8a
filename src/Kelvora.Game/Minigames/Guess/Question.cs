using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Minigames.Guess;

/// <summary>A food and three amounts of carbohydrate that all read differently.</summary>
/// <param name="Shown">The amounts in the player's unit.</param>
/// <param name="rightPos">Which of them is the food's.</param>
public sealed record Question(FoodDBItem Food, IReadOnlyList<double> Shown, int rightPos)
{
    public const int Answers = 3;

    private const int MostWrongGrams = 49;

    /// <param name="show">Turns grams into the player's unit.</param>
    public static Question About(FoodDBItem food, Func<double, double> show, Random random)
    {
        var rightPos = random.Next(Answers);
        List<double> shown = [show(food.breadUnit)];
        while (shown.Count < Answers)
        {
            shown.Add(random.Pick([.. Enumerable.Range(0, MostWrongGrams + 1).Select(grams => show(grams)).Where(value => !shown.Contains(value))]));
        }

        (shown[0], shown[rightPos]) = (shown[rightPos], shown[0]);
        return new(food, shown, rightPos);
    }
}
