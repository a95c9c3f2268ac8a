/*
 * Draws the glucose history that SensorHistory works out. The constructor adds the time labels,
 * the limit labels, the curve and a pulsing dot on its latest point, while Draw paints the
 * coloured bands and the upright time lines. Both turn SensorHistory's 0 to 1 coordinates into
 * places on the node through PlaceOf, so labels, bands and curve stay aligned.
 */
using System.Globalization;
using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Reader;

/// <summary>The sensor's history as a curve over the low, in-range and high bands.</summary>
public sealed class SensorReaderGraph : Node
{
    private const float LabelWidth = 64;

    private readonly int _timeLabels;

    public SensorReaderGraph(GameManager gameManager)
    {
        (Name, Size) = ("graph", (320, 196));
        // The window is taken once, from the game time at construction; labels and curve are not
        // rebuilt as the clock runs on.
        var history = new SensorHistory(gameManager.timeManager.gameTime);
        foreach (var time in history.LabelTimes)
        {
            var x = PlaceOf(history.GetPoint(time, 0)).X;
            Add(new Label(time.ToString("HH:mm", CultureInfo.InvariantCulture), Label.SmallestSize) { Center = (x, Bounds.Bottom + 22) });
            _timeLabels++;
        }

        foreach (var mmol in (float[])[SensorHistory.RangeFrom, SensorHistory.RangeTo, 2 * SensorHistory.RangeTo])
        {
            Add(new Label($"{gameManager.Settings.GlucoseLimit(mmol)}", Label.SmallestSize) { Size = (LabelWidth, 30), Align = Align.End, Center = (Bounds.Left - 6 - (LabelWidth / 2), YOf(mmol)) });
        }

        var cgmManager = gameManager.cgmManager;
        var glycemiaRenderer = Add(new LineRenderer { Name = "curve" });
        // When the first known reading lies after the present time, no points come back; the curve
        // is then hidden and the dot is left out.
        glycemiaRenderer.Points.AddRange(history.LoadSimulation(cgmManager.firstKnownData, time => cgmManager.GetCGMGlycemiaAt(gameManager, time)).Select(PlaceOf));
        glycemiaRenderer.Visible = glycemiaRenderer.Points.Count > 0;
        if (glycemiaRenderer.Points is [.., var latest])
        {
            Add(new Card { Size = (16, 16), Center = latest, Color = Palette.White, HasShadow = false }).Attach(new Sway(1.2f) { Pulse = 0.18f });
        }
    }

    protected override void Draw(Painter painter)
    {
        DrawBand(painter, SensorHistory.minGlycemia, SensorHistory.RangeFrom, Palette.Coral.Light(0.6f));
        DrawBand(painter, SensorHistory.RangeFrom, SensorHistory.RangeTo, Palette.Leaf.Light(0.45f));
        DrawBand(painter, SensorHistory.RangeTo, SensorHistory.maxGlycemia, Palette.Sun.Light(0.65f));
        for (var i = 0; i < _timeLabels; i++)
        {
            // The labels are evenly spaced from edge to edge, so dividing by one less than their
            // count puts each line over its label: five labels across 320 give steps of 80.
            var x = Bounds.Left + (Size.X * i / (_timeLabels - 1));
            painter.Line((x, Bounds.Top), (x, Bounds.Bottom + 5), Palette.Ink.Faded(0.18f), 2);
        }
    }

    private void DrawBand(Painter painter, float from, float to, SKColor color) => painter.Box(new(Bounds.Left, YOf(to), Bounds.Right, YOf(from)), 0, color);

    private float YOf(float mmol) => PlaceOf((0, SensorHistory.HeightOf(mmol))).Y;

    /// <summary>
    /// Y grows downwards on the node but upwards in the history, hence the subtraction: (0.5, 0.25)
    /// lands 160 right of the left edge and 49 above the bottom.
    /// </summary>
    private Vec PlaceOf(Vec point) => (Bounds.Left + (point.X * Size.X), Bounds.Bottom - (point.Y * Size.Y));
}
