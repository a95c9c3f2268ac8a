/*
 * Builds the cards of the first start and shows one of them at a time. The constructor makes a
 * hidden panel for each FirstStartPanel value and ties its buttons to Controller or
 * DeveloperController. Those two hold the answers and decide what comes next, calling back into
 * Show with the panel they want. The scene keeps no answers itself: its steppers and check marks
 * read them back from the rules or the language manager.
 */
using Kelvora.Game.Core.Links;
using Kelvora.Game.Kit;
using Kelvora.Game.People;

namespace Kelvora.Game.Core.FirstStart;

/// <summary>What a new player is asked, one card after another, in front of the child's house.</summary>
public sealed class FirstStartScene : Scene
{
    private const string UnknownYear = "----";

    /// <summary>
    /// Show looks panels up by key, so a FirstStartPanel value without an entry here would throw
    /// when it is asked for.
    /// </summary>
    private readonly Dictionary<FirstStartPanel, Node> _panels;
    private readonly Controller _rules;

    public FirstStartScene(KelvoraGame game)
    {
        // Has to be set before the panels are built, since they bind their buttons to its methods.
        // Show can be handed over while _panels is still empty because neither controller calls it
        // during construction.
        _rules = new(game.Stage, game.Track, Show);
        var developer = new DeveloperController(game.Stage, Show);

        Add(new Picture("start/meadow").Fill());
        _panels = new()
        {
            [FirstStartPanel.Language] = LanguagePanel(game.Stage.Language),
            [FirstStartPanel.BirthYear] = BirthYearPanel(),
            [FirstStartPanel.Gender] = GenderPanel(),
            [FirstStartPanel.Disclaimer] = DisclaimerPanel(game),
            [FirstStartPanel.DeveloperLevel] = DeveloperPanel("level_ok", developer.LevelOK, ("level", "icons/trophy", developer.level), ("exp", "icons/star", developer.exp)),
            [FirstStartPanel.DeveloperMoney] = DeveloperPanel("money_ok", developer.MoneyOK, ("money", "icons/coin", developer.money)),
            [FirstStartPanel.Loading] = Panel("loading", height: 130),
        };
    }

    /// <summary>
    /// Begin shows the language card at once, so it has to wait until the constructor has filled
    /// _panels.
    /// </summary>
    protected override void Start() => _rules.Begin();

    /// <summary>
    /// Hides all panels first, so callers need not know which one was showing.
    /// </summary>
    private void Show(FirstStartPanel shown)
    {
        foreach (var panel in _panels.Values)
        {
            panel.Visible = false;
        }

        _panels[shown].PopIn();
    }

    /// <summary>A card with a heading, its children placed from the middle of the stage.</summary>
    private Node Panel(string titleKey, float height)
    {
        var panel = Add(new Node().Fill().Hidden());
        panel.Add(new Card { Size = (480, height), Y = -50, Radius = 36 });
        // Keeps the heading 65 below the card's top edge at any height: a card of 440 around -50
        // begins at -270, and its heading sits at -205.
        panel.Add(Label.Title(Phrase.Of(titleKey)).At(0, 15 - (height / 2)));
        return panel;
    }

    private Node LanguagePanel(LanguageManagerWrapper language)
    {
        var panel = Panel("first_language", height: 440);
        var marks = new Dictionary<string, Node>();
        marks[LanguageManagerWrapper.Czech] = Choice("czech", "start/flag_cs", "Čeština", -112, _rules.SetCzech);
        marks[LanguageManagerWrapper.English] = Choice("english", "start/flag_en", "English", 112, _rules.SetEnglish);
        panel.Add(Buttons.Next(_rules.LangOkButton).Named("language_ok").At(202, 410));
        // Marks the language already in use before the first tap; both marks must be in the
        // dictionary by now.
        MarkChoice();
        return panel;

        Node Choice(string name, string flag, string caption, float x, Action choose)
        {
            // The combined delegate runs in order: the language changes first, then MarkChoice
            // reads the new one. The other way round, the mark would stay on the former choice.
            var tile = panel.Add(Tile(name, caption, choose + MarkChoice).At(x, -10));
            tile.Add(new Picture(flag) { Y = -28 });
            var mark = tile.Add(new Card { Size = (58, 58), Center = (80, -108), Color = Palette.Leaf, Radius = 29, BlocksPointer = false });
            mark.Add(new Picture("icons/check") { Size = (40, 40) });
            return mark;
        }

        void MarkChoice()
        {
            foreach (var (code, mark) in marks)
            {
                // Sets both marks each time, so choosing one clears the other; a language with
                // neither code leaves both hidden.
                mark.Visible = code == language.GetLanguage();
            }
        }
    }

    private Node BirthYearPanel()
    {
        var panel = Panel("first_birth_year", height: 580);
        panel.Add(new Picture("start/cake") { Y = -120 }).Attach(new Sway(3) { Degrees = 2 });
        // The text is a function, so it follows the year as it changes and turns to dashes one
        // step past this year. Up itself holds the upper bound.
        panel.Add(new Stepper("year", () => _rules.knownYear ? $"{_rules.actualYear}" : UnknownYear, _rules.Up, _rules.Down) { Y = 70 });
        panel.Add(new Label(Phrase.Of("first_birth_year_hint"), 20) { Size = (410, 80), Y = 178 });
        panel.Add(Buttons.Next(_rules.Ok).Named("year_ok").At(202, 410));
        return panel;
    }

    private Node GenderPanel()
    {
        var panel = Panel("first_gender", height: 540);
        panel.Add(Tile("girl", Phrase.Of("first_girl"), _rules.Woman).At(-112, -60)).Add(new Portrait(Cast.Classmates[2], 160, Palette.Sun.Light()) { Y = -24 });
        panel.Add(Tile("boy", Phrase.Of("first_boy"), _rules.Man).At(112, -60)).Add(new Portrait(Cast.Classmates[3], 160, Palette.Sky) { Y = -24 });
        panel.Add(Button.Pill(Phrase.Of("first_skip"), _rules.SkipGender, Palette.Sky, width: 330).Named("skip_gender").At(0, 145));
        return panel;
    }

    private Node DisclaimerPanel(KelvoraGame game)
    {
        var panel = Panel("first_disclaimer", height: 810);
        // A tap area with no picture, laid over the heading: Panel puts that at 15 - 810 / 2 =
        // -390. If the height of the card changes, this Y has to change with it.
        panel.Add(new Node { Name = "developer", Size = (300, 70), Y = -390 }).Tapped += _rules.DevButtonClicked;
        Paragraph("start/gamepad", Phrase.Of("first_disclaimer_game"), -265);
        Paragraph("start/stethoscope", Phrase.Of("first_disclaimer_doses"), -85);
        Paragraph("start/computer", Phrase.Of("first_disclaimer_data"), 95);
        panel.Add(new Label(game.Stage.Files.Root, Label.SmallestSize)
        {
            Name = "data_folder",
            Size = (430, 66),
            MinFontSize = 10,
            BreaksWords = true,
            Y = 212,
        });

        var privacy = panel.Add(Button.Pill(Phrase.Of("privacy_policy"), game.Track.PrivacyPolicy, Palette.Sky, width: 370, "icons/link").Named("privacy").At(0, 294));
        privacy.Attach(new UrlRedirector(game.AppSettings.PrivacyPolicyUrl, Phrase.Of("privacy_policy_none")));
        panel.Add(Button.Pill(Phrase.Of("first_accept"), _rules.DisclaimerOkButton, Palette.Leaf, width: 330, "icons/check", height: 80).Named("accept").At(85, 418));
        return panel;

        void Paragraph(string art, Phrase text, float y)
        {
            // Picture and text share the same centre. The calls are 180 apart and the text is 172
            // high, which leaves 8 between paragraphs.
            panel.Add(new Picture(art) { Center = (-174, y) });
            panel.Add(new Label(text, 21) { Size = (340, 172), Center = (54, y), Align = Align.Start });
        }
    }

    private Node DeveloperPanel(string okName, Action ok, params (string Name, string Art, SteppedValue Value)[] values)
    {
        const float RowHeight = 180;
        var panel = Panel("developer_start", height: 140 + (RowHeight * values.Length));
        foreach (var (row, (name, art, value)) in values.Index())
        {
            // Spreads the rows evenly around 20: one row sits at 20, two at -70 and 110. The
            // divisor must be a float, because whole-number division would put two rows at 20 and
            // 200.
            var y = (RowHeight * (row - ((values.Length - 1) / 2f))) + 20;
            panel.Add(new Picture(art) { Size = (44, 44), Center = (-150, y - 76) });
            panel.Add(new Label(Phrase.Of($"developer_{name}")) { Size = (300, 40), Center = (34, y - 76), Align = Align.Start });
            // The loop variables are new in each round, so each stepper keeps its own value. The
            // bounds are asked for through functions because they change with every step.
            panel.Add(new Stepper(name, () => $"{value.Value}", value.Up, value.Down) { Y = y, CanGoUp = () => value.CanGoUp, CanGoDown = () => value.CanGoDown });
        }

        panel.Add(Buttons.Next(ok).Named(okName).At(202, 410));
        return panel;
    }

    private static Button Tile(string name, Phrase caption, Action choose)
    {
        var tile = new Button(choose) { Name = name, Size = (200, 240), Radius = 28, Color = Palette.White };
        tile.Add(new Label(caption, 30) { Bold = true, Size = (180, 44), Y = 84 });
        return tile;
    }
}
