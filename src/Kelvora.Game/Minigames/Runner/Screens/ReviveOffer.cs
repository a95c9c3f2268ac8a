namespace Kelvora.Game.Minigames.Runner;

/// <summary>A big heart to press after a crash, in a ring that runs out.</summary>
public sealed class ReviveOffer : SlidingPanel
{
    private const float OfferSeconds = 3;
    private const float RingDiameter = 204;

    private Routine? _countdown;
    private float _left;

    public ReviveOffer(Action accepted)
        : base((Sea.Width / 2, 240), (0, Sea.Height))
    {
        Add(Button.Round("icons/heart", Accept, Palette.Cream, 170).Named("Revive Button"));
        Add(new Card { Size = (400, 60), Y = 150 }).Add(new Label(Phrase.Of("runner_revive"), 26) { Bold = true, Size = (376, 50) });

        void Accept()
        {
            _countdown?.Stop();
            IsOpen = false;
            accepted();
        }
    }

    /// <summary>Makes the offer; <paramref name="lapsed"/> is called unless it is taken in time.</summary>
    public void Open(Action lapsed)
    {
        IsOpen = true;
        _countdown = this.Tween(OfferSeconds, share => _left = 1 - share, Ease.Linear, then: () =>
        {
            IsOpen = false;
            lapsed();
        });
    }

    protected override void Draw(Painter painter)
    {
        painter.Circle(Vec.Zero, (RingDiameter / 2) + 14, Palette.Ink.Faded(0.55f));
        painter.Canvas.DrawArc(Vec.Zero.Box(Vec.All(RingDiameter)), -90, 360 * _left, useCenter: false, painter.Stroke(Palette.Sun, 14));
    }
}
