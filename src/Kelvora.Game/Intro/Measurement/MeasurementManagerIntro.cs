using Kelvora.Game.Care.Measurement;
using static Kelvora.Game.Intro.CommandIntro;

namespace Kelvora.Game.Intro;

/// <summary>A guided measurement: the guide follows its steps and comments on the result, and it earns only coins.</summary>
public sealed class MeasurementManagerIntro(GameManagerIntro hub, MeasurementScene scene) : MeasurementManager(hub, scene)
{
    protected override string ScreenName => "MeasurementIntro";

    protected override int RewardExperience => 0;

    protected override bool PulsesAboveScale => false;

    /// <summary>The shared scene under these rules.</summary>
    public static Scene CreateScene(GameManagerIntro hub)
    {
        var scene = new MeasurementScene(hub);
        scene.Attach(new MeasurementManagerIntro(hub, scene));
        return StepVoice.Over(scene, hub);
    }

    protected override void Start()
    {
        // The doctor gives what the player can no longer pay for.
        if (items.Strips.num <= 0 && Hub.getMoney() < items.Strips.price)
        {
            items.Strips.num = 1;
        }

        if (items.Lancets.purchased <= 0 && Hub.getMoney() < items.Lancets.price)
        {
            items.Lancets.purchased = 1;
        }

        hub.Script.moveNext(intro_meas_enter);
        base.Start();
    }

    protected override void OnStep(MeasurementStep step)
    {
        CommandIntro? command = step switch
        {
            MeasurementStep.Cock => intro_meas_first,
            MeasurementStep.Cocking => intro_meas_second,
            MeasurementStep.OpenBox => intro_meas_third,
            MeasurementStep.TouchDrop => intro_meas_fourth,
            _ => null,
        };
        if (command is { } reached)
        {
            hub.Script.moveNext(reached);
        }
    }

    protected override void ReportReading(double glycemia) => hub.Script.sayGlycemia(glycemia);

    protected override void ReportMeasurement()
    {
    }

    // The measurement starts over after the pharmacy, and so does its part of the script.
    protected override void goToShop()
    {
        hub.Script.moveNext(intro_meas_back);
        hub.Script.Hush();
        base.goToShop();
    }
}
