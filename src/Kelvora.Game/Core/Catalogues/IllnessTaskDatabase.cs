namespace Kelvora.Game.Core.Catalogues;

/// <summary>The care that an illness day asks for, and how much of it is done.</summary>
public sealed class IllnessTaskDatabase : ADatabase<IllnessTaskDBItem>
{
    public const string DB_NAME = "illnesstaskDB";

    /// <summary>Raise it with every change of the template, so that stored files are rebuilt.</summary>
    public const int DB_VERSION = 4;

    private IllnessTaskDatabase(CatalogueStore store) : base(store, DB_NAME, DB_VERSION)
    {
    }

    /// <summary>A copy of the catalogue as it was last saved.</summary>
    public static IllnessTaskDatabase Load(CatalogueStore store) => new(store);
}
