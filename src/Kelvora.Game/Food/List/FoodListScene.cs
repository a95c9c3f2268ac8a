using Kelvora.Game.Core;

namespace Kelvora.Game.Food;

/// <summary>The food list, opened from the home.</summary>
public sealed class FoodListScene : Scene
{
    public const string SceneName = "FoodList";

    public FoodListScene(IPlayerHub hub) => Add(new FoodListPage(hub, onBack: _ => hub.GoHome()));
}
