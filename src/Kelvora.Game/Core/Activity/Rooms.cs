namespace Kelvora.Game.Core;

/// <summary>The rooms of the home.</summary>
public enum Rooms
{
    Any = -1,
    Kitchen = 0,
    Bathroom = 1,
    Livingroom = 2,
    Bedroom = 3,

    /// <summary>The number of rooms; also the room of a state that is not bound to one.</summary>
    Count = 4,
}
