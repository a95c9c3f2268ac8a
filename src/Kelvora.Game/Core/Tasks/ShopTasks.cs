using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Core.Tasks;

/// <summary>Which catalogue rows the shop tasks ask for. Buying any one of a task's rows completes it.</summary>
public static class ShopTasks
{
    /// <summary>The ids of a clothes task, one for each body; none for any other task.</summary>
    public static int[] GetIdsClothesItem(TypeOfTask type) => type switch
    {
        TypeOfTask.ShopClothesGreenShoes => [38, 39],
        TypeOfTask.ShopClothesBlondHair => [13, 22],
        TypeOfTask.ShopClothesGreenTop => [63, 69],
        TypeOfTask.ShopClothesRedHair => [17, 78],
        TypeOfTask.ShopClothesGreenEyes => [5, 6],
        TypeOfTask.ShopClothesPinkShoes => [50, 51],
        TypeOfTask.ShopClothesRedShoes => [58, 59],
        _ => [],
    };

    /// <summary>The ids of a furniture task; none for any other task.</summary>
    public static int[] GetIdsFurnitureItem(TypeOfTask type) => type switch
    {
        TypeOfTask.ShopFurnitureModernChair => [50],
        TypeOfTask.ShopFurnitureFlower => [46, 47],
        TypeOfTask.ShopFurnitureLuxureLamp => [54],
        TypeOfTask.ShopFurnitureBlueBed => [67],
        _ => [],
    };

    /// <summary>Whether a task of this type is completed by buying the ware.</summary>
    public static bool AsksFor(TypeOfTask type, IWare ware) =>
        (ware is ClothesDBItem ? GetIdsClothesItem(type) : GetIdsFurnitureItem(type)).Contains(ware.id);

    /// <summary>Whether the task asks for a purchase.</summary>
    public static bool IsShopTask(TypeOfTask type) => GetIdsClothesItem(type).Length + GetIdsFurnitureItem(type).Length > 0;
}
