using Kelvora.Game.Core;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core.Catalogues;

/// <summary>What furniture is owned and what stands in each room, as last saved. A scene that shows a room makes one when it opens.</summary>
public sealed class FurnitureManager
{
    private readonly FurnitureDatabase _database;

    public FurnitureManager(CatalogueStore catalogues, DebugLog log)
    {
        _database = FurnitureDatabase.Load(catalogues);
        if (_database.Any(row => RoomNames.RoomNamed(row.room) is null))
        {
            log.Write("Unknown room");
        }
    }

    /// <summary>A room's furniture by category.</summary>
    public IReadOnlyList<WareSlot<FurnitureDBItem>> SlotsOf(Rooms room) =>
        WareSlot<FurnitureDBItem>.From(_database.Where(row => RoomNames.RoomNamed(row.room) == room), row => row.category);

    /// <summary>The piece that stands in each of a room's slots, in the order of their categories.</summary>
    public IEnumerable<FurnitureDBItem> PlacedIn(Rooms room) => SlotsOf(room).Select(slot => slot.Equiped);

    /// <summary>Saves the game and the furniture.</summary>
    public void Save() => _database.Save();
}
