using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;

namespace Kelvora.Game.Core;

/// <summary>The child's looks, as the wardrobe last saved them.</summary>
public static class ChildLook
{
    public static Look Of(IPlayerHub hub) => Look.Of(hub.avatar.bodyType, new ClothesManager(hub.Catalogues).WornBy(hub.avatar.bodyType));

    public static SKColor SkinOf(IPlayerHub hub) => Of(hub).Skin;

    /// <summary>The child in a T-shirt and shorts of the colours being worn, so that arms and thighs show.</summary>
    public static Look WithBareLimbs(IPlayerHub hub)
    {
        var look = Of(hub);
        return look with { Top = new("top_tshirt", look.Top.Color), Trousers = new("trousers_shorts", look.Trousers.Color) };
    }
}
