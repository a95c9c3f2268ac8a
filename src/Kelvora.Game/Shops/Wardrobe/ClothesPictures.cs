using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;

namespace Kelvora.Game.Shops.Wardrobe;

/// <summary>The small pictures that stand for clothes when they are not on the child.</summary>
public static class ClothesPictures
{
    /// <summary>The picture of a category.</summary>
    public static string ArtOf(TypeOfCategory category) => category switch
    {
        TypeOfCategory.Hair => "wardrobe/hair",
        TypeOfCategory.SkinColor => "wardrobe/skin",
        TypeOfCategory.Shoes => "wardrobe/shoes",
        TypeOfCategory.Eyes => "wardrobe/eyes",
        TypeOfCategory.Tshirts => "wardrobe/tops",
        _ => "wardrobe/trousers",
    };

    /// <summary>The colour that makes its category's picture look like this piece.</summary>
    public static SKColor ColorOf(ClothesDBItem piece) => Piece.Of(piece.mesh_name, piece.Name).Color;
}
