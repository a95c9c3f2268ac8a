/*
 * Builds the pump's gear on top of the shared scene and supplies the animations that
 * PumpApplicationManager plays. On the table they run from Unpack through ConnectTube, Drip and
 * LoadPump to Charge and DropNeedleGuard. After that the base class leads, and calls back through
 * SeatApplicator, ArrangeGearByTheSite and OnDeviceInserted. The tube hangs between a node in the
 * connector and _tubeEnd, so moving either of these to another parent takes that end of the tube
 * along.
 */
using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.InsulinPump.Fitting;

namespace Kelvora.Game.InsulinPump.InfusionSet;

/// <summary>The fitting of an infusion set: the reservoir, the tube, the pump, and the applicator with its needle and guards.</summary>
public sealed class ApplyPumpScene : FittingScene
{
    private const float ReservoirScale = 1.15f, ScaleInPump = 0.55f, GuardRest = 136, GuardPull = 90;

    /// <summary>Where the reservoir's cap sits in the pump's picture.</summary>
    private static readonly Vec PumpPort = (56, -116);

    private readonly TubeController _tube;
    private readonly Node _tubeEnd;
    private readonly Picture _pump;
    private readonly Picture _needle;
    private readonly Particles _drops;

    public ApplyPumpScene(GameManager gameManager)
        : base(gameManager, "pump", "pump/infusion_set", gameManager.Buttons.GoToPharmacyShopFromPump)
    {
        Applicator.Center = (352, 450);
        _needle = Applicator.Add(new Picture("pump/needle") { Y = 112, Layer = -1 });
        // The guard slides only along Y, from 136 to 226, and GuardOff stands at the end of that
        // range.
        NeedleGuard = Applicator.Add(new Picture("pump/needle_guard") { Name = "needle_guard", Y = GuardRest, Opacity = 0.8f, Layer = -1, TouchMargin = 24 })
            .Attach(new CarryDragger { dragX = false, Limits = new(0, GuardRest, 0, GuardRest + GuardPull) });
        GuardOff = Applicator.Add(new Node { Y = GuardRest + GuardPull });
        PlasterGuard = Applicator.Add(new Picture("pump/plaster_guard") { Center = (25, 91) });
        PlasterGuardTab = PlasterGuard.Add(new Node { Name = "plaster_guard", Size = (90, 80), Center = (96, 10) });
        _drops = Applicator.Add(new Particles
        {
            Art = "care/drop",
            Colors = [Palette.Sky],
            Y = 160,
            Rate = 3,
            Speed = (0, 0),
            Gravity = (0, 320),
            Diameter = (30, 38),
            Life = (0.9f, 1),
        });

        Reservoir = Gear.Add(new ReservoirController { Center = (116, 555), Scale = ReservoirScale });
        _pump = Gear.Add(new Picture("pump/pump_small") { Center = (-140, 700), Scale = 0.9f });
        var connector = Gear.Add(new Picture("pump/connector") { Name = "tube", Center = (262, 750), TouchMargin = 24 });
        TubeConnector = connector.Attach(new CarryDragger());
        _tubeEnd = Applicator.Add(new Node { Center = (-86, 10) });
        _tube = Gear.Add(new TubeController(connector.Add(new Node { Y = -36 }), _tubeEnd, beginDirection: (0, -130), endDirection: (-130, 0)));
        // Comes last, since the manager works with the parts built above.
        Attach(new PumpApplicationManager(gameManager, this));
    }

    public ReservoirController Reservoir { get; }

    /// <summary>Carries the tube's free end.</summary>
    public CarryDragger TubeConnector { get; }

    public CarryDragger NeedleGuard { get; }

    /// <summary>How far the needle guard has to be pulled.</summary>
    public Node GuardOff { get; }

    /// <summary>The tab of the paper over the set's sticky side.</summary>
    public Node PlasterGuardTab { get; }

    private Picture PlasterGuard { get; }

    public IEnumerable<Wait> Unpack()
    {
        yield return Run(Box.OpenBox());
        yield return Wait.Seconds(0.45);
        Box.FadeOut(0.3f);
        Stage.Audio.Play("ui/whoosh");
        (Gear.Visible, Gear.Opacity) = (true, 0);
        yield return Gear.FadeTo(1, 0.4f);
        TubeConnector.CarryTo(Reservoir.Neck);
    }

    public void ConnectTube()
    {
        Stage.Audio.Play("devices/snap");
        // As a child of the neck, the connector follows the reservoir when LoadPump moves and
        // shrinks it. Vec.Zero is therefore a place within the neck, not on the stage.
        Reservoir.Neck.Adopt(TubeConnector.Node).MoveTo(Vec.Zero, 0.15f);
        _tube.Bend(beginDirection: (0, -170), endDirection: (-100, -110));
        Reservoir.tube = _tube;
    }

    /// <summary>Points at what was forgotten.</summary>
    public void ShakeLooseTube()
    {
        Stage.Audio.Play("ui/oops");
        TubeConnector.Node.Wobble(20);
    }

    public void Drip()
    {
        _drops.Emitting = true;
        _drops.Burst(1);
        // Emitting has to be true before this starts, as Plink's loop ends once it is false.
        // LoadPump ends it that way. At a rate of 3 the sound comes every third of a second.
        Run(Plink());

        IEnumerable<Wait> Plink()
        {
            while (_drops.Emitting)
            {
                Stage.Audio.Play("devices/drip");
                yield return Wait.Seconds(1 / _drops.Rate);
            }
        }
    }

    /// <summary>The dripping stops, the piston comes off and the reservoir slides into the pump.</summary>
    public IEnumerable<Wait> LoadPump()
    {
        _drops.Emitting = false;
        Reservoir.Piston.FadeOut(0.4f);
        Reservoir.ScaleTo(ScaleInPump, 0.8f);
        // Reckoned from where the pump will stop, X 130, because it still waits at -140. With Y
        // 700 and scale 0.9 the port comes to (180.4, 595.6).
        var port = new Vec(130, _pump.Y) + (PumpPort * _pump.Scale);
        // The neck's offset is taken at the scale that the reservoir will have once it has shrunk,
        // so that the neck, not the reservoir's middle, meets the port.
        var seated = port - (Reservoir.Neck.Center * ScaleInPump);
        // Not waited for: the reservoir gets to its place 150 above the seat in 0.8 seconds, while
        // the pump takes 1, so it is there before the move down begins.
        Reservoir.MoveTo(seated + (0, -150), 0.8f);
        yield return _pump.MoveTo((130, _pump.Y), 1, Ease.Out);
        yield return Reservoir.MoveTo(seated, 0.8f);
        Stage.Audio.Play("devices/snap");
        yield return _pump.Bounce(0.04f);
        Stage.Audio.Play("devices/motor");
        yield return Wait.Seconds(1.2);
    }

    public IEnumerable<Wait> Charge()
    {
        PlasterGuard.Toss((60, 110), "devices/peel");
        yield return Applicator.Charge();
        // The reach is half the pull, 45, so a guard drawn from 136 to about 181 is near enough to
        // GuardOff at 226.
        NeedleGuard.CarryTo(GuardOff, reach: GuardPull / 2);
    }

    public IEnumerable<Wait> DropNeedleGuard()
    {
        NeedleGuard.Node.Toss((20, 120), "devices/uncap");
        yield return Wait.Seconds(0.8);
    }

    public override IEnumerable<Wait> SeatApplicator()
    {
        // This method is no iterator, so the needle starts to fade at the call itself, while the
        // base's sound and move wait until the returned sequence is run.
        _needle.FadeOut();
        return base.SeatApplicator();
    }

    protected override void ArrangeGearByTheSite()
    {
        _pump.StopAll();
        (_pump.Center, _pump.Scale, Reservoir.Visible) = ((440, 765), 0.6f, false);
        // Takes the connector out of the reservoir's neck, since it would vanish with the
        // reservoir, which is hidden here.
        _pump.Add(TubeConnector.Node);
        (TubeConnector.Node.Center, TubeConnector.Node.Scale) = (PumpPort, ScaleInPump);
        // Mirrors the tube's end from -86 to 86, the side on which the pump now stands. A second
        // call would turn it back, so this has to run once per fitting.
        _tubeEnd.X = -_tubeEnd.X;
        _tube.Bend(beginDirection: (10, -150), endDirection: (110, -20));
    }

    // The tube stays behind with the set, in the socket on its side.
    protected override void OnDeviceInserted() => Gear.Adopt(_tubeEnd).MoveTo(Site.Mark.Center + (62, 0), 0.2f);
}
