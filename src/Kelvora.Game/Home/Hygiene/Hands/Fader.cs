namespace Kelvora.Game.Home;

/// <summary>The lather on a finger, which fades under running water.</summary>
sealed class Fader() : Picture("hygiene/foam")
{
    /// <summary>How far the lather fades in one step, and the point at which it is gone.</summary>
    private const float FadePerStep = 0.0075f, RinsedAt = 0.98f;

    private float _faded;

    /// <summary>Fresh lather.</summary>
    public void Renew()
    {
        (_faded, Opacity) = (0, 1);
        this.Bounce();
    }

    /// <summary>One step under water; answers whether the lather is gone.</summary>
    public bool Fade()
    {
        _faded += FadePerStep;
        Opacity = 1 - _faded;
        return _faded >= RinsedAt;
    }
}
