/*
 * Stacks scenery in views of 12 metres, view n being centred at height 12n. The constructor lays
 * views 0 to 9 for good, and Generate keeps a moving stack above them, with the lowest room first
 * and the highest last. Each call drops at most one room and adds at most one, so it has to be
 * called steadily as the camera climbs.
 */
namespace Kelvora.Game.Minigames.Balloon;

/// <summary>The far scenery. The day sky over the garden is always there; above it, one view's worth after another is made as needed.</summary>
public sealed class SkyRooms : Node
{
    private const float Height = Shaft.ViewHeight;
    private const int DayViews = 10;
    private const int ObstaclesEarly = 3;

    private static readonly string[] Day = ["far_cloud", "birds", "cloud_bank", "far_balloon", "far_cloud", "kite", "cloud_bank", "rainbow", "birds", "far_cloud", "cloud_bank"];

    private static readonly string[][] AvailableRooms =
    [
        ["cloud_bank", "birds", "far_balloon", "cloud_bank", "sunset", "far_cloud", "birds", "cloud_bank", "kite", "far_cloud", "far_balloon"],
        ["stars", "cloud_bank", "dipper", "stars", "moon", "far_cloud", "comet"],
        ["milky_way", "planet", "stars", "comet", "stars", "dipper", "stars"],
    ];

    private readonly Node _currentRooms;

    public SkyRooms()
    {
        var room = Add(new Node { Name = "Room" });
        _currentRooms = Add(new Node());
        for (var view = 0; view < DayViews; view++)
        {
            room.Add(Scenery(Day, view));
        }

        room.Add(new Picture("balloon/garden") { Y = 250 });
    }

    public void Generate(float cameraHeight, int objectsCount)
    {
        var rooms = _currentRooms.Children;
        // Taken before any room is destroyed, so the stack's top is still known if its only room
        // goes. With no rooms it is 9 * 12 + 6 = 114.
        var topEnd = (rooms.Count > 0 ? Shaft.HeightOf(rooms[^1]) : (DayViews - 1) * Height) + (Height / 2);
        if (rooms.Count > 0 && Shaft.HeightOf(rooms[0]) + (Height / 2) < cameraHeight - Height)
        {
            rooms[0].Destroy();
        }

        if (topEnd - Height <= cameraHeight + (Height / 2))
        {
            // 17 obstacles give index 0, 37 give 1, and 57 or more give 2. Fewer than 17 would
            // give -1, so that many must have appeared by the time the camera reaches 96 metres.
            var template = Math.Min(AvailableRooms.Length, (objectsCount + ObstaclesEarly) / Obstacles.PerStep) - 1;
            // A top end of 114 gives 9.5 + 0.5, which is view 10; rounding absorbs float error
            // from the unit conversion.
            _currentRooms.Add(Scenery(AvailableRooms[template], (int)MathF.Round((topEnd / Height) + 0.5f)));
        }
    }

    public void Reset() => _currentRooms.DestroyChildren();

    /// <summary>A few things, strewn differently in each view.</summary>
    private static Node Scenery(string[] things, int view)
    {
        const int Count = 5;
        const float GoldenAngle = 2.4f;
        var room = new Node { Center = Shaft.At(0, view * Height) };
        for (var i = 0; i < Count; i++)
        {
            // Numbering runs on from view to view, so neighbouring views take different stretches
            // of the list and different angles.
            var number = (view * Count) + i;
            room.Add(new Picture($"balloon/{things[number % things.Length]}") { Center = Shaft.At(2.3f * MathF.Sin(number * GoldenAngle), (((i + 0.5f) / Count) - 0.5f) * Height) });
        }

        return room;
    }
}
