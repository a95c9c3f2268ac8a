namespace Kelvora.Game.Core.Catalogues;

/// <summary>The wardrobe's categories; the child wears one piece of each.</summary>
public enum TypeOfCategory
{
    Hair = 0,
    SkinColor = 1,
    Shoes = 2,
    Eyes = 3,
    Tshirts = 4,
    Throusers = 5,
}
