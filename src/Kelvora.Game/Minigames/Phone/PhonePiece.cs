namespace Kelvora.Game.Minigames.Phone;

/// <summary>A shard of the phone that can be picked up.</summary>
public sealed class PhonePiece : Node
{
    private const float ShadowDrop = 6;

    private readonly Shard _shard;

    public PhonePiece(int number)
    {
        (_shard, Size) = (new(number), Vec.All(120));
        Add(new Snapshot(_shard));
    }

    /// <summary>Lies loose on the table, with a shadow under it.</summary>
    public bool HasShadow { get; set; }

    protected override void Draw(Painter painter)
    {
        if (HasShadow)
        {
            painter.Canvas.Translate(0, ShadowDrop);
            painter.Shape(_shard.Edge, Palette.Shadow);
            painter.Canvas.Translate(0, -ShadowDrop);
        }
    }
}
