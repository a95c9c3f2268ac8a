using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Kit;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Care.Insulin;

/// <summary>The rules of the pen panel: supplies, the injection, help and the reward. What is virtual is what the guided day does differently.</summary>
public class InsulinSceneManager(IPlayerHub hub, InsulinScene scene) : CareManager(hub)
{
    /// <summary>The saved setting with the dose of the last injection that began.</summary>
    public const string UnitsKey = "insulinUnits";

    public const int RewardCoins = 20;

    private const double WithdrawSeconds = 0.6;
    private static readonly TimeSpan FreshMeasurement = TimeSpan.FromMinutes(15);

    private PenState? _pen;
    private DragHandler _gestures = null!;
    private Routine? holdRoutine;
    private double actualAppliedInsulin;
    private bool firstTime = true;
    private bool _doseRecorded;
    private bool _rewarded;

    /// <summary>The pen of this visit, from <see cref="Init"/> on.</summary>
    public PenState Pen => _pen ?? throw new InvalidOperationException("The pen panel is not open yet.");

    /// <summary>The planned dose of the chosen insulin in the day period in which the panel opened.</summary>
    public int recommendedInsulin { get; private set; }

    /// <summary>What the day plan still asks of the chosen insulin in this period, as far as the dial reaches; null when it asks nothing.</summary>
    internal int? DoseStillPlanned =>
        Math.Min(RotateInsulinDosages.LargestDose, (int)Math.Round(recommendedInsulin - actualAppliedInsulin, MidpointRounding.AwayFromZero)) is > 0 and var units
            ? units
            : null;

    /// <summary>The whole units that the present glucose calls for on top of the recommended dose.</summary>
    protected int unitsHyper => (int)Hub.Glucose.insulinUnitHint();

    /// <summary>A dose that is dialled for the player once the needle is bare; null leaves the dial to the player.</summary>
    protected internal virtual int? PresetDose => null;

    /// <summary>The only dose that may be injected; null allows any.</summary>
    protected virtual int? RequiredDose => null;

    /// <summary>The experience for holding the button to the end of the countdown.</summary>
    protected virtual int PatienceExperience => 1;

    protected virtual string RewardScreenName => "InsulineReward";

    /// <summary>The warning for a spare cartridge that is asked for after the last one has gone.</summary>
    protected virtual string NoSpareCartridgeKey => "insuline_no_insuline";

    /// <summary>The injection cannot go on without a needle or a cartridge that the player does not have.</summary>
    protected bool IsOutOfSupplies => _pen?.Step == PenStep.Buy;

    private InsulinType type => Hub.Intake.PenInsulinType;

    private PenPanel Panel => scene.insulinInjectionPanel;

    private int Experience => Pen.wasWaitedForSec ? PatienceExperience : 0;

    /// <summary>Opens the pen panel, for an injection into one of <see cref="BodyLocation.All"/>.</summary>
    public void Init(string site)
    {
        _pen = new(items.Cartridge, items.Needles) { RequiredDose = RequiredDose };
        actualAppliedInsulin = type == InsulinType.REGULAR ? Hub.Intake.lastInsulinUnit : Hub.Intake.lastInsulinLongUnit;
        recommendedInsulin = GetInsulinUnitAt(Hub.MealTime);

        Panel.Build(PenLook.Of(type), site);
        Panel.ShowDoses(Hub.MealTime, (int)actualAppliedInsulin, recommendedInsulin);
        Panel.sharpnessBar.updateVal(Pen);
        Panel.sharpnessBar.SpareNeedle.Clicked += changeLancet;
        Panel.sharpnessBar.cartridgeReserve.Clicked += changeCartridge;
        Panel.buyItems.Shop.Clicked += GoToPharmacy;
        Panel.HintButton.Clicked += ShowHint;
        _gestures = Panel.Attach(new DragHandler(this, Pen, Panel));
        Panel.Attach(new PenCoach(this, Pen, scene));

        if (Pen.SpareCartridges <= 0 || !Pen.HasNeedle)
        {
            ShowBuyButton();
            Warn(Phrase.Of(Pen.HasNeedle ? "insuline_no_insuline" : "insuline_no_lancet"));
        }
        else if (recommendedInsulin - actualAppliedInsulin > RotateInsulinDosages.LargestDose)
        {
            Warn(InsulinTexts.Of("insulin_two_doses").With(RotateInsulinDosages.LargestDose));
        }
    }

    /// <summary>The planned dose of the chosen insulin in a day period.</summary>
    public int GetInsulinUnitAt(DayTime dayTime) => GetInsulinUnitAt(dayTime, type);

    /// <summary>The planned dose of an insulin in a day period. Snacks have none, and a pump stands in for every long-acting one.</summary>
    public int GetInsulinUnitAt(DayTime dayTime, InsulinType kind)
    {
        DayTime[] planned = [DayTime.breakfast, DayTime.lunch, DayTime.dinner, DayTime.snack3];
        var place = Array.IndexOf(planned, dayTime) + 1;
        var isReplaced = kind != InsulinType.REGULAR && Hub.WearsPump;
        return place == 0 || isReplaced ? 0 : Hub.Settings.getInsulin(kind == InsulinType.REGULAR ? place : planned.Length + place);
    }

    /// <summary>Leaves by the back button. After an injection that is the same as taking the reward.</summary>
    public void Back()
    {
        if (_pen is { IsFinished: true })
        {
            giveReward(RewardCoins);
            return;
        }

        ReportLeavingEarly();
        Hub.LeaveActivity(Activities.Insulin, finished: false);
    }

    /// <summary>Explains the stage that the pen is in.</summary>
    public void getActualHelp()
    {
        var key = Pen switch
        {
            { isPenOpen: false, isUnsealed: false } when firstTime => "insulin_welcome",
            { isNeedleAtPen: false } => "insulin_help_pen",
            { isReadyToUse: true } => "insulin_help_application",
            { isLancetTested: false } => "insulin_help_test",
            _ => "insulin_help_units",
        };
        firstTime = false;
        Warn(InsulinTexts.Of(key));
    }

    /// <summary>Offers the way to the pharmacy for whatever has run out.</summary>
    protected internal virtual void ShowBuyButton() => Panel.buyItems.Show(cartridges: Pen.SpareCartridges <= 0, needles: Pen.SpareNeedles <= 0);

    internal void showSharpnessBar()
    {
        if (!Panel.sharpnessBar.Visible)
        {
            Panel.sharpnessBar.PopIn();
        }
    }

    /// <summary>The button was pressed. Only a sharp needle in the skin, with insulin behind it, makes that an injection.</summary>
    internal void startHold()
    {
        if (Pen.isCartridgeEmpty)
        {
            WarnOfEmptyCartridge();
        }
        else if (Pen.IsBlunt)
        {
            showSharpnessBar();
            Warn(InsulinTexts.Of("insuline_used_lancet"));
        }
        else if (!Pen.canDrag)
        {
            Stage.SavedSettings.SetInt(UnitsKey, Pen.insulinUnits);
            Pen.IsInjecting = true;
            holdRoutine = Run(Injection.ButtonPressedForSec(Pen, Panel.Lens));
        }
    }

    /// <summary>The button was let go after a test shot or an injection.</summary>
    protected internal virtual void stopHold()
    {
        holdRoutine?.Stop();
        if (!Pen.IsInjecting)
        {
            return;
        }

        Pen.IsInjecting = false;
        if (!Pen.wasWaitedForSec)
        {
            Warn(InsulinTexts.Of("insulin_hurry"));
        }

        // A mere tap, before any insulin has flowed, has injected nothing: the player may press again.
        if (Pen.UnitsGiven > 0)
        {
            FinishInjection();
        }
    }

    /// <summary>The button was let go after a press with another dose than the <see cref="RequiredDose"/>.</summary>
    protected internal virtual void OnDoseRefused()
    {
    }

    /// <summary>Shows every warning and help text of the pen panel.</summary>
    protected internal virtual void Warn(Phrase text) => Hub.ShowWarning(text, Pages.InsulinPen);

    /// <summary>Tells the analytics, the tasks and the guide of a rewarded injection.</summary>
    protected virtual void ReportInjection(int units)
    {
        const double Tolerance = 0.5;
        Stage.Analytics.LogEvent("used_insulin", ("type", type.ToString()));
        Hub.AddActivity(TypeOfTask.Insuline);
        Stage.Log.Write($"Recommended insuline: {recommendedInsulin}");
        Stage.Log.Write($"Applied insuline: {units}");
        Stage.Log.Write($"Last applied insuline: {actualAppliedInsulin}");
        if (Math.Abs(units + actualAppliedInsulin - recommendedInsulin) < Tolerance)
        {
            Hub.AddActivity(TypeOfTask.InsulineRecommended);
        }

        Hub.Guide?.saySomething(Hub.timeManager.dayTime, dayTimeChanged: false);
        Hub.Guide?.moveNext(Command.insulin_exit);
    }

    /// <summary>Tells the guide that the player leaves, for the home or the pharmacy, without an injection.</summary>
    protected virtual void ReportLeavingEarly() => Hub.Guide?.moveNext(Command.insulin_back);

    /// <summary>Gives the player, free of charge, the one needle or cartridge that the injection is waiting for.</summary>
    protected void GiveMissingSupplies()
    {
        if (Pen is { isCartridgeEmpty: true, SpareCartridges: <= 0 })
        {
            items.Cartridge.purchased = 1;
        }

        if (Pen is { SpareNeedles: <= 0 } and ({ HasNeedle: false } or { IsBlunt: true }))
        {
            items.Needles.purchased = 1;
        }

        if (!Pen.HasNeedle && Pen.ChangeNeedle())
        {
            _gestures.TakeNeedle();
        }

        Panel.sharpnessBar.updateVal(Pen);
    }

    protected override void OnLeaving() => RecordDose();

    private void GoToPharmacy()
    {
        ReportLeavingEarly();
        Hub.Buttons.GoToPharmacyShopFromInsulin();
    }

    private void changeCartridge()
    {
        if (Pen.ChangeCartridge())
        {
            _gestures.FreePen();
            Panel.SwapCartridge(Pen.isNeedleAtPen);
            Panel.sharpnessBar.updateVal(Pen);
        }
        else
        {
            ShowBuyButton();
            Warn(Phrase.Of(NoSpareCartridgeKey));
        }
    }

    private void changeLancet()
    {
        if (!Pen.isPenOpen)
        {
            Warn(Phrase.Of("insulin_hint2_cap"));
            return;
        }

        _gestures.DropNeedle();
        if (Pen.ChangeNeedle())
        {
            _gestures.TakeNeedle();
        }
        else
        {
            ShowBuyButton();
            Warn(Phrase.Of("insuline_no_lancet"));
        }

        Panel.sharpnessBar.updateVal(Pen);
    }

    private void ShowHint()
    {
        var measured = Hub.Glucose.lastMeasurementTime;
        if (measured == DateTime.MinValue || Hub.timeManager.gameTime - measured > FreshMeasurement)
        {
            Stage.Log.Write(measured == DateTime.MinValue ? "no measurement!" : "measurement too old!");
            Warn(InsulinTexts.Of("insulin_need_measure_hint"));
        }
        else
        {
            Warn(InsulinTexts.Of("insulin_compute_hint").With(unitsHyper));
        }
    }

    private void WarnOfEmptyCartridge()
    {
        if (Pen.SpareCartridges <= 0)
        {
            ShowBuyButton();
        }

        Warn(InsulinTexts.Of("insuline_aplicator"));
    }

    private void FinishInjection()
    {
        (Pen.IsFinished, Panel.Interactable) = (true, false);
        Pen.Puncture();
        RecordDose();
        Hub.addExperience(Experience);
        save();
        Panel.sharpnessBar.updateVal(Pen);
        Panel.Lens.HideCount();
        Panel.LiftPen();
        if (Pen.isCartridgeEmpty && (Pen.insulinUnits > 0 || Pen.SpareCartridges <= 0))
        {
            WarnOfEmptyCartridge();
        }

        var reward = scene.Add(new RewardPanel(InsulinTexts.Of("insulin_reward").With(Pen.UnitsGiven), () => giveReward(RewardCoins)));
        After(WithdrawSeconds, () => reward.Show(RewardCoins, Experience));
    }

    /// <summary>Gives the child the units that really left the cartridge, once.</summary>
    private void RecordDose()
    {
        if (_doseRecorded || _pen is not { UnitsGiven: > 0 and var units })
        {
            return;
        }

        _doseRecorded = true;
        if (type == InsulinType.REGULAR)
        {
            Hub.Intake.lastInsulinUnit += units;
        }
        else
        {
            Hub.Intake.lastInsulinLongUnit += units;
        }

        Hub.Intake.AddInsulinNow(units);
    }

    private void giveReward(int coin)
    {
        if (_rewarded)
        {
            return;
        }

        _rewarded = true;
        Track.Screen(RewardScreenName);
        Hub.addMoney(coin);
        ReportInjection(Pen.UnitsGiven);
        Hub.LeaveActivity(Activities.Insulin, finished: true);
    }
}
