namespace Kelvora.Game.Core.Catalogues;

/// <summary>All foods. It is never saved: the pantry belongs to the child's record.</summary>
public sealed class FoodDatabase : ADatabase<FoodDBItem>
{
    public const string DB_NAME = "foodDB";

    /// <summary>Raise it with every change of the template, so that stored files are rebuilt.</summary>
    public const int DB_VERSION = 1;

    private FoodDatabase(CatalogueStore store) : base(store, DB_NAME, DB_VERSION)
    {
    }

    /// <summary>A copy of the catalogue as it was last saved.</summary>
    public static FoodDatabase Load(CatalogueStore store) => new(store);
}
