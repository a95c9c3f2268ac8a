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
    private readonly Fader _lather;
    private readonly Picture _waterDrop;
    private readonly Particles _bubbles;

    public Finger()
    {
        Size = (26, 70);
        _lather = Add(new Fader { Size = (72, 62) }.Hidden());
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
        State = FingerState.Lathered;
        _lather.Renew();
        _bubbles.Burst(3);
    }

    /// <summary>One step under running water; answers whether it took the last of the lather off.</summary>
    public bool Rinse()
    {
        if (State != FingerState.Lathered || !_lather.Fade())
        {
            return false;
        }

        State = FingerState.Wet;
        _waterDrop.PopIn();
        return true;
    }

    public void Dry() => State = FingerState.Dry;
}
