using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Home;

/// <summary>One room with its furniture and the view from its window, laid out over the portrait stage from its top left corner.</summary>
public sealed class RoomView : Node
{
    /// <summary>The layer for whoever lies in the bed: on the mattress, under the duvet.</summary>
    public const int BedLayer = 3;

    /// <summary>The layer for whoever stands on the floor, in front of all the furniture.</summary>
    public const int FloorLayer = 9;

    private const int RugLayer = 0, WallLayer = 1, BackLayer = 2, MiddleLayer = 4, FrontLayer = 5;

    private static readonly Spot[][] Plans =
    [
        // Kitchen
        [
            new((125, 570), BackLayer), // kitchen unit
            new((467, 570), BackLayer), // fridge
            new((415, 155), WallLayer), // ceiling light
            new((88, 770), FrontLayer), // table
            new((270, 785), RugLayer),
        ],

        // Bathroom
        [
            new((80, 630), MiddleLayer), // washbasin
            new((275, 597), BackLayer), // bathtub
            new((80, 487), WallLayer), // mirror
            new((270, 785), RugLayer),
        ],

        // Living room
        [
            new((120, 630), MiddleLayer), // sofa
            new((444, 615), BackLayer), // television
            new((443, 540), WallLayer), // wall behind it
            new((479, 765), FrontLayer), // plant
            new((74, 770), FrontLayer), // chair
            new((134, 532), BackLayer), // lamp
            new((270, 785), RugLayer),
        ],

        // Bedroom
        [
            new((270, 610), BackLayer), // bed
            new((321, 625), MiddleLayer), // duvet
            new((59, 765), FrontLayer), // night light
            new((474, 772), FrontLayer), // toy
            new((460, 450), WallLayer), // picture
        ],
    ];

    private readonly Picture[] _slots;
    private readonly Picture _daily;

    /// <summary>Shows a room with the pieces that stand in it, such as <see cref="Shops.Furniture.FurnitureManager.PlacedIn"/>.</summary>
    public RoomView(Rooms room, IEnumerable<FurnitureDBItem> placed)
    {
        var name = RoomNames.Of(room);
        (Room, Name) = (room, "panel_" + name);

        // The wall has an opening for the window, so the view goes behind it.
        _daily = Add(new Picture("home/view_day") { Name = "Daily", Center = (270, 268) });
        Add(new Picture("home/room_" + name).At(270, 480));
        _slots = [.. Plans[(int)room].Select((spot, category) => Add(new Picture(null) { Name = $"img_{category}", Center = spot.Center, Layer = spot.Layer }))];
        foreach (var piece in placed)
        {
            Show(piece);
        }
    }

    public Rooms Room { get; }

    /// <summary>The picture of each furniture category, by its number.</summary>
    public IReadOnlyList<Picture> Slots => _slots;

    /// <summary>Stands a piece in its slot, in place of the one there.</summary>
    public Picture Show(FurnitureDBItem piece)
    {
        var slot = _slots[piece.category];
        slot.Art = piece.Picture();
        return slot;
    }

    /// <summary>Plumps the bedroom's duvet up over somebody lying under it, or lets it sink again.</summary>
    public void RaiseDuvet(bool raised, float seconds)
    {
        const int Duvet = 1;
        const float RaisedHeight = 1.24f, Hem = 60;
        var duvet = _slots[Duvet];
        var from = duvet.Stretch.Y;
        duvet.Pivot = (0, Hem);
        duvet.Tween(seconds, share => duvet.Stretch = (1, float.Lerp(from, raised ? RaisedHeight : 1, share)), channel: "raise");
    }

    /// <summary>Sets the sky in the window.</summary>
    public void ShowPeriod(DayTime period) => _daily.Art = period switch
    {
        DayTime.breakfast => "home/view_morning",
        DayTime.dinner => "home/view_evening",
        DayTime.snack3 => "home/view_night",
        _ => "home/view_day",
    };

    private readonly record struct Spot(Vec Center, int Layer);
}
