using Kelvora.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Game.Minigames.Basketball;

/// <summary>The ball: thrown like a stone from a slingshot, previewed in a world of its own, and fetched back from the floor.</summary>
internal sealed class BallManager(RigidBody rigidBody2DBall, Court court, LineRenderer ballLine) : Component
{
    private const float Radius = 32;

    /// <summary>Newtons for each metre of pull, acting for one step.</summary>
    private const float force = 100;

    private const int PathPoints = 50;
    private const double ReturnSeconds = 1;

    /// <summary>A knock at this speed is heard at full volume.</summary>
    private const float LoudSpeed = 600;

    private readonly PhysicsWorld _predictionPhysics = new(Court.Gravity);
    private Vec _initialPos;
    private float _scorePosition;
    private bool _isReturning;

    public event Action? Thrown;

    public event Action? Scored;

    public event Action? Returned;

    /// <summary>Whether throws are allowed. Switching them off drops the pull under way.</summary>
    public bool gameOn
    {
        get;
        set
        {
            field = value;
            DropPull();
        }
    }

    /// <summary>Where the pull under way began, if there is one.</summary>
    public Vec? startPosition { get; private set; }

    private RigidBody PreviewBall => field ??= NewBody(_predictionPhysics);

    private bool IsInPlay => rigidBody2DBall.Body.BodyType == BodyType.Dynamic;

    /// <summary>The real ball and the preview ball are made alike, and so fly alike.</summary>
    public static RigidBody NewBody(PhysicsWorld world) => new RigidBody(world).WithCircle(Radius);

    public void BeginPull(Vec pointer) => startPosition = gameOn ? pointer : null;

    /// <summary>Throws the ball, even one that is already in the air.</summary>
    public void EndPull(Vec endPosition)
    {
        if (startPosition is { } start)
        {
            rigidBody2DBall.Body.BodyType = BodyType.Dynamic;
            Push(rigidBody2DBall, start - endPosition);
            rigidBody2DBall.Body.AngularVelocity = -4;
            Stage.Audio.Play("action_games/throw");
            Thrown?.Invoke();
        }

        DropPull();
    }

    public void DropPull()
    {
        startPosition = null;
        ballLine.Points.Clear();
    }

    protected override void Start()
    {
        _initialPos = Node.Center;
        rigidBody2DBall.Body.BodyType = BodyType.Kinematic;
        rigidBody2DBall.Touched += OnTouched;
        rigidBody2DBall.Separated += other =>
        {
            if (other == court.Basket && IsInPlay && rigidBody2DBall.Position.Y > _scorePosition)
            {
                Scored?.Invoke();
            }
        };
    }

    protected override void Update(float seconds)
    {
        if (startPosition is { } start)
        {
            Preview(start - Stage.Input.Pointer.Position);
        }
    }

    private static void Push(RigidBody ball, Vec pull) => ball.Body.ApplyForce(PhysicsWorld.ToMetres(pull) * force);

    private void Preview(Vec pull)
    {
        (PreviewBall.Position, PreviewBall.Velocity) = (rigidBody2DBall.Position, rigidBody2DBall.Velocity);
        Push(PreviewBall, pull);
        ballLine.Points.Clear();
        for (var point = 0; point < PathPoints; point++)
        {
            _predictionPhysics.Advance(Stage.StepSeconds);
            ballLine.Points.Add(PreviewBall.Position);
        }
    }

    private void OnTouched(RigidBody other)
    {
        if (other == court.Basket)
        {
            _scorePosition = rigidBody2DBall.Position.Y;
            return;
        }

        if (court.SoundOf(other) is { } sound)
        {
            Stage.Audio.Play(sound, Math.Min(1, rigidBody2DBall.Velocity.Length / LoudSpeed));
        }

        // Only the first bounce counts: a later one would snatch the ball out of the next throw.
        if (other == court.Floor && !_isReturning)
        {
            _isReturning = true;
            After(ReturnSeconds, Return);
        }
    }

    private void Return()
    {
        var body = rigidBody2DBall.Body;
        body.BodyType = BodyType.Kinematic;
        body.ResetDynamics();
        (rigidBody2DBall.Position, body.Rotation, _isReturning) = (_initialPos, 0, false);
        Node.PopIn();
        Returned?.Invoke();
    }
}
