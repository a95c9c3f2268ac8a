namespace Kelvora.Platform.Scenes;

// Where a node stands and how it is drawn.
public partial class Node
{
    public Vec Center { get; set; }

    public float X { get => Center.X; set => Center = Center with { X = value }; }

    public float Y { get => Center.Y; set => Center = Center with { Y = value }; }

    /// <summary>The box that is drawn and touched. To grow or shrink smoothly, animate <see cref="Scale"/> instead.</summary>
    public Vec Size { get; set; }

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>A further scale for each axis: to squash, or with -1 to mirror.</summary>
    public Vec Stretch { get; set; } = Vec.One;

    /// <summary>The point, from the centre, about which the node turns and scales.</summary>
    public Vec Pivot { get; set; }

    public float Opacity { get; set; } = 1;

    /// <summary>Cuts off, for eye and pointer, whatever of the children lies outside the box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Keeps the size and centre of the stage, in either orientation.</summary>
    public bool FillsStage { get; set; }

    /// <summary>The box in the node's own coordinates.</summary>
    public virtual SKRect Bounds => Vec.Zero.Box(Size);

    /// <summary>The smallest upright box around the node on the stage.</summary>
    public SKRect StageBounds => StageMatrix.MapRect(Bounds);

    /// <summary>The smallest upright box on the stage around the node and all of it that is shown; empty when none of it is.</summary>
    public SKRect ShownStageBounds =>
        Tree().Where(part => part.IsShown && part.Size is { X: > 0, Y: > 0 }).Select(part => part.StageBounds)
            .Aggregate(SKRect.Empty, static (sum, box) => sum.IsEmpty ? box : SKRect.Union(sum, box));

    /// <summary>The centre in stage coordinates.</summary>
    public Vec StageCenter
    {
        get => ToStage(Vec.Zero);
        set => Center += InParent(value) - InParent(StageCenter);
    }

    private SKMatrix Matrix
    {
        get
        {
            var right = Vec.Polar(Rotation, Scale * Stretch.X);
            var down = new Vec(0, Scale * Stretch.Y).Rotated(Rotation);
            var origin = Center + Pivot - (right * Pivot.X) - (down * Pivot.Y);
            return new(right.X, down.X, origin.X, right.Y, down.Y, origin.Y, 0, 0, 1);
        }
    }

    private SKMatrix StageMatrix => Parent is null ? Matrix : Parent.StageMatrix.PreConcat(Matrix);

    public Vec ToStage(Vec local) => StageMatrix.MapPoint(local);

    public Vec FromStage(Vec onStage) => StageMatrix.TryInvert(out var inverse) ? inverse.MapPoint(onStage) : Vec.All(float.MaxValue);

    /// <summary>A stage point in the coordinates that <see cref="Center"/> is given in.</summary>
    public Vec InParent(Vec onStage) => Parent?.FromStage(onStage) ?? onStage;

    /// <summary>Whether a stage point lies in the box, widened by a margin.</summary>
    public bool Contains(Vec onStage, float margin = 0) => SKRect.Inflate(Bounds, margin, margin).Contains(FromStage(onStage));

    /// <summary>Whether both nodes are shown and their upright boxes meet.</summary>
    public bool Overlaps(Node other) => IsShown && other.IsShown && StageBounds.IntersectsWith(other.StageBounds);

    internal void FollowStageSize()
    {
        if (FillsStage)
        {
            (Size, Center) = (Stage.Size, Stage.Size / 2);
        }

        foreach (var child in _children)
        {
            child.FollowStageSize();
        }
    }

    internal void DrawTree(Painter painter)
    {
        if (!Visible || Opacity <= 0)
        {
            return;
        }

        var canvas = painter.Canvas;
        var (saved, outerOpacity) = (canvas.Save(), painter.Opacity);
        canvas.Concat(Matrix);
        painter.Opacity *= Math.Min(Opacity, 1);
        try
        {
            Draw(painter);
            if (ClipsChildren)
            {
                canvas.ClipRect(Bounds);
            }

            foreach (var child in _children)
            {
                child.DrawTree(painter);
            }
        }
        catch (Exception failure)
        {
            Stage.Report(failure);
        }

        painter.Opacity = outerOpacity;
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the node around (0, 0), behind its children. A transform left on the canvas applies to them too.</summary>
    protected virtual void Draw(Painter painter)
    {
    }
}
