using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Kit;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Care.Measurement;

/// <summary>The rules of a finger-prick measurement: supplies, phases, result and reward. What is virtual is what the guided day does differently.</summary>
public class MeasurementManager(IPlayerHub hub, MeasurementScene scene) : CareManager(hub)
{
    public const int RewardCoins = 20;

    private bool _rewarded;

    /// <summary>The figure on the meter, in the shown unit; the result and the doctor speak of it.</summary>
    private double _reading;

    public MeasurementStep Step { get; private set; }

    /// <summary>What the reported names of the phases begin with.</summary>
    protected virtual string ScreenName => "Measurement";

    protected virtual int RewardExperience => 1;

    /// <summary>Whether the marker pulses when the glucose is off the top of the scale.</summary>
    protected virtual bool PulsesAboveScale => true;

    private LancingSupplies Supplies => field ??= new(items.Lancets, items.Strips);

    /// <summary>A glucose in mmol/l as the meter shows it: in the chosen unit, to one decimal, halves to even.</summary>
    public static double ReadingIn(double glycemia, bool inMmol) =>
        Math.Round(inMmol ? glycemia : Settings.convertMmolToMg((float)glycemia), 1, MidpointRounding.ToEven);

    protected override void Start()
    {
        Stage.Log.Write($"{Supplies.Lancets} {Supplies.Packs}");
        scene.BackPressed += () => Hub.LeaveActivity(Activities.Measurement, finished: _rewarded);
        scene.HelpPressed += showHint1;
        scene.Prompt.Shop.Clicked += goToShop;
        scene.Device.btn_change_lancet.Released += _ => changeLancetDeviceBtn();
        if (Supplies.NeedsNewPack)
        {
            scene.ShowPutLancetPanel();
            scene.Attach(new LancetPackGestures(scene, OnReloadStep, InsertPack));
        }
        else if (!Supplies.IsBlunt && Supplies.HasStrips)
        {
            ShowPuncturePanel();
        }
        else
        {
            ShowShopPanel();
        }

        scene.ShowStock(Supplies);
    }

    /// <summary>
    /// A step has begun. A script can follow the measurement from here: <see cref="MeasurementStep.Cock"/> opens the puncture panel,
    /// <see cref="MeasurementStep.Cocking"/> is the press of the cocking button, <see cref="MeasurementStep.OpenBox"/> opens the
    /// measurement panel and <see cref="MeasurementStep.TouchDrop"/> is the meter ready for blood. Each of these comes once a visit.
    /// </summary>
    protected virtual void OnStep(MeasurementStep step)
    {
    }

    /// <summary>Lets the guide comment on a result in mmol/l.</summary>
    protected virtual void ReportReading(double glycemia) => Hub.Guide?.ReportReading(Command.measurement_exit, glycemia);

    /// <summary>Tells the analytics and the tasks of a rewarded measurement.</summary>
    protected virtual void ReportMeasurement()
    {
        Stage.Analytics.LogEvent("measurement", ("measurement", nameof(TypeOfIllnessTask.Measurement)));
        Hub.AddActivity(TypeOfTask.Measurement);
        Hub.AddActivity(TypeOfIllnessTask.Measurement);
    }

    protected virtual void goToShop() => Hub.Buttons.goToPharmacyShopFromMeasurement();

    private void Enter(MeasurementStep step)
    {
        Step = step;
        scene.Coach(step);
        OnStep(step);
    }

    private void showHint1() => Hub.ShowWarning(Phrase.Of("measurement_hint1"), Pages.Glucometer);

    private void OnReloadStep(MeasurementStep step)
    {
        Enter(step);
        if (step == MeasurementStep.DeviceReady)
        {
            scene.ShowNext(changeTosecondPhase);
        }
    }

    private void InsertPack()
    {
        Supplies.InsertPack();
        scene.ShowStock(Supplies);
    }

    private void changeTosecondPhase()
    {
        scene.Device.Cap.IgnoresPointer = true;
        Track.Screen($"{ScreenName}:phase1");
        if (Supplies.HasStrips)
        {
            ShowPuncturePanel();
        }
        else
        {
            ShowShopPanel();
        }
    }

    /// <summary>Offers the next lancet in place of a blunt one, and the pharmacy for whatever has run out.</summary>
    private void ShowShopPanel()
    {
        var outOfLancets = Supplies.IsBlunt && !Supplies.HasSpareLancet;
        var canChangeLancet = Supplies.IsBlunt && Supplies.HasSpareLancet;
        if (outOfLancets)
        {
            Supplies.DiscardLancet();
        }

        scene.Device.btn_change_lancet.IgnoresPointer = !canChangeLancet;
        scene.OfferPharmacy(outOfLancets, outOfStrips: !Supplies.HasStrips);
        Enter(canChangeLancet ? MeasurementStep.ChangeLancet : MeasurementStep.Buy);
    }

    private void changeLancetDeviceBtn()
    {
        scene.Device.btn_change_lancet.IgnoresPointer = true;
        scene.Device.FlickLever();
        Supplies.NextLancet();
        scene.ShowStock(Supplies);
        save();
        Enter(Supplies.HasStrips ? MeasurementStep.DeviceReady : MeasurementStep.Buy);
        if (Supplies.HasStrips)
        {
            scene.ShowNext(changeTosecondPhase2, "next1_2");
        }
    }

    private void changeTosecondPhase2()
    {
        Track.Screen($"{ScreenName}:phase2");
        ShowPuncturePanel();
    }

    private void ShowPuncturePanel()
    {
        scene.ShowPuncturePanel();
        scene.Attach(new PrickGestures(scene, Enter, Pricked));
    }

    private void Pricked(int finger)
    {
        Track.FingerPrick(Track.EventLabel.Thumb + finger);
        Supplies.Puncture();
        scene.ShowStock(Supplies);
        Enter(MeasurementStep.Pricked);
        scene.ShowNext(changeToThirdPhase, "next2");
    }

    private void changeToThirdPhase()
    {
        Track.Screen($"{ScreenName}:phase3");
        scene.ShowMeasurementPanel();
        scene.Attach(new GlucometerScale(scene, OnMeterStep));
    }

    private void OnMeterStep(MeasurementStep step)
    {
        Enter(step);
        if (step == MeasurementStep.Measuring)
        {
            Supplies.UseStrip();
        }
        else if (step == MeasurementStep.Reading)
        {
            _reading = ReadingIn(Hub.glycemia, Hub.Settings.ShowsMmol);
            scene.Meter.ShowReading(_reading.ToString(Stage.Texts.Culture), Hub.Settings.GlucoseUnitName);
            scene.ShowNext(showGlycemia, "next3");
        }
    }

    private void showGlycemia()
    {
        var glycemia = Hub.Settings.FigureInMmol(_reading);
        Track.Screen($"{ScreenName}:phase4");
        scene.ShowResultPanel();
        scene.range.Mark(glycemia, PulsesAboveScale);
        scene.Line.Say(Phrase.Of("measurement_result_" + GlucoseLimits.BandOf(glycemia).Word()));
        scene.ShowNext(giveReward, "next4");
        ReportReading(glycemia);
    }

    private void giveReward()
    {
        _rewarded = true;
        scene.HideNext();
        scene.Add(new RewardPanel(Phrase.Of("measurement_reward"), () => Hub.LeaveActivity(Activities.Measurement, finished: true), "measurement/meter"))
            .Show(RewardCoins, RewardExperience);
        Hub.addExperience(RewardExperience);
        Hub.addMoney(RewardCoins);
        Hub.Glucose.lastMeasurementTime = Hub.timeManager.gameTime;
        save();
        ReportMeasurement();
        Track.Screen($"{ScreenName}:phase5-reward");
    }
}
