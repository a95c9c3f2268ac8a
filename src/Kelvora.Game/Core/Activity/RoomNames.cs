namespace Kelvora.Game.Core;

/// <summary>What the furniture catalogue, the pictures and the buttons call the rooms.</summary>
public static class RoomNames
{
    private static readonly string[] Names = ["kitchen", "bath", "living", "bed"];

    /// <summary>The rooms of the home, in the order of their numbers.</summary>
    public static IEnumerable<Rooms> AllRooms => Enumerable.Range(0, (int)Rooms.Count).Select(number => (Rooms)number);

    public static string Of(Rooms room) => Names[(int)room];

    /// <summary>The room that is called so, if there is one.</summary>
    public static Rooms? RoomNamed(string? name) => Array.IndexOf(Names, name) is >= 0 and var number ? (Rooms)number : null;
}
