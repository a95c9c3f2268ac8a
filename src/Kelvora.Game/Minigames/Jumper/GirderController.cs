using Kelvora.Platform.Physics;

namespace Kelvora.Game.Minigames.Jumper;

/// <summary>Rolls a girder from side to side, starting either way.</summary>
internal sealed class GirderController(RigidBody body) : Component
{
    private const float speed = 1 * Treetops.Metre;

    private static readonly float leftBorder = Treetops.At(-1.6f, 0).X;
    private static readonly float rightBorder = Treetops.At(1.6f, 0).X;

    /// <summary>Where its middle will be, no more than one turn from now.</summary>
    public float XAfter(float seconds)
    {
        var unturned = body.Position.X + (body.Velocity.X * seconds);
        return (2 * Math.Clamp(unturned, leftBorder, rightBorder)) - unturned;
    }

    protected override void Start() => Roll(left: Stage.Random.Next(2) == 0);

    protected override void Update(float seconds)
    {
        if (body.Position.X < leftBorder || body.Position.X > rightBorder)
        {
            Roll(left: body.Position.X > rightBorder);
        }
    }

    private void Roll(bool left) => body.Velocity = (left ? -speed : speed, 0);
}
