namespace Kelvora.Platform.Animation;

/// <summary>Keeps its node gently alive: bobbing, rocking or pulsing around wherever else it is put.</summary>
public sealed class Sway(float period = 2) : Component
{
    private float _time;
    private float _applied;

    /// <summary>How far the node moves to either side.</summary>
    public Vec Offset { get; init; }

    public float Degrees { get; init; }

    /// <summary>How much the scale grows and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>The share of the period to start at, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    /// <summary>While false, the node rests where it belongs.</summary>
    public bool Active { get; set; } = true;

    protected override void Update(float seconds)
    {
        _time = Active ? (_time + seconds) % period : 0;
        var wave = Active ? MathF.Sin(((_time / period) + Phase) * MathF.Tau) : 0;
        var change = wave - _applied;
        _applied = wave;
        Node.Center += Offset * change;
        Node.Rotation += Degrees * change;
        if (Pulse != 0)
        {
            Node.Stretch = Vec.All(1 + (Pulse * wave));
        }
    }
}
