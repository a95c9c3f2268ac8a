using Kelvora.Game.Core;

namespace Kelvora.Game.Food;

/// <summary>The food list, opened from the home.</summary>
public sealed class FoodListScene : Scene, IDoctorSpot
{
    public FoodListScene(IPlayerHub hub) => Add(new FoodListPage(hub, onBack: _ => hub.GoHome()));

    /// <inheritdoc/>
    public Vec DoctorSpot => FoodListPage.DoctorSpot;
}
