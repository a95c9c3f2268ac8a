namespace Kelvora.Game.Home;

/// <summary>On a bottle: it tips over, faster and faster, and then pours.</summary>
sealed class ShampooAnim(Particles ps) : Component
{
    /// <summary>The tilt gathers speed by this many degrees a step, up to <see cref="LastTilt"/>.</summary>
    private const float TiltGain = 0.5f, LastTilt = 10.5f;

    private bool _isTipped;
    private float _rot;

    public void Tip()
    {
        (_isTipped, _rot) = (true, 0);
        Node.RotateTo(0, 0);
    }

    public void StandUp()
    {
        _isTipped = ps.Emitting = false;
        Node.RotateTo(0);
    }

    protected override void Update(float seconds)
    {
        if (!_isTipped)
        {
            return;
        }

        ps.Source = Node.ToStage((0, Node.Bounds.Top));
        if (_rot < LastTilt)
        {
            _rot += TiltGain;
            Node.Rotation += _rot;
        }
        else if (!ps.Emitting)
        {
            ps.Emitting = true;
            Stage.Audio.Play("home/squirt");
        }
    }
}
