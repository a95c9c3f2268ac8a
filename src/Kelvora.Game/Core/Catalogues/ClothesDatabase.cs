namespace Kelvora.Game.Core.Catalogues;

/// <summary>Everything the two children can wear, and what of it is bought and worn.</summary>
public sealed class ClothesDatabase : ADatabase<ClothesDBItem>
{
    public const string DB_NAME = "clothesDB";

    /// <summary>Raise it with every change of the template, so that stored files are rebuilt.</summary>
    public const int DB_VERSION = 15;

    private ClothesDatabase(CatalogueStore store) : base(store, DB_NAME, DB_VERSION)
    {
    }

    /// <summary>A copy of the catalogue as it was last saved.</summary>
    public static ClothesDatabase Load(CatalogueStore store) => new(store);
}
