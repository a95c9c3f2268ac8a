namespace Kelvora.Game.Minigames.Runner;

/// <summary>A sign at the right edge, and a dotted line along the lane that a torpedo is about to take.</summary>
public sealed class TorpedoIndicator : Picture
{
    private const float DotPitch = 36;
    private const float DotSpeed = 120;

    public TorpedoIndicator()
        : base("runner/warning")
    {
        (Name, X) = ("TorpedoIndicator", Sea.Width - 56);
        Bobbing = Attach(new Bobbing(speed: 5, distance: 10));
    }

    public Bobbing Bobbing { get; }

    protected override void Draw(Painter painter)
    {
        var lane = Bobbing.originalPos - Y;
        for (var x = -(Size.X / 2) - (float)(Stage.Time * DotSpeed % DotPitch); x > -X; x -= DotPitch)
        {
            painter.Circle((x, lane), 4.5f, Palette.Cream.Faded(0.75f));
        }

        base.Draw(painter);
    }
}
