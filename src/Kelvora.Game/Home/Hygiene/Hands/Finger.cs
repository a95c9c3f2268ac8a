namespace Kelvora.Game.Home;

/// <summary>What is on a finger.</summary>
enum FingerState
{
    Dry,
    Lathered,
    Wet,
}

/// <summary>One finger of the washing scene, with the lather or the drop of water on it.</summary>
sealed class Finger : Node
{
    /// <summary>How far the lather fades in one step under water, and the point at which it is gone.</summary>
    private const float FadePerStep = 0.0075f, RinsedAt = 0.98f;

    private readonly Picture _lather;
    private readonly Picture _waterDrop;
    private readonly Particles _bubbles;
    private float _faded;

    public Finger()
    {
        Size = (26, 70);
        _lather = Add(new Picture("hygiene/foam") { Size = (72, 62) }.Hidden());
        _waterDrop = Add(new Picture("hygiene/drop").Hidden());
        _bubbles = Add(WashEffects.Bubbles((30, 40), rate: 2));
    }

    public FingerState State
    {
        get;
        private set
        {
            field = value;
            _lather.Visible = _bubbles.Emitting = value == FingerState.Lathered;
            _waterDrop.Visible = value == FingerState.Wet;
        }
    }

    public void Soap()
    {
        (State, _faded, _lather.Opacity) = (FingerState.Lathered, 0, 1);
        _lather.Bounce();
        _bubbles.Burst(3);
    }

    /// <summary>One step under running water; answers whether it took the last of the lather off.</summary>
    public bool Rinse()
    {
        if (State != FingerState.Lathered)
        {
            return false;
        }

        _faded += FadePerStep;
        _lather.Opacity = 1 - _faded;
        if (_faded < RinsedAt)
        {
            return false;
        }

        State = FingerState.Wet;
        _waterDrop.PopIn();
        return true;
    }

    public void Dry() => State = FingerState.Dry;
}
