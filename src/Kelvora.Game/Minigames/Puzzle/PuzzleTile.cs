namespace Kelvora.Game.Minigames.Puzzle;

/// <summary>A numbered square of the picture, edged in green while it is at home.</summary>
public sealed class PuzzleTile : Node
{
    public const string WholePicture = "puzzle/welcome";
    public const float Side = 120;

    private readonly Card _badge;

    /// <param name="num">The tile's rank in the solved order, from 0.</param>
    /// <param name="home">Its home, from the middle of the picture.</param>
    public PuzzleTile(int num, Vec home)
    {
        (Name, Size, Center) = ($"tile_{num + 1}", Vec.All(Side), home);
        Add(new Node { Size = Vec.All(Side - 4), ClipsChildren = true }).Add(new Picture(WholePicture) { Center = -home });
        Add(new Rim(this));
        _badge = Add(new Card { Size = (40, 34), Radius = 12, Center = (-38, -41), HasShadow = false, BlocksPointer = false });
        _badge.Add(new Label($"{num + 1}") { Bold = true });
        isCorrect = true;
    }

    /// <summary>The tile stands on its home cell.</summary>
    public bool isCorrect
    {
        get;
        set => (field, _badge.Color) = (value, value ? Palette.Leaf : Palette.White);
    }

    private sealed class Rim(PuzzleTile tile) : Node
    {
        protected override void Draw(Painter painter)
        {
            var edge = SKRect.Inflate(tile.Bounds, -2, -2);
            painter.Canvas.DrawRoundRect(SKRect.Inflate(edge, -3, -3), 4, 4, painter.Stroke(tile.isCorrect ? Palette.Leaf : Palette.White.Faded(0.6f), tile.isCorrect ? 7 : 4));
            painter.Canvas.DrawRoundRect(edge, 6, 6, painter.Stroke(Palette.Ink));
        }
    }
}
