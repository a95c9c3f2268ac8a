namespace Kelvora.Game.Minigames.Runner;

/// <summary>A strip of scenery that repeats without end.</summary>
/// <param name="art">A stage wide and a little more, so that neighbours overlap and no seam shows at any scale.</param>
/// <param name="top">Where its upper edge lies.</param>
public sealed class ScrollingLayer(string art, float top) : SeaLayer
{
    private TiledPicture _strip = null!;

    protected override void Start()
    {
        var size = Stage.Art.Get(art).Size;
        _strip = Add(new TiledPicture(art) { Center = (size / 2) + (0, top), Overlap = size.X - Sea.Width });
    }

    protected override void Move(float distance) => _strip.Offset = ((_strip.Offset.X - distance) % Sea.Width, 0);
}
