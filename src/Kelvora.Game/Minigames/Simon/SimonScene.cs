/*
 * Dresses the Simon game as a dance lesson, while SimonGameController keeps the rules. The
 * controller's events drive the show: a turn that passes moves the spotlight and changes the
 * bubble, and each step shown or repeated makes Annie or the child dance. When the frame reports
 * the end of the game, the child stumbles.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Table;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Simon;

/// <summary>The dance studio: Annie shows the steps, and the child dances whatever is pressed on the mat.</summary>
public sealed class SimonScene : FramedScene
{
    private const float Floor = 574;
    private const float DancerScale = 0.68f;

    private static readonly Grid PadPlaces = new((0, -4), 3, 2, (162, 148));

    /// <summary>
    /// The field stays in view after the end, because the wanted pad is left lit there and the
    /// bubble still has something to say.
    /// </summary>
    private static readonly FrameSetup Setup = new(
        "stories/props/notes", FrameTexts.Story("simon_textMenu", "simon_help", "simon_loss2"), new("Simon-record", Better.Higher), StoryScenes.EndingOf("StoryNine"))
    {
        Pause = PauseMode.TimeScale,
        ShowsField = FrameState.Playing | FrameState.Ended,
        AdmireSeconds = 1,
    };

    private readonly Puppet _annie;
    private readonly Puppet _child;
    private readonly Picture _spotlight;
    private readonly Bubble _bubble;
    private readonly HintHand _hand;
    private readonly Particles _sparkles;

    public SimonScene(IPlayerHub hub, GameStarts starts)
        : base(Setup, starts)
    {
        Add(new Picture("simon/studio").Fill());
        _spotlight = Add(new Picture("simon/spotlight") { Center = (158, 330) });
        _annie = Add(new Puppet(Cast.Annie) { Center = (158, Floor), Scale = DancerScale, IgnoresTimeScale = true });
        _child = Add(new Puppet(ChildLook.Of(hub)) { Center = (382, Floor), Scale = DancerScale, IgnoresTimeScale = true });
        _sparkles = Add(Particles.Sparkles().At(_child.X, 400));
        _sparkles.IgnoresTimeScale = true;

        _bubble = Field.Add(new Bubble("", (330, 70)) { Name = "cue", Center = (270, 166), Tail = (-84, 78) });
        (_bubble.Label.FontSize, _bubble.Label.Bold) = (30, true);
        var mat = Field.Add(new Picture("simon/mat") { Center = (270, 780) });
        // The names are the pads' numbers, which the controller logs. The grid has 3 by 2 places,
        // so it must grow if MakeAll returns more than six pads.
        DancePad[] pads = [.. DancePad.MakeAll().Select((pad, i) => mat.Add(pad.Named($"{i}").At(PadPlaces[i].X, PadPlaces[i].Y)))];
        _hand = Field.Add(new HintHand());

        Rules = Field.Attach(new SimonGameController(Frame, mat, pads));
        Rules.TurnPassed += PassTurn;
        Rules.Shown += pad => Dance(_annie, pad);
        Rules.Danced += pad => Dance(_child, pad);
        Frame.StateChanged += state =>
        {
            if (state == FrameState.Ended)
            {
                Stumble();
            }
        };
    }

    public SimonGameController Rules { get; }

    private void PassTurn(bool toPlayer)
    {
        // The controller adds the new step before it raises the event, so the count is already 1
        // when the first showing begins.
        var isFirstTurn = Rules.signals.Count == 1;
        _bubble.Label.Text = FrameTexts.Of(toPlayer ? "simon_yourTurn" : isFirstTurn ? "simon_watch" : "simon_oneMore");
        _bubble.Visible = true;
        _bubble.Bounce(0.08f);
        // The light takes 0.9 seconds back to Annie, just under the 1 second of dark before her
        // first step.
        _spotlight.MoveTo((toPlayer ? _child.X : _annie.X, _spotlight.Y), toPlayer ? 0.3f : 0.9f, Ease.In);
        _hand.Hide();
        if (toPlayer && isFirstTurn)
        {
            // In the first turn the dance has a single step, so the first signal is the very pad
            // to press.
            _hand.ShowTap(Rules.signals[0]);
        }
        else if (!toPlayer && !isFirstTurn)
        {
            // A showing after the first turn means that the child has just repeated the whole
            // dance, so this is the praise for it.
            _sparkles.Burst(14);
        }
    }

    private void Stumble()
    {
        Stage.Audio.Play("ui/oops");
        _hand.Hide();
        _bubble.Label.Text = FrameTexts.Of("simon_oops");
        // The bubble goes after the same AdmireSeconds that the frame is set up with, and the next
        // PassTurn brings it back.
        _child.After(Setup.AdmireSeconds, () => _bubble.Visible = false);
        _child.SetTrigger(Motions.Fall);
        _annie.SetTrigger(Motions.Shrug);
    }

    /// <summary>
    /// Annie and the child share this, so a step sounds and looks the same when shown and when
    /// repeated.
    /// </summary>
    private static void Dance(Puppet dancer, DancePad pad)
    {
        pad.Strike();
        dancer.Play(pad.Motion);
    }
}
