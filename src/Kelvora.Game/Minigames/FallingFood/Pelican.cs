namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>Flaps to and fro with the picnic hamper, never so far that a bowl could not get under it.</summary>
public sealed class Pelican : Node
{
    private const float Range = 75;
    private const float RoundSeconds = 7;

    private readonly Picture _bird;
    private float _lastX;

    public Pelican()
    {
        _bird = Add(new Picture("falling_food/pelican") { Size = (176, 136) });
        _bird.Add(new Picture("falling_food/wing") { Size = (72, 64), Center = (-38, -30), Pivot = (20, 24), Rotation = -20 }).Attach(new Sway(0.6f) { Degrees = 26 });
        _bird.Attach(new Sway(0.6f) { Offset = (0, 3) });
        Hamper = Add(new Node { Name = "food_start_pos", Y = 36 });
        Attach(new Sway(RoundSeconds) { Offset = (Range, 0) });
    }

    public Node Hamper { get; }

    protected override void Update(float seconds) => (_bird.Stretch, _lastX) = ((X < _lastX ? -1 : 1, 1), X);
}
