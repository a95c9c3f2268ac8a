using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Shops.Wares;

namespace Kelvora.Game.Shops.Furniture;

/// <summary>The furniture shop's controller: browses the slots of one room at a time, starting in the kitchen.</summary>
public sealed class Change_furniture(IPlayerHub hub, Stage stage) : WareBrowser<FurnitureDBItem>(hub)
{
    private readonly FurnitureManager _furniture = new(hub.Catalogues, stage.Log);

    /// <summary>Raised when another room is to be shown.</summary>
    public event Action? RoomChanged;

    /// <summary>The room on show.</summary>
    public Rooms actualRoom { get; private set; } = Rooms.Kitchen;

    /// <inheritdoc/>
    public override IReadOnlyList<WareSlot<FurnitureDBItem>> Slots => _furniture.SlotsOf(actualRoom);

    /// <inheritdoc/>
    public override Phrase NameOf(FurnitureDBItem piece) => piece.NameIn(stage.Texts.Language);

    /// <summary>Stops browsing and shows a room.</summary>
    public void changeRoom(Rooms room)
    {
        back();
        actualRoom = room;
        RoomChanged?.Invoke();
    }

    /// <summary>Goes to the piece that the shop was opened for, if any.</summary>
    public void OpenPreselected()
    {
        if (Hub.Buttons.Preselected is not FurnitureDBItem wanted)
        {
            return;
        }

        changeRoom(RoomNames.RoomNamed(wanted.room) ?? actualRoom);
        if (GoTo(wanted.category, wanted.id))
        {
            stage.Log.Write("Loading special furniture");
        }
    }

    protected override void save() => _furniture.Save();

    protected override void TrackPurchase(FurnitureDBItem piece) => Hub.Track.ShopFurniture(piece);
}
