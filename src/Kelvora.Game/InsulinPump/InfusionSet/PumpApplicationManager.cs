/*
 * Puts the pump's own steps between the opened box and the choice of a site. Events of the scene
 * lead from ConnectReservoir through BeginInsulinDropping and ChargeSetApplicator to
 * RemoveNeedleGuard, each handler passing SetState the animation that leads into the next step.
 * ChooseLocation then hands over to the steps of the base class, which use the names and hints in
 * Plan.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;
using Kelvora.Game.InsulinPump.Fitting;

namespace Kelvora.Game.InsulinPump.InfusionSet;

/// <summary>The steps of fitting a pump's infusion set.</summary>
public sealed class PumpApplicationManager(GameManager gameManager, ApplyPumpScene scene) : FittingManager(gameManager, scene, Plan)
{
    /// <summary>
    /// The names are parts of text keys: the help of this step is looked up as
    /// PumpConnectReservoirHelp, so a name and its texts have to change together.
    /// </summary>
    private static readonly FittingStep ConnectReservoir = new("ConnectReservoir", "tubeStartPointHint", 1.5, "tubeEndPointHint");
    private static readonly FittingStep BeginInsulinDropping = new("BeginInsulinDropping");
    private static readonly FittingStep ChargeSetApplicator = new("ChargeSetApplicator", "chargeApplicatorHint", 4.5);
    private static readonly FittingStep RemoveNeedleGuard = new("RemoveNeedleGuard", "needleGuardHint", 1.1);

    private static readonly FittingPlan Plan = new("Pump", Pages.InsulinPump, Activities.PumpApplication, TypeOfTask.PumpApplication)
    {
        ChooseLocation = new("ChooseLocation", "chooseLocationHint", 1.5),
        Disinfect = new("DisinfectLocation", "disinfectorHint", 1.5, "disinfectorTargetHint"),
        PlaceApplicator = new("PlaceSetApplicator", "placeApplicatorHint", 2.1, "placeApplicatorHint"),
        LaunchApplicator = new("LaunchSetApplicator", "launchApplicatorHint", 1.6),
        ApplyPlaster = new("ApplySetPlaster", "plasterHint", 3.25, "plasterTrgHint"),
        Finished = new("PumpApplicationFinished"),
    };

    protected override ItemDBItem StockIn(ItemsDatabase items) => items.InfusionSets;

    /// <summary>
    /// The base calls this before it looks at the stock and enters the first step, so the handlers
    /// are in place by then.
    /// </summary>
    protected override void OnStarted(int stock)
    {
        Stage.Log.Write("pump application started");
        Stage.Log.Write($"currently there is {stock} infusion sets");
        scene.TubeConnector.Arrived += OnTubeConnected;
        scene.Reservoir.Refused += scene.ShakeLooseTube;
        scene.Reservoir.Overflowed += OnTubeOverflown;
        scene.Reservoir.Primed += OnReservoirConnected;
        scene.PlasterGuardTab.Pressed += _ => OnSetApplicatorCharged();
        scene.NeedleGuard.Arrived += OnNeedleGuardRemoved;
        SwapHintsWhileHeld(scene.TubeConnector);
    }

    protected override void SetState(FittingStep step, Gesture? gesture, IEnumerable<Wait> animation)
    {
        Stage.Log.Write($"CurrentState = {step.Name}");
        base.SetState(step, gesture, animation);
    }

    protected override void Prepare() => SetState(ConnectReservoir, new(scene.TubeConnector.Node, scene.Reservoir.Neck), scene.Unpack());

    protected override void OnApplicatorButtonPointerDown()
    {
        // One button serves two steps. If this call moves on from ChargeSetApplicator, the step is
        // RemoveNeedleGuard when the base checks for LaunchApplicator, so a single press cannot
        // both charge and launch.
        OnSetApplicatorCharged();
        base.OnApplicatorButtonPointerDown();
    }

    /// <summary>
    /// The base saves the game right after this, which puts the flag in the save.
    /// </summary>
    protected override void MarkFitted(CGMManager cgmManager, DateTime now) => cgmManager.hasPump = true;

    private void OnTubeConnected()
    {
        scene.ConnectTube();
        scene.Line.Say(Plan.Text("FillTube"));
        // The step stays ConnectReservoir, and so does its help; only the line and the hint
        // change. The new gesture holds the pad and has no target, so it is shown as a hold.
        ShowHint("reservoirFillHint", new(scene.Reservoir.Pad, Holds: true));
    }

    private void OnTubeOverflown()
    {
        scene.Drip();
        SetState(BeginInsulinDropping, null, []);
    }

    private void OnReservoirConnected()
    {
        SetState(ChargeSetApplicator, new(scene.Applicator.Button), scene.LoadPump());
        // Has to follow SetState, which says the step's own line at once. This one replaces it
        // while LoadPump plays, and the step's line returns at the end.
        scene.Line.Say(Plan.Text("EndInsulinDropping"));
    }

    private void OnSetApplicatorCharged()
    {
        // Both the button and the paper's tab lead here, and the button is pressed again to
        // launch; outside this step a press does nothing here.
        if (IsIn(ChargeSetApplicator))
        {
            SetState(RemoveNeedleGuard, new(scene.NeedleGuard.Node, scene.GuardOff), scene.Charge());
        }
    }

    private void OnNeedleGuardRemoved() => ChooseLocation(scene.DropNeedleGuard());
}
