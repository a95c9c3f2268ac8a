/*
 * Ties a node to a simulated body, converting between units and degrees outside and metres and
 * radians inside. The node places the body on entering the stage; after that Update copies the
 * body back to the node each step, so moving the node directly does not last, while Position moves
 * both. Shapes added by WithCircle or WithBox pass their contacts to Report, which queues them on
 * the world.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Platform.Physics;

/// <summary>Makes its node a body of a world, which then moves and turns it. All bodies of a world share one parent's coordinates.</summary>
public sealed class RigidBody : Component
{
    private readonly PhysicsWorld _world;

    public RigidBody(PhysicsWorld world, BodyType type = BodyType.Dynamic)
    {
        _world = world;
        Body = world.World.CreateBody(bodyType: type);
        // Report finds the component behind a touched fixture by this tag.
        Body.Tag = this;
    }

    /// <summary>Began touching another body, or entered a sensor.</summary>
    public event Action<RigidBody>? Touched;

    public event Action<RigidBody>? Separated;

    /// <summary>The library's body, in metres.</summary>
    public Body Body { get; }

    public Vec Position
    {
        get => PhysicsWorld.ToUnits(Body.Position);
        set
        {
            Body.Position = PhysicsWorld.ToMetres(value);
            // A sleeping body is left out of the simulation, so without this it could hang where
            // it was put.
            Body.Awake = true;
            // With no node yet only the body moves, and OnEnterStage later replaces that place
            // with the node's centre.
            Node?.Center = value;
        }
    }

    /// <summary>Units a second.</summary>
    public Vec Velocity
    {
        get => PhysicsWorld.ToUnits(Body.LinearVelocity);
        set => Body.LinearVelocity = PhysicsWorld.ToMetres(value);
    }

    public RigidBody WithCircle(float radius, float bounce = 0, float friction = 0.3f, bool sensor = false) =>
        With(Body.CreateCircle(radius / PhysicsWorld.UnitsPerMetre, density: 1), bounce, friction, sensor);

    public RigidBody WithBox(Vec size, float bounce = 0, float friction = 0.3f, bool sensor = false)
    {
        var metres = PhysicsWorld.ToMetres(size);
        return With(Body.CreateRectangle(metres.X, metres.Y, density: 1, Vector2.Zero), bounce, friction, sensor);
    }

    protected override void OnEnterStage() => Body.SetTransform(PhysicsWorld.ToMetres(Node.Center), float.DegreesToRadians(Node.Rotation));

    protected override void Update(float seconds) => (Node.Center, Node.Rotation) = (Position, float.RadiansToDegrees(Body.Rotation));

    protected override void OnDestroy() => _world.World.Remove(Body);

    private RigidBody With(Fixture fixture, float bounce, float friction, bool sensor)
    {
        (fixture.Restitution, fixture.Friction, fixture.IsSensor) = (bounce, friction, sensor);
        fixture.OnCollision += (_, other, _) =>
        {
            Report(Touched, other);
            // True lets the solver act on the contact; false would let the bodies pass through
            // each other.
            return true;
        };
        fixture.OnSeparation += (_, other, _) => Report(Separated, other);
        return this;
    }

    private void Report(Action<RigidBody>? listeners, Fixture fixture)
    {
        if (listeners is not null && fixture.Body?.Tag is RigidBody other)
        {
            // Calls whoever was subscribed at the moment of contact, even if they unsubscribe
            // before the queue runs.
            _world.AfterStep(() => listeners(other));
        }
    }
}
