/*
 * Leads the child through soap, water and towel. The constructor wires the drags and the tap to
 * `SinkManager`, which holds the washing rules and answers with `RinseBegan`, `TowelDue` and
 * `Dried`; the handlers here turn those into hints, the zoom and the reward. `Update` copies the
 * tap's state into the water, the splash and the sound. The fingers' own states are shared by the
 * drags, the rules and the hints.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Home;

/// <summary>Two grubby hands over the basin, with the soap, the tap and the towel.</summary>
sealed class SinkScene : HygieneScene
{
    private const int Coins = 5;
    private const float RewardDelay = 0.5f;
    private const float CloseUp = 1.1f, ZoomSeconds = 0.35f, DirtFadeSeconds = 2.2f;
    private const float HeldTowelScale = 1 / 1.5f;

    private static readonly Vec SoapRest = (110, 330), TowelRest = (452, 268);

    /// <summary>The left hand's fingers from the little one to the thumb, measured from the middle of both hands.</summary>
    private static readonly Vec[] LeftFingers = [(-180, -140), (-142, -184), (-100, -202), (-62, -180), (-42, -68)];

    private readonly Node _view = new() { Pivot = (270, 480), Scale = CloseUp };
    private readonly Picture _dirt, _soap, _tapHandle, _water, _towel;
    private readonly Particles _splash;
    private readonly Sway _swish;
    private readonly WaterSound _sound;
    private readonly SinkManager _washing;
    private readonly Finger[] _fingers;

    public SinkScene(IPlayerHub hub)
        : base(hub, Activities.Hands, "hands", "reward_for_washing")
    {
        // The backdrop goes inside the view so that it zooms together with the hands.
        Add(_view).Add(Backdrop);
        var hands = _view.Add(new Picture("hygiene/hands") { Name = "hands", Center = (270, 730), Color = ChildLook.SkinOf(hub) });
        _swish = hands.Attach(new Sway(1.6f) { Offset = (34, 0), Active = false });
        _dirt = hands.Add(new Picture("hygiene/dirt"));
        // The right hand mirrors the left in reverse order, so 0 to 4 run from the left little
        // finger to the thumb and 5 to 9 from the right thumb to the little finger. The hint in
        // `Start` relies on this: 1 and 8 are the two ring fingers.
        _fingers = [.. LeftFingers.Concat(LeftFingers.Reverse().Select(left => left with { X = -left.X }))
            .Select((place, i) => hands.Add(new Finger { Name = $"finger_{i}", Center = place }))];

        _water = _view.Add(new Picture("hygiene/water") { Name = "water", Center = (270, 530), FillDirection = FillDirection.Down, FillAmount = 0 });
        _splash = _view.Add(WashEffects.Drops("hygiene/drop", rate: 30, spread: 140).At(270, 660));
        _splash.Direction = -90;
        var tap = _view.Add(new Picture("hygiene/tap") { Name = "kohoutek", Center = (270, 282), TouchMargin = 8 });
        _tapHandle = tap.Add(new Picture("hygiene/tap_handle") { Y = -52 });
        _soap = _view.Add(new Picture("hygiene/soap") { Name = "soap", Center = SoapRest, TouchMargin = 10 });
        _towel = _view.Add(new Picture("hygiene/towel") { Name = "towel", Center = TowelRest }.Hidden());

        _sound = Attach(new WaterSound());
        _washing = Attach(new SinkManager(_fingers, hub.Bars));
        tap.Pressed += _ => _washing.startWater();
        // Dragging counts as well as pressing, and each call sets the water's remaining time back
        // to its full five seconds.
        tap.Dragged += _ => _washing.startWater();
        _soap.Attach(new SoapDrag(_fingers, Lather)).dragEnd += HintAfterSoap;
        var towelDrag = _towel.Attach(new SoapDrag(_fingers, Rub));
        towelDrag.dragBegin += () => (_towel.Art, _towel.Scale) = ("hygiene/towel_held", HeldTowelScale);
        towelDrag.dragEnd += () => (_towel.Art, _towel.Scale) = ("hygiene/towel", 1);

        towelDrag.dragEnd += HintAtWetFingers;
        _washing.RinseBegan += () =>
        {
            Hand.Hide();
            Line.Say(Phrase.Of("hands_step_rinse"));
            _dirt.FadeOut(DirtFadeSeconds);
        };
        _washing.TowelDue += () =>
        {
            // `SoapDrag` checks `Interactable` at each touch, so even soap still in the hand stops
            // lathering once the towel is due.
            _soap.Interactable = tap.Interactable = false;
            zoomOut();
        };
        _washing.Dried += Finish;
    }

    protected override void Start()
    {
        Line.Say(Phrase.Of("hands_step_soap"));
        Hand.ShowPath(_soap.StageCenter, _fingers[1].StageCenter, _fingers[8].StageCenter);
    }

    protected override void Update(float seconds)
    {
        const float PoursPerSecond = 5, OpenDegrees = -24;
        var on = _splash.Emitting = _sound.IsRunning = _washing.waterOn;
        _swish.Active = on && !_towel.Visible;
        _water.FillDirection = on ? FillDirection.Down : FillDirection.Up;
        // The stream fills or drains in 0.2 seconds, and the handle follows it: half full gives
        // -12 degrees.
        _water.FillAmount = Math.Clamp(_water.FillAmount + ((on ? seconds : -seconds) * PoursPerSecond), 0, 1);
        _tapHandle.Rotation = OpenDegrees * _water.FillAmount;
    }

    private void Lather(Finger finger)
    {
        finger.Soap();
        Stage.Audio.Play("home/lather");
    }

    private void Rub(Finger finger)
    {
        // Must be asked before `Dry`, which makes the finger dry and would leave the rub silent.
        if (finger.State != FingerState.Dry)
        {
            Stage.Audio.Play("home/rub");
        }

        _washing.Dry(finger);
    }

    private void HintAfterSoap()
    {
        if (_washing.latherFormed && !_washing.waterOn && !_towel.Visible)
        {
            Line.Say(Phrase.Of("hands_step_tap"));
            Hand.ShowHold(_tapHandle);
        }
    }

    private void HintAtWetFingers()
    {
        if (!_washing.driedHands)
        {
            // Reversed, the path begins with the right little finger, nearest the towel. It starts
            // from `TowelRest` because a towel just let go may still be away from its place.
            Hand.ShowPath([TowelRest, .. _fingers.Where(finger => finger.State != FingerState.Dry).Reverse().Select(finger => finger.StageCenter)]);
        }
    }

    /// <summary>
    /// The towel waits for the zoom to end, so the finger positions in the hint are measured at the
    /// final scale.
    /// </summary>
    private void zoomOut() => _view.ScaleTo(1, ZoomSeconds, then: () =>
    {
        _towel.PopIn();
        Line.Say(Phrase.Of("hands_step_towel"));
        HintAtWetFingers();
    });

    private void Finish()
    {
        HideHints();
        // The report runs with the payment, after the delay or on leaving sooner, and before the
        // save, so coins and both tasks are saved together.
        SetReward(RewardDelay, Coins, () =>
        {
            Hub.AddActivity(TypeOfTask.WashHands);
            Hub.AddActivity(TypeOfIllnessTask.WashHands);
        });
    }
}
