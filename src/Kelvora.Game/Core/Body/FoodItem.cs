namespace Kelvora.Game.Core;

/// <summary>One meal.</summary>
/// <param name="eatTime">The game time at which it was eaten.</param>
/// <param name="grams">Its carbohydrate in grams.</param>
/// <param name="Kgabs">Its gut absorption constant; 1 for every meal of the game.</param>
public sealed record FoodItem(DateTime eatTime, int grams, int Kgabs);
