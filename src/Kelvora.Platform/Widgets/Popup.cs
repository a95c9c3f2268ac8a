namespace Kelvora.Platform.Widgets;

/// <summary>A card that eases in over the dimmed stage and keeps the pointer from all behind it. It starts hidden.</summary>
public class Popup : Node
{
    /// <summary>The layer that puts pop-ups in front of the rest of their scene.</summary>
    public const int FrontLayer = 100;

    private float _dimming;

    public Popup(Vec cardSize)
    {
        (FillsStage, BlocksPointer, IgnoresTimeScale, Visible, Layer) = (true, true, true, false, FrontLayer);
        Card = Add(new Card { Size = cardSize, Radius = 34 });
    }

    /// <summary>Add the content here, placed from the card's centre.</summary>
    public Card Card { get; }

    /// <summary>Shows the pop-up, unless it is showing already.</summary>
    public void Open()
    {
        if (Visible)
        {
            return;
        }

        (Visible, _dimming) = (true, 0);
        Card.PopIn();
        if (IsOnStage)
        {
            Stage.Audio.Play("ui/pop");
        }
    }

    public void Close() => Visible = false;

    protected override void Update(float seconds) => _dimming = Math.Min(1, _dimming + (seconds / 0.15f));

    protected override void Draw(Painter painter) => painter.Box(Bounds, 0, Palette.Ink.Faded(0.5f * _dimming));
}
