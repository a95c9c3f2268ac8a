/*
 * Maps a kind of task to the drawing and tint that TaskRow puts on its picture. Of combines two
 * independent switches: ArtOf picks the drawing, and the colour switch adds a tint for the clothes
 * tasks that ask for a certain colour, with null for the rest. A new coloured task therefore needs
 * an entry in both, or it falls back to the default of the one that was missed.
 */
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;
using static Kelvora.Game.Core.Catalogues.TypeOfTask;

namespace Kelvora.Game.Core.Levels;

/// <summary>A picture for every kind of task: where there is one, that of the button or the thing to look for.</summary>
public static class TaskPictures
{
    /// <summary>The drawing, and the colour to paint it in if it takes one.</summary>
    public static (string Art, SKColor? Color) Of(TypeOfTask type) => (ArtOf(type), type switch
    {
        ShopClothesGreenShoes or ShopClothesGreenTop or ShopClothesGreenEyes => Palette.Leaf,
        ShopClothesBlondHair => Dyes.Named("hair", "blond"),
        ShopClothesRedHair => Dyes.Named("hair", "red"),
        ShopClothesPinkShoes => Dyes.Named("shoes", "pink"),
        ShopClothesRedShoes => Dyes.Named("shoes", "red"),
        _ => null,
    });

    /// <summary>
    /// Several kinds may share a drawing, and then only the tint tells them apart: the green, pink
    /// and red shoes all use "wardrobe/shoes", while ChangeHairDesign shares the hair drawing but
    /// gets no tint. A kind that is not listed raises no error; it shows "tasks/tutorial".
    /// </summary>
    private static string ArtOf(TypeOfTask type) => type switch
    {
        Wc => "home/icon_wc",
        Sport => "home/icon_sport",
        Measurement => "home/icon_measurement",
        Insuline or InsulineRecommended => "home/icon_insulin",
        Eat or EatMin3Star or EatMin5Star => "home/icon_food",
        ShowerWithGelAndShampoo => "home/icon_shower",
        ShowerWithGel => "hygiene/gel",
        ShowerWithShampoo => "hygiene/shampoo",
        Teeth => "home/icon_teeth",
        WashHands => "home/icon_hands",
        TimedNoHyperGlycemia => "tasks/no_high",
        TimedNoHypoGlycemia => "tasks/no_low",
        TimedNoExtremGlycemia => "tasks/no_extreme",
        GameSortPlay or GameSortScore => "tasks/sorting",
        GameInfiniteRunnerPlay or GameInfiniteRunnerScore => "tasks/submarine",
        GameGuessPlay or GameGuessScore or GameGuessWin => "tasks/guess",
        ShopClothesGreenShoes or ShopClothesPinkShoes or ShopClothesRedShoes => "wardrobe/shoes",
        ShopClothesBlondHair or ShopClothesRedHair or ChangeHairDesign => "wardrobe/hair",
        ShopClothesGreenTop => "wardrobe/tops",
        ShopClothesGreenEyes => "wardrobe/eyes",
        ShopFurnitureModernChair => "shop_furniture/chair_modern",
        ShopFurnitureFlower => "shop_furniture/flower_tulips",
        ShopFurnitureLuxureLamp => "shop_furniture/lamp_luxury",
        ShopFurnitureBlueBed => "shop_furniture/bed_blue",
        ReadBook => "home/icon_library",
        CGMMeasurement => "home/icon_cgm",
        CGMCalibration => "home/icon_calibrate",
        CGMApplication => "home/icon_sensor_fit",
        PumpApplication => "home/icon_pump_fit",
        KetoMeasurment => "home/icon_keto",
        _ => "tasks/tutorial",
    };
}
