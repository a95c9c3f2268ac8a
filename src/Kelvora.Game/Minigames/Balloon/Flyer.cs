/*
 * Drives a balloon body by force and hangs a letter body from it on a rope, in one physics world.
 * The constructor makes the line, the letter and the balloon first, because the rope is given all
 * three. Each call of Fly sets the lean and pushes once; Height and Climbed then read the outcome
 * from the balloon's node.
 */
using Kelvora.Platform.Physics;

namespace Kelvora.Game.Minigames.Balloon;

/// <summary>The balloon itself: it rises on its own, leans the way it is steered, and trails a letter on a string.</summary>
public sealed class Flyer : Node
{
    public const float Radius = 48;

    private const float Mass = 2.5f;
    private const float AirDrag = 4;
    private const float Lift = 66;
    private const float Push = 50;
    private const float LeanPerStep = 5;
    private const float MostLean = 35;
    private const float Righting = 0.1f;

    private static readonly Vec Home = Shaft.At(0, -1);
    private static readonly Vec Knot = (0, 62);
    private static readonly Vec LetterHome = Home + (0, 190);

    private readonly RigidBody _letter;
    private readonly RigidBody _rb;
    private readonly RopeBehaviour _string;

    public Flyer(PhysicsWorld physics)
    {
        var line = Add(new LineRenderer { Name = "string", Width = 2.5f });
        _letter = Add(new Picture("balloon/letter") { Name = "letter", Center = LetterHome }).Attach(new RigidBody(physics).WithCircle(16, friction: 0));
        (_letter.Body.Mass, _letter.Body.LinearDamping, _letter.Body.AngularDamping) = (0.06f, 2, 6);

        Balloon = Add(new Node { Name = "balloon", Center = Home });
        var skin = Balloon.Add(new Picture("balloon/balloon") { Y = 6 });
        // Knocks cannot turn a body of fixed rotation, so the lean is left to Fly. Gravity is
        // ignored too, so the climb comes from Lift working against AirDrag.
        _rb = Balloon.Attach(new RigidBody(physics).WithCircle(Radius, friction: 0));
        (_rb.Body.FixedRotation, _rb.Body.IgnoreGravity, _rb.Body.SleepingAllowed) = (true, true, false);
        (_rb.Body.Mass, _rb.Body.LinearDamping) = (Mass, AirDrag);
        _rb.Touched += other =>
        {
            // Obstacles are direct children of their container, so this test leaves out the letter
            // and the rope's beads.
            if (other.Node.Parent is Obstacles)
            {
                Stage.Audio.Play("balloon/bump");
                skin.Bounce(-0.12f);
                other.Node.Bounce(0.06f);
            }
        };

        _string = line.Attach(new RopeBehaviour(physics, line, _rb, _letter) { OwnEnd = Knot, resolution = 6, ropeMass = 0.02f, ropeDrag = 2, ropeColRadius = 0.05f });
    }

    public Node Balloon { get; }

    public float Height => Shaft.HeightOf(Balloon);

    /// <summary>How far it has risen.</summary>
    public float Climbed => (Home.Y - Balloon.Y) / Shaft.UnitsPerMetre;

    /// <summary>One step of flight, steered from -1 (left) to 1 (right).</summary>
    public void Fly(float h)
    {
        var lean = float.RadiansToDegrees(_rb.Body.Rotation);
        if (h == 0)
        {
            // A tenth of the lean goes each step: 35 degrees becomes 31.5, then 28.35.
            lean -= lean * Righting;
        }
        else if (lean * Math.Sign(h) < MostLean)
        {
            // The limit is tested before the step, so 34 degrees can still become 39. Steering
            // against the lean makes the product negative and is always let through.
            lean += LeanPerStep * h;
        }

        _rb.Body.Rotation = float.DegreesToRadians(lean);
        _rb.Body.ApplyForce(PhysicsWorld.ToMetres(Shaft.At(h * Push, Lift)));
    }

    /// <summary>Back to the garden.</summary>
    public void Reset()
    {
        // The rope goes before its ends are moved and is rebuilt after, since BuildRope spaces its
        // beads between the ends' current places and does not clear old ones.
        _string.DestroyRope();
        foreach (var (body, place) in new[] { (_rb, Home), (_letter, LetterHome) })
        {
            body.Body.ResetDynamics();
            (body.Position, body.Body.Rotation) = (place, 0);
        }

        _string.BuildRope();
    }
}
