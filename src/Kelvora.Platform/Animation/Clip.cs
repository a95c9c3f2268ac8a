namespace Kelvora.Platform.Animation;

/// <summary>A value over time, eased from key to key and level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(i - 1, 0)], keys[i]);
                return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, Ease.InOut((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}

/// <summary>A piece of keyframe animation: curves, each bound to what it moves.</summary>
public sealed class Clip(float length, bool loop = false)
{
    private readonly List<(Action<float> Apply, Curve Curve)> _curves = [];

    public float Length => length;

    public bool Loop => loop;

    public Clip Key(Action<float> apply, params (float Time, float Value)[] keys)
    {
        _curves.Add((apply, new(keys)));
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var (apply, curve) in _curves)
        {
            apply(curve.At(loop ? time % length : time));
        }
    }
}
