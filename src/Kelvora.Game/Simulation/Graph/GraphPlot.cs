/*
 * Draws a day's values as a line that grows from left to right over coloured bands. The
 * constructor turns the data into points once and adds the axis labels. After that Update moves
 * _head along the points and counts those passed in _reached, and Draw paints the line up to
 * _head. XOf and YOf are the one mapping shared by points, ticks, bands and outside callers.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.Simulation;

/// <summary>The axes, the bands and the line that draws itself across them. Its children are placed with <see cref="XOf"/> and <see cref="YOf"/>.</summary>
public sealed class GraphPlot : Node
{
    private const int HoursPerLabel = 3;
    private const float UnitsPerSecond = 340;

    /// <summary>Where the bands meet, in mmol/l.</summary>
    public const float Low = (float)GlucoseLimits.LowestInRange, High = (float)GlucoseLimits.HighestInRange;

    /// <summary>
    /// _data and _points run in parallel: index i is the same sample in both, and _reached indexes
    /// both.
    /// </summary>
    private readonly GraphData[] _data;
    private readonly Vec[] _points;
    private readonly float[] _ticks;
    private readonly int _dataGap;
    private readonly float _highestValue;
    private Vec _head;
    private int _reached;

    /// <summary>Glucose is drawn when <paramref name="highestValue"/> is that of glucose, and otherwise insulin.</summary>
    public GraphPlot(Vec size, GraphData[] data, float highestValue)
    {
        (Size, _data, _highestValue, _dataGap) = (size, data, highestValue, DayCurve.GetDataGap(data.Length));
        // XOf and YOf use Size and _highestValue, so these must already be set.
        _points = Array.ConvertAll(data, value => new Vec(XOf(value.Hours), YOf(value.Value)));
        _head = _points.FirstOrDefault();
        // The glucose ticks include Low and High, so two grid lines fall exactly on the borders of
        // the bands.
        _ticks = ShowsGlucose ? [0, Low, High, 15, 20, 25] : [0, 20, 40, 60, 80];
        foreach (var tick in _ticks)
        {
            Add(new Label($"{tick}", Label.SmallestSize) { Align = Align.End, Center = (Bounds.Left - 12, YOf(tick)) });
        }

        for (var hours = 0; hours <= DayCurve.HoursShown; hours += HoursPerLabel)
        {
            // The clock wraps at midnight: 18 hours after 6:00 gives 0:00, and the last label, at
            // 24, is 6:00 again.
            var clock = (DayCurve.FirstHour + hours) % 24;
            Add(new Label($"{clock}:00", Label.SmallestSize) { Center = (XOf(hours), Bounds.Bottom + 22) });
        }
    }

    /// <summary>From this hour on the line is only a forecast, and is drawn paler.</summary>
    public float? Now { get; init; }

    /// <summary>The line has reached its last value.</summary>
    public bool IsComplete => _reached >= _points.Length - 1;

    public IReadOnlyList<GraphData> Data => _data;

    /// <summary>
    /// An exact comparison, so the caller must pass the constant itself and not a value computed
    /// near it.
    /// </summary>
    private bool ShowsGlucose => _highestValue == DayCurve.HighestGlucose;

    public float XOf(float hours) => float.Lerp(Bounds.Left, Bounds.Right, hours / DayCurve.HoursShown);

    /// <summary>
    /// Zero lies at the bottom edge and the highest value at the top; 20 of 80 is a quarter of the
    /// way up. Larger values are not clamped and would land above the plot.
    /// </summary>
    public float YOf(float value) => float.Lerp(Bounds.Bottom, Bounds.Top, value / _highestValue);

    /// <summary>Labels the right edge in mg/dl, for a family that reads its meter in them.</summary>
    public void AddMgScale()
    {
        // Only the wording is converted; the heights stay in mmol/l, so this makes sense on a
        // glucose plot alone.
        foreach (var tick in _ticks)
        {
            Add(new Label($"{Settings.convertMmolToMg(tick):0}", Label.SmallestSize) { Align = Align.Start, Center = (Bounds.Right + 10, YOf(tick)) });
        }
    }

    protected override void Update(float seconds)
    {
        // One frame may pass several points. With 34 units to go and the next point 10 away, the
        // head lands on it, _reached goes up and 24 remain. Empty or single-point data counts as
        // complete, so the loop never reads past the end.
        for (var distance = UnitsPerSecond * seconds; distance > 0 && !IsComplete;)
        {
            var next = _points[_reached + 1];
            (_head, distance) = (_head.MovedToward(next, distance), distance - _head.DistanceTo(next));
            _reached += _head == next ? 1 : 0;
        }
    }

    protected override void Draw(Painter painter)
    {
        DrawPaper(painter);
        // Without data the paper is still drawn, but the line and markers would read index 0 of
        // empty arrays.
        if (_points.Length > 0)
        {
            DrawLine(painter);
            DrawMarkers(painter);
        }
    }

    private void DrawPaper(Painter painter)
    {
        if (ShowsGlucose)
        {
            Band(0, Low, Palette.Coral.Light(0.4f));
            Band(Low, High, Palette.Leaf.Light(0.4f));
            Band(High, _highestValue, Palette.Sun.Light(0.55f));
        }
        else
        {
            Band(0, _highestValue, Palette.Sky.Light(0.55f));
        }

        foreach (var tick in _ticks)
        {
            painter.Line((Bounds.Left, YOf(tick)), (Bounds.Right, YOf(tick)), Palette.White, 2);
        }

        for (var hours = 0; hours <= DayCurve.HoursShown; hours++)
        {
            var (x, labelled) = (XOf(hours), hours % HoursPerLabel == 0);
            painter.Line((x, Bounds.Bottom), (x, Bounds.Bottom + (labelled ? 8 : 4)), Palette.Ink, 2);
            if (labelled)
            {
                painter.Line((x, Bounds.Top), (x, Bounds.Bottom), Palette.White.Faded(0.7f), 2);
            }
        }

        painter.Canvas.DrawRoundRect(Bounds, 3, 3, painter.Stroke(Palette.Ink));
        if (Now is { } now)
        {
            painter.Line((XOf(now), Bounds.Top), (XOf(now), Bounds.Bottom), Palette.Teal, 4);
        }

        void Band(float from, float to, SKColor color) => painter.Box(Bounds with { Top = YOf(to), Bottom = YOf(from) }, 0, color);
    }

    private void DrawLine(Painter painter)
    {
        for (var i = 0; i <= _reached; i++)
        {
            // The colour follows the segment's start, so one that straddles Now stays dark. When
            // Now is null the comparison is false and the whole line is dark.
            var color = _data[i].Hours >= Now ? Palette.Ink.Light(0.5f) : Palette.Ink;
            painter.Line(_points[i], i == _reached ? _head : _points[i + 1], color, 5);
        }
    }

    private void DrawMarkers(Painter painter)
    {
        // Stops before _reached, because the head's own circle is drawn below. With 100 values the
        // gap is 5.
        for (var i = 0; i < _reached; i += _dataGap)
        {
            painter.Circle(_points[i], 5.5f, ColorOf(_data[i].Value), Palette.Ink);
        }

        // While moving, the head has the colour of the last value passed, not one in between.
        painter.Circle(_head, IsComplete ? 5.5f : 10, ColorOf(_data[_reached].Value), Palette.Ink);
    }

    /// <summary>
    /// Values exactly at Low or High count as in range.
    /// </summary>
    private SKColor ColorOf(float value) => !ShowsGlucose ? Palette.Sky : value switch
    {
        < Low => Palette.Coral,
        > High => Palette.Sun,
        _ => Palette.Leaf,
    };
}
