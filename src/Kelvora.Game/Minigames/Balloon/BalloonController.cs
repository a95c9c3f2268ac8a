using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Platform.Physics;

namespace Kelvora.Game.Minigames.Balloon;

/// <summary>A run of the balloon: the view climbs, the score is the height, and a balloon that is left behind ends it.</summary>
public sealed class BalloonController : Component
{
    private const float LeftBehindBy = 6;

    /// <summary>A pointer this far beside the balloon steers it fully; one within <see cref="PointerSlack"/> not at all.</summary>
    private const float PointerReach = 90;
    private const float PointerSlack = 10;

    private static readonly Vec Gravity = (0, 900);

    private readonly GameFrame _frame;
    private readonly Track _track;
    private readonly PhysicsWorld _physics = new(Gravity) { Enabled = false };
    private readonly SkyRooms _rooms;
    private readonly Obstacles _obstacles;
    private readonly Barriers _barriers;
    private readonly Flyer _flyer;

    /// <param name="sky">Takes all that climbs or is climbed past.</param>
    public BalloonController(GameFrame frame, Node sky, Track track)
    {
        (_frame, _track, Camera) = (frame, track, new(sky));
        sky.Attach(_physics);
        _rooms = sky.Add(new SkyRooms());
        _barriers = sky.Add(new Barriers(_physics));
        _obstacles = sky.Add(new Obstacles(_physics, Camera));
        _flyer = sky.Add(new Flyer(_physics) { Layer = 1 });
        Camera.Reset();
        frame.StateChanged += _ => _physics.Enabled = frame.IsPlaying;
    }

    public CameraFollow Camera { get; }

    /// <summary>The steering of the last step, from -1 (left) to 1 (right).</summary>
    public float Steering { get; private set; }

    /// <summary>A height as a score: whole metres, halves to the even one.</summary>
    public static int ScoreFor(float climbed) => (int)MathF.Round(climbed, MidpointRounding.ToEven);

    protected override void Update(float seconds)
    {
        if (!_frame.IsPlaying)
        {
            return;
        }

        if (Camera.dist - _flyer.Height > LeftBehindBy)
        {
            EndRun();
            return;
        }

        Camera.Climb();
        _barriers.Follow(Camera);
        if (_obstacles.objectsCount > Obstacles.PerStep)
        {
            _rooms.Generate(Camera.dist, _obstacles.objectsCount);
        }

        _obstacles.Generate(_flyer.Height);
        Steering = ReadSteering();
        _flyer.Fly(Steering);
        _frame.Score = ScoreFor(_flyer.Climbed);
    }

    private float ReadSteering()
    {
        var input = Stage.Input;
        if (input.Tilt != 0 || !input.Pointer.IsDown || input.Pointer.PressPosition.Y < TopBar.Height)
        {
            return input.Tilt;
        }

        var aside = input.Pointer.Position.X - _flyer.Balloon.StageCenter.X;
        return Math.Abs(aside) < PointerSlack ? 0 : Math.Clamp(aside / PointerReach, -1, 1);
    }

    private void EndRun()
    {
        _track.GameScore(Track.EventLabel.GameBaloon, _frame.Score);
        _frame.endGame();
        Camera.Reset();
        _rooms.Reset();
        _obstacles.Reset();
        Steering = 0;
        _flyer.Reset();
    }
}
