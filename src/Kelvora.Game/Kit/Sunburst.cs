namespace Kelvora.Game.Kit;

/// <summary>Rays that turn slowly to and fro behind a prize.</summary>
public sealed class Sunburst : Picture
{
    private const float SwingSeconds = 5;

    /// <param name="degrees">How far they turn either way.</param>
    public Sunburst(float degrees = 14) : base("ui/sunburst") => Attach(new Sway(SwingSeconds) { Degrees = degrees });
}
