namespace Kelvora.Game.Core.Catalogues;

/// <summary>The medical supplies in stock, each at a fixed position.</summary>
public sealed class ItemsDatabase : ADatabase<ItemDBItem>
{
    public const string DB_NAME = "itemsDB";

    /// <summary>Raise it with every change of the template, so that stored files are rebuilt.</summary>
    public const int DB_VERSION = 5;

    private const int SupplyCount = 7;

    private ItemsDatabase(CatalogueStore store) : base(store, DB_NAME, DB_VERSION, rows => rows.Count >= SupplyCount)
    {
    }

    /// <summary>Insulin: <c>num</c> units in the pen, <c>purchased</c> spare cartridges.</summary>
    public ItemDBItem Cartridge => this[0];

    /// <summary>Pen needles: <c>purchased</c> spares, <c>sharpness</c> punctures left on the fitted one.</summary>
    public ItemDBItem Needles => this[1];

    /// <summary>Lancets: <c>purchased</c> unopened packs, <c>num</c> left in the device, <c>sharpness</c> punctures left on the one in use.</summary>
    public ItemDBItem Lancets => this[2];

    /// <summary>Glucose strips: <c>num</c> left.</summary>
    public ItemDBItem Strips => this[3];

    /// <summary>CGM sensors: <c>num</c> in stock.</summary>
    public ItemDBItem Sensors => this[4];

    /// <summary>Infusion sets: <c>num</c> in stock.</summary>
    public ItemDBItem InfusionSets => this[5];

    /// <summary>Ketone strips: <c>num</c> left.</summary>
    public ItemDBItem KetoneStrips => this[6];

    /// <summary>A copy of the catalogue as it was last saved.</summary>
    public static ItemsDatabase Load(CatalogueStore store) => new(store);
}
