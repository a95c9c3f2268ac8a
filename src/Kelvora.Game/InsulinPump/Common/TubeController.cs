namespace Kelvora.Game.InsulinPump;

/// <summary>The pump's thin tube between two moving nodes, and the insulin that fills it from the first.</summary>
public sealed class TubeController : Node
{
    private const float SegmentLength = 5;

    public TubeController(Node begin, Node end, Vec beginDirection, Vec endDirection)
    {
        tubeBody = AddLine(Palette.White, 10);
        tubeBody.Outline = Palette.Ink;
        tubeFillRenderer = AddLine(Palette.Sky.Shade(0.1f), 8);
        tubeFillRenderer.rate = 0;
        Bend(beginDirection, endDirection);

        BezierRenderer AddLine(SKColor color, float width) => Add(new BezierRenderer(begin, end) { Color = color, Width = width, maxSegmentLength = SegmentLength });
    }

    /// <summary>The share of the tube that holds insulin.</summary>
    public float fillRate { get => tubeFillRenderer.rate; set => tubeFillRenderer.rate = value; }

    private BezierRenderer tubeBody { get; }

    private BezierRenderer tubeFillRenderer { get; }

    /// <summary>Sets which way, and how stiffly, the tube leaves each of its ends.</summary>
    public void Bend(Vec beginDirection, Vec endDirection)
    {
        tubeBody.beginDirection = tubeFillRenderer.beginDirection = beginDirection;
        tubeBody.endDirection = tubeFillRenderer.endDirection = endDirection;
    }
}
