using Kelvora.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Game.Minigames.Balloon;

/// <summary>The unseen ceiling and walls that climb with the view and keep the balloon in it.</summary>
public sealed class Barriers : Node
{
    private const float CeilingHeight = 4;
    private const float WallX = Shaft.HalfWidth + 0.3f;

    /// <summary>Thick, so that the balloon flies low enough in the view for a child to see what is coming.</summary>
    private static readonly Vec CeilingSize = new Vec(Shaft.HalfWidth * 2, 5) * Shaft.UnitsPerMetre;
    private static readonly Vec WallSize = new Vec(0.6f, Shaft.ViewHeight * 2) * Shaft.UnitsPerMetre;

    private readonly RigidBody _ceiling;
    private readonly RigidBody _wallLeft;
    private readonly RigidBody _wallRight;

    public Barriers(PhysicsWorld physics)
    {
        (_ceiling, _wallLeft, _wallRight) = (Barrier(CeilingSize), Barrier(WallSize), Barrier(WallSize));

        RigidBody Barrier(Vec size) => Add(new Node()).Attach(new RigidBody(physics, BodyType.Kinematic).WithBox(size, friction: 0));
    }

    public void Follow(CameraFollow camera)
    {
        // A ceiling that only jumped from place to place would stop the balloon dead at every touch.
        (_ceiling.Position, _ceiling.Velocity) = (Shaft.At(0, camera.dist + CeilingHeight), Shaft.At(0, camera.speed / Stage.StepSeconds));
        (_wallLeft.Position, _wallRight.Position) = (Shaft.At(-WallX, camera.dist), Shaft.At(WallX, camera.dist));
    }
}
