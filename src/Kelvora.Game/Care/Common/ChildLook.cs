using Kelvora.Game.Core;
using Kelvora.Game.People;
using Kelvora.Game.Shops.Wardrobe;

namespace Kelvora.Game.Care.Common;

/// <summary>The child's looks, as the wardrobe last saved them.</summary>
public static class ChildLook
{
    public static Look Of(IPlayerHub hub) => Look.Of(hub.avatar.bodyType, new ClothesManager(hub.Catalogues).WornBy(hub.avatar.bodyType));

    public static SKColor SkinOf(IPlayerHub hub) => Of(hub).Skin;
}
