using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Shops.Wares;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Shops.Furniture;

/// <summary>What furniture is owned and what stands in each room, as last saved. A scene that shows a room makes one when it opens.</summary>
public sealed class FurnitureManager
{
    /// <summary>What the catalogue calls the rooms, by their number.</summary>
    private static readonly string[] RoomNames = ["kitchen", "bath", "living", "bed"];

    private readonly FurnitureDatabase _database;

    public FurnitureManager(CatalogueStore catalogues, DebugLog log)
    {
        _database = FurnitureDatabase.Load(catalogues);
        if (_database.Any(row => RoomNamed(row.room) is null))
        {
            log.Write("Unknown room");
        }
    }

    /// <summary>The room that the catalogue calls so, if there is one.</summary>
    public static Rooms? RoomNamed(string? name) => Array.IndexOf(RoomNames, name) is >= 0 and var number ? (Rooms)number : null;

    /// <summary>A room's furniture by category.</summary>
    public IReadOnlyList<WareSlot<FurnitureDBItem>> SlotsOf(Rooms room) =>
        WareSlot<FurnitureDBItem>.From(_database.Where(row => RoomNamed(row.room) == room), row => row.category);

    /// <summary>The piece that stands in each of a room's slots, in the order of their categories.</summary>
    public IEnumerable<FurnitureDBItem> PlacedIn(Rooms room) => SlotsOf(room).Select(slot => slot.Equiped);

    /// <summary>Saves the game and the furniture.</summary>
    public void Save() => _database.Save();
}
