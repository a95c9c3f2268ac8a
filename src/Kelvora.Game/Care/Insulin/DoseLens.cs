namespace Kelvora.Game.Care.Insulin;

/// <summary>The pen's dose window under a magnifying glass. During the countdown it shows that instead.</summary>
public sealed class DoseLens : Picture
{
    private const float RingDiameter = 147;

    private readonly Label _dose;
    private int _shownDose;
    private float _counted;

    public DoseLens() : base("pen/lens")
    {
        _dose = Add(new Label("0", 84) { Name = "dose", Bold = true, Y = -4 });
        text_countdown = Add(new Label(fontSize: 72) { Name = "text_countdown", Bold = true, Visible = false });
    }

    public Label text_countdown { get; }

    /// <summary>Shows a dose; answers whether it is another than before.</summary>
    public bool ShowDose(int units)
    {
        if (units == _shownDose)
        {
            return false;
        }

        (_shownDose, _dose.Text) = (units, $"{units}");
        _dose.Bounce(0.14f, 0.14f);
        return true;
    }

    /// <summary>Shows a beat of the countdown, and on the rim the share that has been counted.</summary>
    public void ShowCount(string text, float counted)
    {
        (text_countdown.Text, text_countdown.Visible, _dose.Visible, _counted) = (text, true, false, counted);
        this.Bounce(0.1f);
    }

    public void HideCount() => (text_countdown.Visible, _dose.Visible) = (false, true);

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (text_countdown.Visible)
        {
            painter.Circle(Vec.Zero, 82, Palette.White, Palette.Ink);
            painter.Circle(Vec.Zero, 65, Palette.Leaf.Light(_counted < 1 ? 0.85f : 0.3f), Palette.Ink);
            painter.Canvas.DrawArc(Vec.Zero.Box(Vec.All(RingDiameter)), -90, 360 * _counted, useCenter: false, painter.Stroke(Palette.Leaf, 14));
        }
    }
}
