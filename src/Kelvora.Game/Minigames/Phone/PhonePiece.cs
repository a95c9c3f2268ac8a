namespace Kelvora.Game.Minigames.Phone;

/// <summary>A shard of the phone's picture, or its pale shape in the outline.</summary>
public sealed class PhonePiece : Node
{
    private readonly SKPath _edge;
    private readonly Vec _inPhone;

    public PhonePiece(int number) => (_edge, _inPhone, Size) = (Cracks.EdgeOf(number), Cracks.PlaceOf(number), Vec.All(120));

    /// <summary>Only marks where a piece belongs.</summary>
    public bool IsGhost { get; init; }

    /// <summary>Lies loose on the table, with a shadow under it.</summary>
    public bool HasShadow { get; set; }

    protected override void OnDestroy() => _edge.Dispose();

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Translate(-_inPhone);
        if (HasShadow)
        {
            canvas.Translate(0, 6);
            painter.Shape(_edge, Palette.Shadow);
            canvas.Translate(0, -6);
        }

        canvas.Save();
        canvas.ClipPath(_edge);
        painter.Picture("phone/wallpaper", Vec.Zero);
        canvas.Restore();
        if (IsGhost)
        {
            painter.Shape(_edge, Palette.White.Faded(0.74f));
        }

        canvas.DrawPath(_edge, painter.Stroke(IsGhost ? Palette.Berry.Light() : Palette.Ink));
    }
}
