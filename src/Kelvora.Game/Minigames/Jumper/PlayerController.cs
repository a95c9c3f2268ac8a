using Kelvora.Platform.Physics;

namespace Kelvora.Game.Minigames.Jumper;

/// <summary>Jumps straight up, through a girder from below, and rides whichever girder it comes down on.</summary>
internal sealed class PlayerController(Climber climber, RigidBody playerBody) : Component
{
    /// <summary>A landing further down the stage than this is a landing on the old girder, and does not count.</summary>
    private const float CameraAreaTop = 600;

    /// <summary>The solver leaves a body at rest with less speed than this.</summary>
    private const float Stillness = 0.5f;

    /// <summary>The share of the way to the girder's middle that is shuffled in a second, so that no edge carries the child out of view.</summary>
    private const float ShuffleRate = 4;

    private RigidBody? _parent;
    private bool _hasJump;

    /// <summary>A landing counted.</summary>
    public event Action? move;

    public bool IsStanding => _parent is not null && Math.Abs(playerBody.Velocity.Y) < Stillness;

    public void Jumping()
    {
        if (IsStanding)
        {
            (playerBody.Velocity, _parent, _hasJump) = ((0, -Treetops.JumpSpeed * Treetops.Metre), null, true);
            climber.Leap();
        }
    }

    protected override void Start()
    {
        playerBody.WithBox(Climber.Footing, friction: 0);
        (playerBody.Body.FixedRotation, playerBody.Body.SleepingAllowed) = (true, false);
        playerBody.Touched += girder => _parent = girder;
        playerBody.Separated += girder => _parent = girder == _parent ? null : _parent;
    }

    protected override void Update(float seconds)
    {
        playerBody.Body.FixtureList[0].IsSensor = _hasJump && playerBody.Velocity.Y < -Stillness;
        if (!IsStanding)
        {
            return;
        }

        playerBody.Velocity = (_parent!.Velocity.X + ((_parent.Position.X - playerBody.Position.X) * ShuffleRate), 0);
        if (_hasJump)
        {
            _hasJump = false;
            var counts = Node.StageCenter.Y < CameraAreaTop;
            climber.Land(isHigher: counts);
            if (counts)
            {
                move?.Invoke();
            }
        }
    }
}
