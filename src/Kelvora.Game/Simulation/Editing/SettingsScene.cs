/*
 * Builds the settings form once and then keeps it in step with the stored settings. The
 * constructor adds the sections in the order they appear, and their helpers put into _refreshes
 * the actions that read a setting back into its control. Start runs these for the first time.
 * Choices of language or units and the reset go through Change, which stores first, then refreshes
 * and stacks the rows again. Typed numbers go to the SettingsManager rules, which check them
 * before storing.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Simulation;

/// <summary>The parents' clipboard: the language, the units, the simulated body and its planned day.</summary>
public sealed class SettingsScene : Scene
{
    /// <summary>
    /// A dropdown is as wide as a number field with its unit, 134 + 84 = 218, so both kinds of row
    /// line up at the right.
    /// </summary>
    private const float FieldWidth = 134, UnitWidth = 84, DropdownWidth = FieldWidth + UnitWidth;
    private const int DeviceCodeLength = 4;

    private readonly GameManager _game;
    private readonly Settings _settings;
    private readonly SettingsManager _rules;
    private readonly Form _form;

    /// <summary>Each shows one stored setting again; all are run after any change that touches more than its own control.</summary>
    private readonly List<Action> _refreshes = [];

    public SettingsScene(GameManager game, Stage stage, AppSettings appSettings)
    {
        (_game, _settings) = (game, game.Settings);
        // The sections below take their NumberSettings from _rules and add their rows to _form, so
        // both must be set before the first of them is built.
        _rules = new(_settings, stage.Texts, stage.Log, text => game.ShowWarning(text));

        Add(new Picture("simulation/study").Fill());
        Add(new Ribbon(Phrase.Of("settings")));
        Add(new Card { Size = (520, 736), Center = (270, 486), Color = Palette.Wood });
        var paper = Add(new Card { Size = (496, 704), Center = (270, 490), Radius = 14, HasShadow = false });
        _form = paper.Add(new Form((488, 688)) { Name = "form", Y = 5 });
        Add(new Picture("simulation/clip").At(270, 124));

        AddLanguageAndUnits(stage.Language);
        AddBody();
        AddPlannedDay();
        AddGame(appSettings);

        Add(Button.Pill(Phrase.Of("settings_simulation"), () => game.Graph.showActualGlycemia(false), Palette.Leaf, 330, "simulation/graph")
            .Named("startSimulation").At(360, 908));
        Add(Buttons.Back(game.GoHome));
    }

    /// <summary>
    /// Until this first refresh the unit labels are blank, the dropdowns stand at option 0 and the
    /// rows are not stacked.
    /// </summary>
    protected override void Start() => Refresh();

    private void Refresh()
    {
        // The refreshes come first because one of them shows or hides the bread unit row, and
        // Arrange leaves room for visible rows only.
        _refreshes.ForEach(refresh => refresh());
        _form.Arrange();
    }

    /// <summary>
    /// The change must be stored before Refresh, because the refreshes read the settings and not
    /// the controls.
    /// </summary>
    private void Change(Action change)
    {
        change();
        Refresh();
    }

    private void AddLanguageAndUnits(LanguageManagerWrapper language)
    {
        // Option 0 must be Czech, since isFirst and changeLang both take "first" to mean that
        // language; with any other language the second option is selected.
        AddDropdown("lang", "settings_lang", ["Čeština", "English"], () => language.GetLanguage() == LanguageManagerWrapper.Czech,
            changeLang, "simulation/globe");

        _form.Text(Phrase.Of("settings_unit"));
        // The pair reads the setting itself in Update. Change is needed for the rest of the form:
        // the glucose fields and their unit labels must be written again in the new unit.
        _form.Row(new ChoicePair(("mmol", "mmol/l"), ("mgdl", "mg/dl"), () => _settings.ShowsMmol,
            mmol => Change(() => _rules.changeUnits(mmol))));

        _form.Text(Phrase.Of("settings_show"));
        _form.Row(new ChoicePair(("vj", Phrase.Of("settings_VJ")), ("g", Phrase.Of("settings_g")), () => _settings.ShowsBreadUnits,
            breadUnits => Change(() => _rules.changeShow(breadUnits))));
        var oneUnitItem = AddNumber("vjCount", Phrase.Of("settings_oneUnit"), _rules.vjCount, () => Phrase.Of("settings_gBU"));
        // The size of a bread unit matters while amounts are shown in bread units; in grams the
        // row is hidden and Arrange closes the gap.
        _refreshes.Add(() => oneUnitItem.Visible = _settings.ShowsBreadUnits);

        void changeLang(bool czech) => language.ChangeLanguage(czech ? LanguageManagerWrapper.Czech : LanguageManagerWrapper.English);
    }

    private void AddBody()
    {
        _form.Heading("simulation/scales", Phrase.Of("settings_title_simulator"));
        var note = _form.Row(Card.Patch((Form.RowWidth, 150), Palette.Sun.Light(0.55f)));
        note.Add(new Label(Phrase.Of("settings_warningTitle"), 22) { Bold = true, Y = -50 });
        note.Add(new Label(Phrase.Of("settings_warning"), Label.SmallestSize) { Size = (Form.RowWidth - 20, 106), Y = 17 });

        // The unit is passed as a function, not a value, so that a refresh picks up a switch
        // between mmol/l and mg/dl.
        AddNumber("sensitivity", Phrase.Of("settings_sens"), _rules.sensitivity, () => _settings.GlucoseUnitName);
        AddExplanation("settings_descSens");
        AddNumber("ratio", Phrase.Of("settings_ratio"), _rules.ratio, () => "g");
        AddExplanation("settings_descRatio");
        AddNumber("targetBG", Phrase.Of("settings_targetBG"), _rules.targetBG, () => _settings.GlucoseUnitName);
        AddNumber("weight", Phrase.Of("settings_weight"), _rules.weight, () => "kg");
        AddDropdown("renal_threshold", "settings_renalThreshold", [Phrase.Of("settings_normal"), Phrase.Of("settings_higher")],
            () => _settings.getRenal_threshold() == Settings.NormalRenalThreshold,
            _rules.changeRenal_threshold);
        AddDropdown("renal_function", "settings_renalFunction", [Phrase.Of("settings_normal"), Phrase.Of("settings_lower")],
            () => _settings.getRenal_function() == Settings.NormalRenalFunction,
            _rules.changeRenal_function);
    }

    private void AddPlannedDay()
    {
        _form.Heading("food/bread", Phrase.Of("settings_food"));
        foreach (var meal in Enum.GetValues<DayTime>())
        {
            // Meals are numbered from 1 in the settings, so the DayTime with value 0 becomes
            // food1. The picture's name contains the enum member's name, so renaming a member also
            // changes which picture is looked for.
            var n = (int)meal + 1;
            AddNumber($"food{n}", Menus.NameOf(meal), _rules.food(n), () => "g", $"panel/meal_{meal}");
        }

        _form.Heading("panel/pen", Phrase.Of("settings_insulin"));
        // DoseTable calls back with the dose number for each cell; wrapping the field in Refreshed
        // lets a reset reach the table too.
        _form.Row(new DoseTable(Phrase.Of("settings_insulinShort"), Phrase.Of("settings_insulinLong"), n => Refreshed(new($"insulin{n}", _rules.insulin(n)))));
        // The reset bypasses the fields, so it goes through Change to make them show the defaults.
        AddButton("btn_reset", "settings_reset", "icons/restart", Palette.Sky, () => Change(_settings.resetToDefault));
    }

    private void AddGame(AppSettings appSettings)
    {
        _form.Heading("icons/gear", Phrase.Of("settings_game"));
        AddButton("newGame", "settings_newGame", "popups/new_game", Palette.Sun, _game.showReset);
        AddButton("privacy", "privacy_policy", "icons/link", Palette.Sky, onClick: null)
            .Attach(new UrlRedirector(appSettings.PrivacyPolicyUrl, Phrase.Of("privacy_policy_none")));
        var version = _form.Row(new Label(fontSize: Label.SmallestSize) { Name = "text_version", Size = (Form.RowWidth, 30) });
        // Texts.Get yields finished text in the current language, so the line is put together
        // again at each refresh and follows a change of language.
        _refreshes.Add(() => version.Text = $"{Stage.Texts.Get(Phrase.Of("settings_version"))}{VersionText.Number}-{Track.GetDeviceID(Stage.Host.DeviceId, DeviceCodeLength)}");
    }

    /// <summary>
    /// Returns the whole row, caption included, so that a caller can hide it.
    /// </summary>
    private Node AddNumber(string name, Phrase caption, NumberSetting setting, Func<Phrase> unit, string? art = null)
    {
        var control = new Node();
        // The pair is centred on the control: the field is 134 wide at x = -42 and spans -109 to
        // 25, and the unit is placed at 33, 8 past its edge.
        control.Add(Refreshed(new(name, setting, FieldWidth) { X = -UnitWidth / 2 }));
        var unitLabel = control.Add(new Label(fontSize: 22) { Align = Align.Start, X = ((FieldWidth - UnitWidth) / 2) + 8 });
        _refreshes.Add(() => unitLabel.Text = unit());
        return _form.Captioned(caption, control, FieldWidth + UnitWidth, art);
    }

    private void AddDropdown(string name, string captionKey, Phrase[] options, Func<bool> isFirst, Action<bool> choose, string? art = null)
    {
        // The handler turns the index into "is first", and the refresh below turns it back, so
        // this suits two options and no more.
        var dropdown = new Dropdown(options, 0, option => Change(() => choose(option == 0)), DropdownWidth) { Name = name };
        _refreshes.Add(() => dropdown.Selected = isFirst() ? 0 : 1);
        _form.Captioned(Phrase.Of(captionKey), dropdown, DropdownWidth, art);
    }

    private void AddExplanation(string key) => _form.Text(Phrase.Of(key), Label.SmallestSize, height: 54).Color = Palette.Ink.Light(0.2f);

    private Button AddButton(string name, string key, string art, SKColor color, Action? onClick) =>
        _form.Row(Button.Pill(Phrase.Of(key), onClick, color, 360, art).Named(name));

    /// <summary>
    /// Returns the same field, so registering it fits inside the expression that places it.
    /// </summary>
    private NumberField Refreshed(NumberField field)
    {
        _refreshes.Add(field.Refresh);
        return field;
    }
}
