/*
 * Draws one day as a glucose or an insulin curve, with the day's meals and doses in rows below it.
 * The constructor takes the day from the graph manager once, builds the fixed parts and ends with
 * ShowGraph, which fills the holder node. The view button flips one flag and runs ShowGraph again,
 * so both views come from the same DayCurve without another simulation. ShowGraph clears the
 * holder first and makes the plot before the legend and the event rows, because those use the Plot
 * property.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Simulation;

/// <summary>A board with the day's glucose over the low, target and high bands, and the meals and doses that made it underneath.</summary>
public sealed class GraphScene : Scene
{
    private const float LegendY = 118, CarbsY = 446, ShortY = 476, LongY = 505;

    private static readonly Vec PlotCenter = (519, 268), PlotSize = (730, 250);

    private readonly IPlayerHub _hub;
    private readonly DayCurve _day;
    /// <summary>
    /// Where the game time falls on the curve's hour axis; null when a planned day is shown, and
    /// then no flag is drawn.
    /// </summary>
    private readonly float? _now;
    private readonly Label _title;
    private readonly Label _actualTime;
    private readonly Button _viewButton;
    private readonly Node _holder;
    private bool _showsInsulin;

    public GraphScene(IPlayerHub hub, LineGraphManager graph)
    {
        (_hub, _day) = (hub, graph.Today());
        _now = graph.ShowsRunningGame ? _day.HoursAt(hub.timeManager.gameTime) : null;

        Add(new Picture("simulation/clinic").Fill());
        Add(new Card { Size = (940, 434), Center = (480, 311) });
        _title = Add(Label.Title(default, width: 410).At(466, 48));
        _actualTime = Add(new Label { Name = "actualTime", Bold = true, Size = (126, 40), Center = (802, 50) });
        _viewButton = Add(Button.Round("panel/pen", SwitchView, Palette.Sky, 68).Named("view").At(912, 48));
        _holder = Add(new Node { Name = "h2" });
        Add(Buttons.Back(graph.exit));
        ShowGraph();
    }

    public override Orientation Orientation => Orientation.Landscape;

    /// <summary>
    /// Replaced at each switch of view, since the old plot is destroyed with the holder's children;
    /// read it afresh rather than keeping it.
    /// </summary>
    public GraphPlot Plot { get; private set; } = null!;

    protected override void Start() => showActualTime();

    private void showActualTime()
    {
        var time = _hub.timeManager.gameTime;
        _actualTime.Text = $"{Stage.Texts.Get(Phrase.Of("graph_Time"))}{time.Hour:00}:{time.Minute:00}";
    }

    private void SwitchView()
    {
        _showsInsulin = !_showsInsulin;
        ShowGraph();
    }

    private void ShowGraph()
    {
        _holder.DestroyChildren();
        _title.Text = Phrase.Of(_showsInsulin ? "graph_title_insulin" : "graph_title");
        _viewButton.Icon!.Art = _showsInsulin ? "simulation/graph" : "panel/pen";
        // The curve and its top value are chosen as a pair, so that the plot is scaled for the
        // values it draws.
        var (data, highestValue) = _showsInsulin ? (_day.Insulin, DayCurve.HighestInsulin) : (_day.Glucose, DayCurve.HighestGlucose);
        Plot = _holder.Add(new GraphPlot(PlotSize, data, highestValue) { Center = PlotCenter, Now = _now });
        AddCaption(_showsInsulin ? "mU/l" : "mmol/l", (102, LegendY));
        if (!_showsInsulin)
        {
            AddLegend();
        }

        AddEvents();
        if (_now is { } now)
        {
            // The flag is a child of the plot, so its place is in the plot's own coordinates and
            // it goes when the plot does.
            var flag = Plot.Add(Card.Patch((58, 28), Palette.Teal.Shade(0.35f), radius: 14).At(Plot.XOf(now), Plot.Bounds.Top + 8));
            flag.Add(new Label(Phrase.Of("graph_now"), Label.SmallestSize) { Bold = true, Color = Palette.White });
        }

        if (data.Length == 0)
        {
            Plot.Add(new Bubble(Phrase.Of("graph_empty"), (440, 100)) { Name = "empty", Y = -50 });
        }
    }

    private void AddLegend()
    {
        // Rounded to whole figures in the shown unit: a limit of 4 mmol/l reads 4 or 72.
        var (low, high) = (_hub.Settings.GlucoseLimit(GraphPlot.Low), _hub.Settings.GlucoseLimit(GraphPlot.High));
        (string Key, object[] Limits, string Shape, SKColor Color)[] bands =
        [
            ("graph_hypo", [low], "measurement/band_low", Palette.Coral),
            ("graph_aim", [low, high], "measurement/band_ok", Palette.Leaf),
            ("graph_hyper", [high], "measurement/band_high", Palette.Sun),
        ];
        foreach (var (i, (key, limits, shape, color)) in bands.Index())
        {
            // Centres fall at 268, 506 and 744; a pitch of 238 leaves 6 between chips 232 wide.
            var chip = _holder.Add(Card.Patch((232, 32), color.Light(0.3f), radius: 16).Named(key).At(268 + (238 * i), LegendY));
            chip.Add(new Picture(shape) { Size = (24, 24), X = -96 });
            chip.Add(new Label(Phrase.Of(key).With(limits), Label.SmallestSize) { Bold = true, Size = (190, 30), X = 14 });
        }

        if (!_hub.Settings.ShowsMmol)
        {
            Plot.AddMgScale();
            AddCaption("mg/dl", (900, LegendY));
        }
    }

    private void AddEvents()
    {
        AddCaption(Phrase.Of("graph_carbs"), (72, CarbsY));
        AddCaption(Phrase.Of("graph_insulin"), (72, (ShortY + LongY) / 2));
        var settings = _hub.Settings;
        // In bread units the amount goes to the nearest half: with 10 g to a unit, 24 g makes 4.8
        // halves, rounded to 5, so 2.5 is shown. In grams it stays as it is.
        var meals = new EventRow(Plot, _day.Meals, Palette.Sky, grams => Phrase.Of("graph_carbs_amount").With(settings.convertToUserUnits(grams)));
        _holder.Add(meals.Named("meals").At(PlotCenter.X, CarbsY));
        _holder.Add(new EventRow(Plot, _day.Doses(InsulinType.REGULAR), DoseTable.ShortColor, WholeUnits).At(PlotCenter.X, ShortY));
        _holder.Add(new EventRow(Plot, _day.Doses(InsulinType.ANALOG_LONG), DoseTable.LongColor, WholeUnits).At(PlotCenter.X, LongY));
        AddCaption(Phrase.Of("graph_carbs_unit").With(settings.getShowUnits()), (920, CarbsY - 3)).Name = "mealUnit";
        _holder.Add(new Picture(DoseTable.ShortMark) { Size = (28, 28), Center = (920, ShortY) });
        _holder.Add(new Picture(DoseTable.LongMark) { Size = (28, 28), Center = (920, LongY) });
    }

    private static Phrase WholeUnits(float units) => $"{units:0}";

    /// <summary>
    /// Captions go in the holder, so the next ShowGraph removes them.
    /// </summary>
    private Label AddCaption(Phrase text, Vec center) => _holder.Add(new Label(text, Label.SmallestSize) { Bold = true, Center = center });
}
