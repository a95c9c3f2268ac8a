namespace Kelvora.Game.Care.Common;

/// <summary>How the small parts of a device move.</summary>
public static class PartMotion
{
    private const float TossSeconds = 0.45f;

    /// <summary>Sends a cap, a seal or a used part off by an offset, tumbling and fading, and destroys it.</summary>
    public static void Toss(this Node part, Vec by, string sound)
    {
        part.IgnoresPointer = true;
        part.Stage.Audio.Play(sound);
        part.MoveTo(part.Center + by, TossSeconds, Ease.Out);
        part.RotateTo(part.Rotation + (by.X / 2), TossSeconds);
        part.Tween(TossSeconds, share => part.Opacity = 1 - share, Ease.In, then: part.Destroy);
    }

    /// <summary>Slides a part in a straight line at a steady speed, in units a second.</summary>
    public static Routine SlideTo(this Node part, Vec target, float speed, Action? then = null) =>
        part.MoveTo(target, part.Center.DistanceTo(target) / speed, Ease.Linear, then);
}
