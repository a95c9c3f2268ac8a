using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Shops;

/// <summary>One supply as the pharmacy sells it.</summary>
/// <param name="Row">Its record in the items catalogue.</param>
/// <param name="NameKey">The text key of its name.</param>
/// <param name="UsedIn">The scene of the procedure that uses it up.</param>
/// <param name="Pieces">How many pieces a pack adds to those left; 0 for a supply that is kept as whole spares.</param>
/// <param name="Label">What its purchase is reported as, if at all.</param>
public sealed record SupplyOffer(ItemDBItem Row, string NameKey, string UsedIn, int Pieces, Track.EventLabel? Label)
{
    /// <summary>How many the child has at home: pieces left, or spares.</summary>
    public int InStock => Math.Max(0, Pieces > 0 ? Row.num : Row.purchased);

    /// <summary>The seven offers, in the order of the catalogue.</summary>
    public static IReadOnlyList<SupplyOffer> AllOf(ItemsDatabase items) =>
    [
        new(items.Cartridge, "shopPharmacy_item1", SceneNames.Insulin, Pieces: 0, Track.EventLabel.Insulin),
        new(items.Needles, "shopPharmacy_item2", SceneNames.Insulin, Pieces: 0, Track.EventLabel.InsulinLancet),
        new(items.Lancets, "shopPharmacy_item3", SceneNames.Measurement, Pieces: 0, Track.EventLabel.LancetsPack),
        new(items.Strips, "shopPharmacy_item4", SceneNames.Measurement, Pieces: 4, Track.EventLabel.Stripes),
        new(items.Sensors, "shopPharmacy_item5", SceneNames.ApplySensor, Pieces: 3, Track.EventLabel.CGMSensor),
        new(items.InfusionSets, "shopPharmacy_item6", SceneNames.ApplyPump, Pieces: 3, Track.EventLabel.PumpInfusionSet),
        new(items.KetoneStrips, "shopPharmacy_item7", SceneNames.Keto, Pieces: 4, Label: null),
    ];

    /// <summary>Puts one purchase into the stock.</summary>
    public void Deliver()
    {
        Row.purchased++;
        if (Pieces > 0)
        {
            Row.num = InStock + Pieces;
        }
    }
}
