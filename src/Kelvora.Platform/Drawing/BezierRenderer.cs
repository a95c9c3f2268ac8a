namespace Kelvora.Platform.Drawing;

/// <summary>A smooth line that stays joined to two moving nodes.</summary>
public sealed class BezierRenderer(Node begin, Node end) : LineRenderer
{
    private const float AutoTangentShare = 0.8f;
    private const float CurveToHullLength = 0.8f;

    /// <summary>The tangent at the beginning, on the axes that are not adjusted automatically.</summary>
    public Vec beginDirection { get; set; }

    public Vec endDirection { get; set; }

    /// <summary>Takes the x of both tangents from the end points.</summary>
    public bool autoAdjustX { get; set; }

    public bool autoAdjustY { get; set; }

    public float maxSegmentLength { get; set; } = 10;

    /// <summary>The share of the curve that is drawn.</summary>
    public float rate { get; set; } = 1;

    protected override void Update(float seconds)
    {
        Points.Clear();
        var (p0, p3) = (FromStage(begin.StageCenter), FromStage(end.StageCenter));
        if (p0.DistanceTo(p3) < 1e-5f)
        {
            return;
        }

        var auto = (p3 - p0) * AutoTangentShare;
        var p1 = p0 + (autoAdjustX ? auto.X : beginDirection.X, autoAdjustY ? auto.Y : beginDirection.Y);
        var p2 = p3 + (autoAdjustX ? -auto.X : endDirection.X, autoAdjustY ? -auto.Y : endDirection.Y);
        var hull = p0.DistanceTo(p1) + p1.DistanceTo(p2) + p2.DistanceTo(p3);
        var segments = (int)(CurveToHullLength * hull / Math.Max(maxSegmentLength, 0.01f)) + 1;
        for (var i = 0; i <= (int)(segments * rate); i++)
        {
            var t = (float)i / segments;
            var u = 1 - t;
            Points.Add((p0 * (u * u * u)) + (p1 * (3 * t * u * u)) + (p2 * (3 * t * t * u)) + (p3 * (t * t * t)));
        }
    }
}
