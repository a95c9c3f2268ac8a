namespace Kelvora.Platform.Animation;

/// <summary>Short movements. Each answers a routine that a sequence can yield; a new one replaces that on the same property.</summary>
public static class Tweens
{
    private const string Moving = "move";
    private const string Scaling = "scale";
    private const string Turning = "rotate";
    private const string Fading = "fade";
    private const string Bouncing = "bounce";

    /// <summary>Calls <paramref name="apply"/> every step with the eased progress, first for 0 and last for 1.</summary>
    public static Routine Tween(this Behaviour owner, float seconds, Action<float> apply, Easing? ease = null, string? channel = null, Action? then = null)
    {
        ease ??= Ease.InOut;
        return owner.Run(Steps(), channel);

        IEnumerable<Wait> Steps()
        {
            for (var time = 0f; time < seconds; time += owner.DeltaTime)
            {
                apply(ease(time / seconds));
                yield return Wait.Frame;
            }

            apply(ease(1));
            then?.Invoke();
        }
    }

    public static Routine MoveTo(this Node node, Vec target, float seconds = 0.3f, Easing? ease = null, Action? then = null)
    {
        var from = node.Center;
        return node.Tween(seconds, share => node.Center = Vec.Lerp(from, target, share), ease, Moving, then);
    }

    public static void StopMoving(this Node node) => node.StopChannel(Moving);

    public static Routine ScaleTo(this Node node, float target, float seconds = 0.3f, Easing? ease = null, Action? then = null)
    {
        var from = node.Scale;
        return node.Tween(seconds, share => node.Scale = float.Lerp(from, target, share), ease, Scaling, then);
    }

    public static Routine RotateTo(this Node node, float degrees, float seconds = 0.3f, Easing? ease = null, Action? then = null)
    {
        var from = node.Rotation;
        return node.Tween(seconds, share => node.Rotation = float.Lerp(from, degrees, share), ease, Turning, then);
    }

    public static Routine FadeTo(this Node node, float opacity, float seconds = 0.3f, Action? then = null)
    {
        var from = node.Opacity;
        return node.Tween(seconds, share => node.Opacity = float.Lerp(from, opacity, share), Ease.Linear, Fading, then);
    }

    /// <summary>Shows the node with a little spring, ending at the given scale.</summary>
    public static Routine PopIn(this Node node, float scale = 1, float seconds = 0.28f)
    {
        (node.Visible, node.Opacity, node.Scale) = (true, 0, scale * 0.6f);
        node.FadeTo(1, seconds / 2);
        return node.ScaleTo(scale, seconds, Ease.Back);
    }

    /// <summary>Fades the node and hides it, ready to be shown again.</summary>
    public static Routine FadeOut(this Node node, float seconds = 0.2f) =>
        node.FadeTo(0, seconds, then: () => (node.Visible, node.Opacity) = (false, 1));

    /// <summary>Swells and settles, to draw the eye.</summary>
    public static Routine Bounce(this Node node, float amount = 0.18f, float seconds = 0.3f)
    {
        var sign = new Vec(MathF.CopySign(1, node.Stretch.X), MathF.CopySign(1, node.Stretch.Y));
        return node.Tween(seconds, share => node.Stretch = sign * (1 + (amount * share)), Ease.ThereAndBack, Bouncing);
    }

    /// <summary>A friendly shake of the head, for an upright node: "not that one".</summary>
    public static Routine Wobble(this Node node, float degrees = 8, float seconds = 0.45f) =>
        node.Tween(seconds, share => node.Rotation = degrees * (1 - share) * MathF.Sin(share * 3 * MathF.Tau), Ease.Linear, Turning);
}
