namespace Kelvora.Game.Core.Catalogues;

/// <summary>The furniture of the four rooms, and what of it is bought and placed.</summary>
public sealed class FurnitureDatabase : ADatabase<FurnitureDBItem>
{
    public const string DB_NAME = "furnitureDB";

    /// <summary>Raise it with every change of the template, so that stored files are rebuilt.</summary>
    public const int DB_VERSION = 2;

    private FurnitureDatabase(CatalogueStore store) : base(store, DB_NAME, DB_VERSION)
    {
    }

    /// <summary>A copy of the catalogue as it was last saved.</summary>
    public static FurnitureDatabase Load(CatalogueStore store) => new(store);
}
