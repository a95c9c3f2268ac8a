namespace Kelvora.Platform.Animation;

/// <summary>Turns the share of the time gone into the share of the way gone.</summary>
public delegate float Easing(float time);

/// <summary>The ways things speed up and slow down.</summary>
public static class Ease
{
    public static float Linear(float time) => time;

    public static float In(float time) => time * time;

    public static float Out(float time) => 1 - MathF.Pow(1 - time, 3);

    public static float InOut(float time) => time * time * (3 - (2 * time));

    /// <summary>Goes a little too far and settles.</summary>
    public static float Back(float time) => 1 + (2.70158f * MathF.Pow(time - 1, 3)) + (1.70158f * MathF.Pow(time - 1, 2));

    /// <summary>All the way there, and back again.</summary>
    public static float ThereAndBack(float time) => time >= 1 ? 0 : MathF.Sin(time * MathF.PI);
}
