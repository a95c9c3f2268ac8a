using Kelvora.Game.Core.Catalogues;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>The scene router behind the buttons of the home and the shops. It remembers who opened a shop, and leads back there.</summary>
/// <param name="hub">The day that the scenes belong to.</param>
/// <param name="InnerLoad">Begins loading a scene by name.</param>
/// <param name="log">Takes every change of scene.</param>
public class ButtonBehaviour(IPlayerHub hub, Action<string> InnerLoad, DebugLog log)
{
    private string? _scene, _sceneBefore;

    /// <summary>The scene that sent the player to the open shop. Any other change of scene forgets it, so it can never lead astray later.</summary>
    public string? CameFrom { get; private set; }

    /// <summary>The piece that the wardrobe or the furniture shop was opened for; any other change of scene forgets it.</summary>
    public IWare? Preselected { get; private set; }

    /// <summary>Opens a scene and puts the clock back to real time.</summary>
    public void goTo(string room)
    {
        var scene = SceneFor(room);
        log.Write($"goto scene {scene}");
        (CameFrom, Preselected) = (null, null);
        (_sceneBefore, _scene) = (_scene, room);
        hub.timeManager.Speed.changeTimeWarp(ClockSpeed.Normal);
        InnerLoad(scene);
    }

    /// <summary>Opens the scene of an activity if the gate allows it, and says whether it did.</summary>
    public bool activityPermission(Activities num, string sceneName)
    {
        var allowed = hub.actualActivity.activityPermission(num);
        if (allowed)
        {
            goTo(sceneName);
        }

        return allowed;
    }

    /// <summary>Leaves the meal for the food shop, whose exit leads back to it.</summary>
    public virtual void goToFoodShopFromFood()
    {
        hub.Guide?.moveNext(Command.food_back);
        Visit(SceneNames.Grocery, from: SceneNames.Meal);
    }

    public void goToPharmacyShopFromMeasurement() => Visit(SceneNames.Pharmacy, from: SceneNames.Measurement);

    public void GoToPharmacyShopFromInsulin() => Visit(SceneNames.Pharmacy, from: SceneNames.Insulin);

    public void goToPharmacyShopFromKeto() => Visit(SceneNames.Pharmacy, from: SceneNames.Keto);

    public void GoToPharmacyShopFromCGM() => Visit(SceneNames.Pharmacy, from: SceneNames.ApplySensor);

    public void GoToPharmacyShopFromPump() => Visit(SceneNames.Pharmacy, from: SceneNames.ApplyPump);

    /// <summary>Back to the meal that opened the food shop, or else to the street of shops.</summary>
    public void exitFromFoodShop() => LeaveShop();

    /// <summary>Back to the procedure that opened the pharmacy, or else to the street of shops.</summary>
    public void exitFromPharmacyShop() => LeaveShop();

    /// <summary>Opens the wardrobe at a piece if the gate allows it, and says whether it did.</summary>
    public bool loadClothes(ClothesDBItem piece) => OpenAt(piece, Activities.Clothes, SceneNames.Wardrobe);

    /// <summary>Opens the furniture shop at a piece if the gate allows shopping, and says whether it did.</summary>
    public bool loadFurniture(FurnitureDBItem piece) => OpenAt(piece, Activities.Pharmacy, SceneNames.FurnitureShop);

    /// <summary>Back from the wardrobe or the furniture shop to wherever it was opened.</summary>
    public void exitFromWareShop() => goTo(_sceneBefore ?? SceneNames.Home);

    /// <summary>The scene that stands for a scene of the main game in this hub's day.</summary>
    public virtual string SceneFor(string name) => name;

    private bool OpenAt(IWare piece, Activities activity, string scene)
    {
        var allowed = activityPermission(activity, scene);
        Preselected = allowed ? piece : null;
        return allowed;
    }

    private void Visit(string shop, string from)
    {
        goTo(shop);
        CameFrom = from;
    }

    private void LeaveShop() => goTo(CameFrom ?? SceneNames.Street);
}
