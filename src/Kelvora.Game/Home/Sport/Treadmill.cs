namespace Kelvora.Game.Home;

/// <summary>The treadmill of the living room, with its belt running.</summary>
sealed class Treadmill : Picture
{
    /// <summary>Where the runner's feet are in the room.</summary>
    public static readonly Vec Footing = (250, 776);

    private const float BeltSpeed = 260, BeltPattern = 32;

    private readonly Picture _belt = new("home/treadmill_belt") { Y = 78 };
    private float _travelled;

    public Treadmill()
        : base("home/treadmill")
    {
        (Name, Center, Layer, Visible) = ("Tredmill", (272, 700), RoomView.FloorLayer - 1, false);
        Add(_belt);
    }

    protected override void Update(float seconds)
    {
        _travelled = (_travelled + (BeltSpeed * seconds)) % BeltPattern;
        _belt.X = 10 - _travelled;
    }
}
