using Kelvora.Game.Minigames.Balloon;
using Kelvora.Game.Minigames.FallingFood;
using Kelvora.Game.Minigames.Guess;
using Kelvora.Game.Minigames.Runner;

namespace Kelvora.Game.Minigames.Menu;

/// <summary>One stall of the games menu.</summary>
/// <param name="Key">The key of its label, and the name of its button.</param>
/// <param name="Scene">What it opens.</param>
/// <param name="RecordKey">The saved setting with the game's best score.</param>
/// <param name="Food">A food that hovers over the poster.</param>
public sealed record Stall(string Key, string Scene, string Poster, SKColor Color, string? RecordKey = null, string? Food = null)
{
    /// <summary>In reading order.</summary>
    public static IReadOnlyList<Stall> All { get; } =
    [
        new("minigame_inside", SceneNames.Runner, "minigames/submarine", Palette.Teal, SaveManager.BestKey),
        new("minigame_sort", SceneNames.Sorting, "minigames/sorting", Palette.Sun, SortingScene.RecordKey, "food/apple"),
        new("minigame_count", SceneNames.Eating, "minigames/eating", Palette.Leaf, EatingScene.RecordKey, "food/watermelon"),
        new("minigame_balloon", SceneNames.Balloon, "minigames/balloon", Palette.Coral, BalloonScene.RecordKey),
        new("minigame_guess", SceneNames.Guess, "minigames/quiz", Palette.Berry, GuessScene.RecordKey, "food/muffin"),
        new("minigame_story", SceneNames.StoryGate, "minigames/story", Palette.Sky),
    ];
}
