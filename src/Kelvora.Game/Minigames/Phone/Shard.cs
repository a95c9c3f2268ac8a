namespace Kelvora.Game.Minigames.Phone;

/// <summary>One piece's part of the phone's picture, or its pale shape in the outline. It is dear to draw, and best kept in a <see cref="Snapshot"/>.</summary>
internal sealed class Shard : Node
{
    private readonly Vec _inPhone;

    public Shard(int number)
    {
        (Edge, _inPhone, Size) = (Cracks.EdgeOf(number), Cracks.PlaceOf(number), Cracks.PieceRoom);
        Edge.Transform(SKMatrix.CreateTranslation(-_inPhone.X, -_inPhone.Y));
    }

    /// <summary>The outline, from the shard's middle.</summary>
    public SKPath Edge { get; }

    /// <summary>Only marks where a piece belongs.</summary>
    public bool IsGhost { get; init; }

    protected override void OnDestroy() => Edge.Dispose();

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipPath(Edge);
        painter.Picture("phone/wallpaper", -_inPhone);
        canvas.Restore();
        if (IsGhost)
        {
            painter.Shape(Edge, Palette.White.Faded(0.74f));
        }

        canvas.DrawPath(Edge, painter.Stroke(IsGhost ? Palette.Berry.Light() : Palette.Ink));
    }
}
