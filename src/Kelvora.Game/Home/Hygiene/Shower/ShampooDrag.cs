namespace Kelvora.Game.Home;

/// <summary>On a bottle: it tips over while it is carried, then pours, and goes back to its shelf when let go.</summary>
sealed class ShampooDrag(Particles pour) : ObjectDragger
{
    /// <summary>The tilt gathers speed by this many degrees a step, up to <see cref="LastTilt"/>.</summary>
    private const float TiltGain = 0.5f, LastTilt = 10.5f;

    private float _tilt;

    protected override void Start()
    {
        var origPos = Node.Center;
        dragBegin += () =>
        {
            _tilt = 0;
            Node.RotateTo(0, 0);
            Stage.Audio.Play("ui/pick");
        };
        dragEnd += () =>
        {
            pour.Emitting = false;
            Node.RotateTo(0);
            Node.MoveTo(origPos);
        };
    }

    protected override void Update(float seconds)
    {
        if (!isDragged)
        {
            return;
        }

        pour.Source = Node.ToStage((0, Node.Bounds.Top));
        if (_tilt < LastTilt)
        {
            _tilt += TiltGain;
            Node.Rotation += _tilt;
        }
        else if (!pour.Emitting)
        {
            pour.Emitting = true;
            Stage.Audio.Play("home/squirt");
        }
    }
}
