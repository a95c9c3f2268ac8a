namespace Kelvora.Game.Minigames.Runner;

/// <summary>A strip of scenery that repeats without end.</summary>
/// <param name="art">A stage wide and a little more, so that neighbours overlap and no seam shows at any scale.</param>
/// <param name="top">Where its upper edge lies.</param>
public sealed class ScrollingLayer(string art, float top) : SeaLayer
{
    private float _offset;

    protected override void Move(float distance) => _offset = (_offset + distance) % Sea.Width;

    protected override void Draw(Painter painter)
    {
        var center = (Stage.Art.Get(art).Size / 2) + (-_offset, top);
        painter.Picture(art, center);
        painter.Picture(art, center + (Sea.Width, 0));
    }
}
