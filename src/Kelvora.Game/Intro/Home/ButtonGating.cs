/*
 * Compares the guide's current lesson with a table of buttons on each update, shows the buttons
 * whose lesson has been reached and marks the one that moves the day on. updateButtons sets the
 * visibility and finds the button that the lesson asks for, NextButton may put a nearer step in
 * its place, and PointAt touches the hints only when the target or the doctor's popup has changed.
 */
using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Home;
using static Kelvora.Game.Intro.ProcessStateIntro;

namespace Kelvora.Game.Intro;

/// <summary>Brings out each of the home's buttons with the lesson that teaches it, and points at the one to press next.</summary>
internal sealed class ButtonGating : Component
{
    private const float RingMargin = 4;
    private const string HintName = "guide_hint";

    private readonly GameManagerIntro _hub;
    private readonly Home_gameObjects _home;
    /// <summary>
    /// From is compared by its lesson's place in Lesson.All, not by enum value: introAE comes after
    /// introAM there, though its number is lower. It must belong to a lesson, or HasReached throws.
    /// </summary>
    private readonly (Button Button, Activities? Activity, ProcessStateIntro From)[] _buttons;

    // On the hub's view, since the speed buttons are in front of the scene.
    private readonly StepHints _hints;
    private (Node? Target, bool IsListening) _shown;

    public ButtonGating(GameManagerIntro hub, Home_gameObjects home)
    {
        (_hub, _home, _hints) = (hub, home, hub.View.Add(new StepHints()));
        var panel = hub.View.topPanel;
        _buttons =
        [
            (home.btn_food, Activities.Food, introA),
            (home.btn_meas, Activities.Measurement, introA),
            (home.btn_hands, Activities.Hands, introC),
            (home.btn_wc, Activities.WC, introC),
            (home.btn_insulin, Activities.Insulin, introJ),
            (home.btn_sport, Activities.Sport, introO),
            (home.btn_shower, Activities.Shower, introQ),
            (panel.btn_normal, null, introR),
            (panel.btn_faster, null, introR),
            (panel.btn_warp, null, introR),
            (home.btn_teeth, Activities.Teeth, introAE),
            (home.btn_light, Activities.Sleep, introAG),
        ];
    }

    /// <summary>
    /// Buttons already earned are there at once on coming home; those unlocked later pop in.
    /// </summary>
    protected override void Start() => updateButtons(popsIn: false);

    protected override void Update(float seconds) => updateButtons(popsIn: true);

    /// <summary>
    /// The hints hang on the hub's view, not on the home, so they would outlive it if they were not
    /// removed here.
    /// </summary>
    protected override void OnDestroy() => _hints.Destroy();

    private void updateButtons(bool popsIn)
    {
        var lesson = _hub.Script.Lesson;
        Button? asked = null;
        foreach (var (button, activity, from) in _buttons)
        {
            // The sport button gives way during introP, the lesson of the run itself, and returns
            // with introQ.
            var shown = lesson.HasReached(from) && !(button == _home.btn_sport && lesson.Start == introP);
            if (shown && popsIn && !button.Visible)
            {
                button.PopIn();
            }

            button.Visible = shown;
            // Null matches null, so a lesson that asks for nothing ends with btn_warp, the last
            // such row. In introP that button is still hidden, and the IsShown test below drops
            // it.
            asked = activity == lesson.Asks ? button : asked;
        }

        PointAt(NextButton(lesson, asked) is { IsShown: true } next ? next : null);
    }

    /// <summary>
    /// The order of the arms matters. The lessons in Rooms.Any, introR and introAH, both wait for
    /// the clock, so the first arm takes them before Room is used as an index into
    /// changeRoomButtons.
    /// </summary>
    private Button? NextButton(Lesson lesson, Button? asked) => lesson switch
    {
        { WaitsForClock: true } => _hub.timeManager.Speed.Chosen == ClockSpeed.Warp ? null : _hub.View.topPanel.btn_warp,
        _ when _hub.avatar.isRunning => _home.btn_stopSport,
        _ when lesson.Room != _hub.actualActivity.viewingRoom => _home.changeRoomButtons[(int)lesson.Room],
        _ => asked,
    };

    private void PointAt(Button? target)
    {
        // The hand waits for the doctor to finish: a child follows it at once, and would never hear her out.
        var isListening = _hub.View.popUpDoctor.IsShown;
        if ((target, isListening) == _shown)
        {
            return;
        }

        _shown = (target, isListening);
        if (target is null)
        {
            _hints.Clear();
        }
        else if (isListening)
        {
            _hints.Ring(target, HintName, target.Size.X + RingMargin);
        }
        else
        {
            _hints.PointAt(target, HintName, target.Size.X + RingMargin);
        }
    }
}
