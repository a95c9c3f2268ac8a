namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>Where the foods come from and where they can end.</summary>
/// <param name="Start">What they drop out of.</param>
/// <param name="Pieces">The parent of all that are on their way, in stage coordinates.</param>
/// <param name="Floor">How far down the stage a food has missed the bins.</param>
public sealed record FoodCourse(Node Start, Node Pieces, IReadOnlyList<Bin> Bins, float Floor);
