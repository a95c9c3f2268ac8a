using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;

namespace Kelvora.Game.Core.Levels;

/// <summary>A close-up of the part of the child that wears a piece.</summary>
public sealed class ClothesPreview : Node
{
    private const float Diameter = 92;

    public ClothesPreview(Look child, ClothesDBItem piece)
    {
        // How far above the feet the piece is, and how much of the child is needed to recognise it.
        var (height, span) = piece.category switch
        {
            TypeOfCategory.Eyes => (322f, 170f),
            TypeOfCategory.Tshirts => (190, 210),
            TypeOfCategory.Throusers => (90, 190),
            TypeOfCategory.Shoes => (26, 124),
            _ => (335, 280),
        };
        var scale = Diameter / span;
        Size = Vec.All(Diameter);
        Add(new Puppet(child.Wearing(piece)) { Scale = scale, Y = height * scale, HasShadow = false });
    }

    protected override void Draw(Painter painter)
    {
        painter.Circle(Vec.Zero, Diameter / 2, Palette.Sky.Light(0.55f));
        using var frame = new SKRoundRect(Bounds, Diameter / 2);
        painter.Canvas.ClipRoundRect(frame, antialias: true);
    }
}
