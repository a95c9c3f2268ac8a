namespace Kelvora.Platform.Widgets;

/// <summary>A card that eases in over the dimmed stage and keeps the pointer from all behind it. It starts hidden.</summary>
public class Popup : Node
{
    /// <summary>The layer that puts pop-ups in front of the rest of their scene.</summary>
    public const int FrontLayer = 100;

    private const string Settling = "settle";
    private const float SettleSeconds = 0.3f;

    private float _dimming;

    // Where the card was placed, and where it stands above that, while something beside it has made it rise.
    private (float Place, float Raised)? _lift;

    public Popup(Vec cardSize)
    {
        (FillsStage, BlocksPointer, IgnoresTimeScale, Visible, Layer) = (true, true, true, false, FrontLayer);
        Card = Add(new Card { Size = cardSize, Radius = 34 });
    }

    /// <summary>Add the content here, placed from the card's centre.</summary>
    public Card Card { get; }

    /// <summary>How far the card stands above where it was placed.</summary>
    public float Lifted => Place - Card.Y;

    // A card moved by anyone else since it rose has been placed anew.
    private float Place => _lift is { } lift && lift.Raised == Card.Y ? lift.Place : Card.Y;

    /// <summary>Shows the pop-up, unless it is showing already, with its card where it was placed.</summary>
    public void Open()
    {
        if (Visible)
        {
            return;
        }

        StopChannel(Settling);
        (Card.Y, _lift, Visible, _dimming) = (Place, null, true, 0);
        Card.PopIn();
        if (IsOnStage)
        {
            Stage.Audio.Play("ui/pop");
        }
    }

    public void Close() => Visible = false;

    /// <summary>Stands the card this far above where it was placed, at once, to make room beside it.</summary>
    public void Lift(float height)
    {
        StopChannel(Settling);
        Raise(height);
    }

    /// <summary>Eases a raised card back down to where it was placed.</summary>
    public void Settle()
    {
        var height = Lifted;
        this.Tween(SettleSeconds, share => Raise(height * (1 - share)), Ease.InOut, Settling, then: () => _lift = null);
    }

    protected override void Update(float seconds) => _dimming = Math.Min(1, _dimming + (seconds / 0.15f));

    private void Raise(float height)
    {
        var place = Place;
        _lift = (place, Card.Y = place - height);
    }

    protected override void Draw(Painter painter) => painter.Box(Bounds, 0, Palette.Ink.Faded(0.5f * _dimming));
}
