using Kelvora.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kelvora.Game.Minigames.Balloon;

/// <summary>Hangs a chain of small hinged bodies between two bodies, and draws it as a line. Lengths are the physics world's metres.</summary>
/// <param name="line">Shares the bodies' coordinates, and holds the joints.</param>
public sealed class RopeBehaviour(PhysicsWorld physics, LineRenderer line, RigidBody own, RigidBody target) : Component
{
    private const int FewestPoints = 2;

    /// <summary>A rope does not bump into itself, nor into what it is tied to.</summary>
    private const short OwnGroup = -1;

    /// <summary>Beads that are hard to spin keep the solver steady.</summary>
    private const float InertiaPerMass = 0.02f;

    private readonly List<RigidBody> _joints = [];

    /// <summary>Where it is tied to its own body, from that body's centre.</summary>
    public Vec OwnEnd { get; init; }

    /// <summary>Points to a metre.</summary>
    public float resolution { get; init; } = 0.5f;

    public float ropeDrag { get; init; } = 0.1f;

    public float ropeMass { get; init; } = 0.1f;

    public float ropeColRadius { get; init; } = 0.5f;

    /// <summary>How far each hinge bends to either side, in degrees.</summary>
    public float swing1Limit { get; init; } = 20;

    private Vec OwnPosition => own.Position + OwnEnd.Rotated(float.RadiansToDegrees(own.Body.Rotation));

    public void BuildRope()
    {
        var (from, to) = (OwnPosition, target.Position);
        var segments = Math.Max(FewestPoints, (int)(from.DistanceTo(to) / PhysicsWorld.UnitsPerMetre * resolution));
        Stage.Log.Write($"Building Rope, # of segments = {segments}");

        var (previous, hinge) = (own, from);
        for (var i = 1; i < segments; i++)
        {
            var joint = AddJoint(i, Vec.Lerp(from, to, (float)i / (segments - 1)));
            Connect(previous.Body, joint.Body, hinge);
            (previous, hinge) = (joint, joint.Position);
        }

        Connect(previous.Body, target.Body, to);
        Trace();
    }

    public void DestroyRope()
    {
        _joints.ForEach(joint => joint.Node.Destroy());
        _joints.Clear();
        Trace();
    }

    protected override void Start() => BuildRope();

    protected override void Update(float seconds) => Trace();

    private RigidBody AddJoint(int number, Vec place)
    {
        var joint = line.Add(new Node { Name = $"Joint_{number}", Center = place })
            .Attach(new RigidBody(physics).WithCircle(ropeColRadius * PhysicsWorld.UnitsPerMetre, friction: 0));
        (joint.Body.IgnoreGravity, joint.Body.LinearDamping, joint.Body.AngularDamping) = (true, ropeDrag, ropeDrag);
        (joint.Body.Mass, joint.Body.Inertia) = (ropeMass, ropeMass * InertiaPerMass);
        _joints.Add(joint);
        return joint;
    }

    private void Connect(Body first, Body second, Vec hinge)
    {
        foreach (var fixture in first.FixtureList.Concat(second.FixtureList))
        {
            fixture.CollisionGroup = OwnGroup;
        }

        var joint = new RevoluteJoint(first, second, PhysicsWorld.ToMetres(hinge), useWorldCoordinates: true) { LimitEnabled = true };
        joint.SetLimits(float.DegreesToRadians(-swing1Limit), float.DegreesToRadians(swing1Limit));
        physics.World.Add(joint);
    }

    private void Trace()
    {
        line.Visible = _joints.Count > 0;
        line.Points.Clear();
        if (line.Visible)
        {
            line.Points.Add(OwnPosition);
            for (var i = 0; i < _joints.Count - 1; i++)
            {
                line.Points.Add(_joints[i].Position);
            }

            line.Points.Add(target.Position);
        }
    }
}
