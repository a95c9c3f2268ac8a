namespace Kelvora.Game.Core.Catalogues;

/// <summary>What each child owns and wears, as last saved. A scene that shows the child makes one when it opens.</summary>
public sealed class ClothesManager(CatalogueStore catalogues)
{
    private readonly ClothesDatabase _database = ClothesDatabase.Load(catalogues);

    /// <summary>A body's clothes by category.</summary>
    public IReadOnlyList<WareSlot<ClothesDBItem>> SlotsOf(TypeOfBody body) =>
        WareSlot<ClothesDBItem>.From(_database.Where(row => row.body_type == body), row => (int)row.category);

    /// <summary>The piece that a body wears in each category.</summary>
    public IEnumerable<ClothesDBItem> WornBy(TypeOfBody body) => SlotsOf(body).Select(slot => slot.Equiped);

    /// <summary>Saves the game and the clothes.</summary>
    public void Save() => _database.Save();
}
