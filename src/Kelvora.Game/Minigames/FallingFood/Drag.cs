namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>Takes its node to the pointer while a handle is held.</summary>
/// <param name="handle">What is pressed: the node itself, or a whole field.</param>
/// <param name="limits">Where on the stage the node's centre may go.</param>
/// <param name="speed">Units a second.</param>
public sealed class Drag(Node handle, SKRect limits, float speed = float.MaxValue) : Component
{
    private bool _isHeld;

    /// <summary>Moves the node towards a point, as far as its limits and the given distance allow.</summary>
    public void moveObject(Vec to, float distance) =>
        Node.Center = Node.Center.MovedToward((Math.Clamp(to.X, limits.Left, limits.Right), Math.Clamp(to.Y, limits.Top, limits.Bottom)), distance);

    protected override void Start()
    {
        handle.Pressed += _ => _isHeld = true;
        handle.Released += _ => _isHeld = false;
    }

    protected override void Update(float seconds)
    {
        if (_isHeld)
        {
            moveObject(Stage.Input.Pointer.Position, speed * seconds);
        }
    }
}
