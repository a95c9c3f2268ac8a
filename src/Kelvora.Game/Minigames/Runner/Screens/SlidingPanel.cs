namespace Kelvora.Game.Minigames.Runner;

/// <summary>A part of the screens that slides in from beyond the stage and out again. On its way out it takes no presses.</summary>
public class SlidingPanel : Node
{
    private const float SlideSeconds = 0.3f;

    private readonly Vec _place;
    private readonly Vec _away;

    /// <param name="place">Where it stands when open.</param>
    /// <param name="wayOut">From there to where it hides.</param>
    public SlidingPanel(Vec place, Vec wayOut)
    {
        (_place, _away) = (place, place + wayOut);
        (Center, Visible, IgnoresPointer) = (_away, false, true);
    }

    /// <summary>Whether it is on show, or on its way there.</summary>
    public bool IsOpen
    {
        get;
        set
        {
            if (field != value)
            {
                (field, IgnoresPointer, Visible) = (value, !value, true);
                this.MoveTo(value ? _place : _away, SlideSeconds, value ? Ease.Out : Ease.In, then: () => Visible = value);
            }
        }
    }
}
