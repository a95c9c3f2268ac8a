using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>A round picture button of the home with a word under it. It turns pale while the gate would refuse its activity, and shakes when it does.</summary>
public sealed class ActivityButton : Button
{
    private const float Diameter = 74, TagHeight = 26, TagMargin = 12, EdgeMargin = 7;

    private readonly ActualActivity? _gate;
    private readonly Activities? _activity;
    private readonly SKColor _color;
    private readonly Picture _picture;

    /// <param name="gate">The child's states; null before a day has begun.</param>
    /// <param name="activity">What the button asks for; null for one that is never refused.</param>
    /// <param name="look">Names the picture "home/icon_…" and the word "home_…".</param>
    /// <param name="color">The colour of its face.</param>
    public ActivityButton(ActualActivity? gate, Activities? activity, string look, SKColor? color = null)
    {
        (_gate, _activity, _color) = (gate, activity, color ?? Palette.Cream);
        (Name, Size, Color) = ("btn_" + look, Vec.All(Diameter), _color);
        _picture = Add(new Picture("home/icon_" + look) { Size = Vec.All(52) });
        Caption = Add(new Label(Phrase.Of("home_" + look), Label.SmallestSize) { Bold = true, Y = 49 });
        Clicked += ShakeIfRefused;
    }

    public Label Caption { get; }

    private bool IsAllowed => _activity is not { } activity || _gate?.Allows(activity) != false;

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        (Color, _picture.Opacity) = IsAllowed ? (_color, 1) : (Palette.Mist, 0.55f);

        // A long word slides inwards rather than touch the edge of the stage.
        var reach = ((Caption.TextSize.X + TagMargin) / 2) + EdgeMargin;
        Caption.X = Math.Clamp(X, reach, Stage.Size.X - reach) - X;
    }

    // The word stands on a tag of its own, since any furniture may be behind it.
    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Box(Caption.Center.Box((Caption.TextSize.X + TagMargin, TagHeight)), TagHeight / 2, Palette.White.Faded(0.92f));
    }

    private void ShakeIfRefused()
    {
        if (!IsAllowed)
        {
            this.Wobble();
            Stage.Audio.Play("ui/oops");
        }
    }
}
