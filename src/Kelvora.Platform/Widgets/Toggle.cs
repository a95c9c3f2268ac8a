/*
 * Draws an on-off switch and flips it on a tap. IsOn changes at once, while _slide trails behind
 * it and sets the place of the knob and the blend of the colours.
 */
namespace Kelvora.Platform.Widgets;

/// <summary>A switch whose knob slides over and shows a tick when it is on.</summary>
public sealed class Toggle : Node
{
    private float _slide;

    public Toggle(bool isOn, Action<bool>? onChange = null)
    {
        (Size, TouchMargin, IsOn, _slide) = ((92, 50), 6, isOn, isOn ? 1 : 0);
        Tapped += () =>
        {
            // Flipped before the callback runs, so that it is given the new state.
            IsOn = !IsOn;
            Stage.Audio.Play("ui/tap");
            onChange?.Invoke(IsOn);
        };
    }

    /// <summary>Setting it tells nobody; only a tap does.</summary>
    public bool IsOn { get; set; }

    /// <summary>
    /// Covers 30% of what is left at each update, whatever the time passed: 0, 0.3, 0.51 and so on
    /// towards 1.
    /// </summary>
    protected override void Update(float seconds) => _slide = float.Lerp(_slide, IsOn ? 1 : 0, 0.3f);

    protected override void Draw(Painter painter)
    {
        var radius = Size.Y / 2;
        var knob = new Vec(float.Lerp(Bounds.Left + radius, Bounds.Right - radius, _slide), 0);
        painter.Box(Bounds, radius, Palette.Mist.Mix(Palette.Leaf, _slide), Palette.Ink);
        painter.Circle(knob, radius - 6, Palette.White, Palette.Ink);
        if (IsOn)
        {
            painter.Line(knob + (-8, 0), knob + (-2, 7), Palette.Ink, 4);
            painter.Line(knob + (-2, 7), knob + (9, -7), Palette.Ink, 4);
        }
    }
}
