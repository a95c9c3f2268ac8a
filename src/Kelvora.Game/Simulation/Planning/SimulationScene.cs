/*
 * Leads the player through three steps in one scene: a dish for each meal, the doses, and a
 * summary with the arrow to the graph. Each step calls BeginStep, which sets the title and empties
 * the shared panel, and then fills that panel again. Choices are written straight to the graph
 * manager's FoodPick, which LineGraphManager.Today later turns into a simulated day. The steps run
 * forward: ShowDoses hides the meal chooser and the next button, and the back button leaves for
 * the library.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Simulation;

/// <summary>The library's day to try out: a dish for each of six meals, then the doses, then a last look before the graph.</summary>
public sealed class SimulationScene : Scene
{
    /// <summary>
    /// The dropdown's entries and the summary cards follow this order, so a selected index leads
    /// back to its meal.
    /// </summary>
    private static readonly DayTime[] Meals = Enum.GetValues<DayTime>();

    private readonly LineGraphManager _graph;
    private readonly FoodPick _pick;
    private readonly Label _title;
    private readonly Node _mealChooser;
    private readonly Dropdown _foodOptions;
    private readonly Picture _mealPicture;
    private readonly Node _panel;
    private readonly Button _next;
    private readonly HintRing _hint;

    public SimulationScene(IPlayerHub hub, LineGraphManager graph)
    {
        (_graph, _pick) = (graph, graph.FoodPick);
        Add(new Picture("simulation/table").Fill());
        _title = Add(new Ribbon(default)).Label;
        _mealChooser = Add(new Node { Center = (270, 134) });
        _foodOptions = _mealChooser.Add(new Dropdown([.. Meals.Select(Menus.NameOf)], 0, _ => change(), 270) { Name = "foodOptions", X = 28 });
        _mealPicture = _mealChooser.Add(new Picture(null) { Size = (56, 56), X = -140 });
        _panel = Add(new Node());
        _next = Add(Buttons.Next(setNew));
        _hint = Add(new HintRing(_next, diameter: 118));
        Add(Buttons.Back(() => hub.goTo(SceneNames.Library)));
        change();
    }

    /// <summary>Shows the menu of the meal in the dropdown.</summary>
    private void change()
    {
        var meal = Meals[_foodOptions.Selected];
        BeginStep("sim_food");
        (_mealPicture.Art, _hint.Visible) = ($"panel/meal_{meal}", _pick[meal] is not null);
        // Until a dish is picked for this meal the next button has no ring, though it still works.
        _panel.Add(new MenuPanel(_pick, meal, onPicked: () => _hint.Visible = true).At(270, 522));
    }

    /// <summary>Goes on to the next meal, and after the last to the doses.</summary>
    private void setNew()
    {
        if (_foodOptions.Selected < Meals.Length - 1)
        {
            _foodOptions.Selected++;
            change();
        }
        else
        {
            ShowDoses();
        }
    }

    private void ShowDoses()
    {
        BeginStep("sim_settingsTitle");
        (_mealChooser.Visible, _next.Visible) = (false, false);
        // Must run before the table is built, as the fields take their first text from the pick.
        // Doses typed on an earlier visit are replaced, while the dishes are kept.
        _pick.ResetDoses();

        var card = _panel.Add(new Card { Name = "insulinSettings", Size = (500, 500), Center = (270, 500) });
        card.Add(new Label(Phrase.Of("sim_insulinSet"), 26) { Size = (460, 76), Y = -196 });
        card.Add(new DoseTable(Phrase.Of("sim_shortInsulin"), Phrase.Of("sim_longInsulin"), DoseField) { Y = 38 });
        card.PopIn();
        var onward = _panel.Add(Button.Pill(Phrase.Of("sim_GoToSim"), goToSimulation, Palette.Leaf, 320, "simulation/graph").Named("goToSimulation").At(365, 905));
        onward.Attach(new Sway(1.1f) { Pulse = 0.05f });
    }

    /// <summary>
    /// Doses count from 1, so n = 6 gives the field name long2. A refused text stores that dose's
    /// fallback: 25 typed for dose 1 is over the limit of 20 and becomes 7.
    /// </summary>
    private NumberField DoseField(int n) => new(
        n <= DayPlan.DoseTimeCount ? $"short{n}" : $"long{n - DayPlan.DoseTimeCount}",
        new NumberSetting(() => $"{_pick.Plan.Doses[n - 1]}", text => _pick.setIns(n, text)));

    /// <summary>Lays out the chosen day, with the reminder that it is only a game and the arrow to the graph.</summary>
    private void goToSimulation()
    {
        BeginStep("sim_Title");
        foreach (var (i, meal) in Meals.Index())
        {
            // Three cards to a row: card 0 is centred at (96, 290) and card 5 at (444, 462).
            var card = _panel.Add(new Card { Size = DishCard.CardSize, Radius = 22, Center = DishCard.PlaceOf(i, rowPitch: 172) + (270, 290) });
            card.Add(new DishCard(_pick[meal], Menus.NameOf(meal)));
            card.PopIn();
        }

        var warning = _panel.Add(new Card { Size = (514, 200), Center = (270, 690) });
        warning.Add(new Picture("popups/notice") { Size = (110, 110), X = -190 });
        warning.Add(new Label(Phrase.Of("sim_warning")) { Name = "warningSimulation", Align = Align.Start, Size = (360, 180), X = 58 });
        warning.PopIn();
        (_hint.Target, _hint.Visible) = (_panel.Add(Buttons.Next(_graph.showGlycemiaBook).Named("arrow")), true);
    }

    /// <summary>
    /// Call this before adding a step's content, since it destroys whatever the panel holds.
    /// </summary>
    private void BeginStep(string titleKey)
    {
        _title.Text = Phrase.Of(titleKey);
        _panel.DestroyChildren();
    }
}
