namespace Kelvora.Game.Minigames.Runner;

/// <summary>Darkens the sea behind a menu, and keeps the pointer from it.</summary>
public sealed class Dimmer : Node
{
    private const float FadeSeconds = 0.2f;

    public Dimmer() => (Name, FillsStage, BlocksPointer, IgnoresPointer, Opacity) = ("overlay", true, true, true, 0);

    /// <summary>Fades in or out.</summary>
    public void Dim(bool dimmed)
    {
        IgnoresPointer = !dimmed;
        this.FadeTo(dimmed ? 1 : 0, FadeSeconds);
    }

    protected override void Draw(Painter painter) => painter.Box(Bounds, 0, Palette.Ink.Faded(0.45f));
}
