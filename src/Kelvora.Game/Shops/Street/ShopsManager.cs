using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Shops;

/// <summary>Lets the child into the shops of the street, as far as it feels up to them.</summary>
public sealed class ShopsManager(IPlayerHub hub) : Component
{
    /// <summary>Opens a shop's scene if the activity gate allows it, and otherwise says why not.</summary>
    public void Enter(Activities errand, string sceneName)
    {
        if (!hub.Buttons.activityPermission(errand, sceneName))
        {
            Notice.Show(Stage, Phrase.Of("shops_notNow"), "icons/heart");
        }
    }
}
