namespace Kelvora.Game.Food;

/// <summary>How close a day period's carbohydrate came to the recommended amount.</summary>
/// <param name="Surplus">Grams eaten over the recommended amount; negative when under it.</param>
public readonly record struct MealRating(int Surplus)
{
    /// <summary>The best rating.</summary>
    public const int MostStars = 5;

    /// <summary>From none to <see cref="MostStars"/>.</summary>
    public int Stars => Math.Abs(Surplus) switch
    {
        <= 5 => 5,
        <= 25 => 4,
        <= 45 => 3,
        <= 65 => 2,
        <= 85 => 1,
        _ => 0,
    };

    /// <summary>A perfect meal earns the most, and a poor one a little for trying.</summary>
    public int Experience => Stars switch
    {
        MostStars => 3,
        >= 3 => 0,
        _ => 1,
    };
}
