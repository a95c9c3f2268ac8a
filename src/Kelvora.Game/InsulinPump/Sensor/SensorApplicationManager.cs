/*
 * Supplies what is particular to a sensor in the fitting sequence of FittingManager: the plan of
 * steps, the stock, the opening and the record made at the end. Prepare puts a step of its own
 * first, in which the applicator is brought to the sensor in its box. Its arrival there leads on
 * to choosing a location, and later arrivals go to the base class.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;
using Kelvora.Game.InsulinPump.Fitting;

namespace Kelvora.Game.InsulinPump.Sensor;

/// <summary>The steps of fitting a sensor.</summary>
public sealed class SensorApplicationManager(GameManager gameManager, ApplySensorScene scene) : FittingManager(gameManager, scene, Plan)
{
    /// <summary>
    /// Stands outside Plan: Prepare enters it and OnApplicatorArrived checks for it, so the two
    /// must use the same step.
    /// </summary>
    private static readonly FittingStep LoadApplicator = new("PlaceSensorApplicatorInBox", "grabApplicatorHint", 4.2, "chargeApplicatorHint");

    private static readonly FittingPlan Plan = new("Sensor", Pages.SensorCGM, Activities.SensorApplication, TypeOfTask.CGMApplication)
    {
        ChooseLocation = new("ChooseSensorLocation", "chooseLocationHint", 3) { Report = "OnSensorApplicatorPlacedInBox" },
        Disinfect = new("DisinfectSensorLocation", "grabDisinfectorHint", 2.1, "disinfectorTrgHint") { Report = "OnLocationChosen" },
        PlaceApplicator = new("PlaceSensorApplicatorAtLocation", "grabApplicatorHint", 2, "placeApplicatorHint") { Report = "OnLocationDisinfected" },
        LaunchApplicator = new("LaunchSensorApplicator", "launchApplicatorHint", 0.5) { Report = "OnApplicatorPlacedAtLocation" },
        ApplyPlaster = new("ApplySensorPlaster", "grabPlasterHint", 2.1, "plasterTrgHint") { Report = "OnApplicatorLaunched" },
        Finished = new("FinishSensorApplication") { Report = "OnSensorPlasterApplied" },
    };

    protected override ItemDBItem StockIn(ItemsDatabase items) => items.Sensors;

    protected override void OnStarted(int stock)
    {
        Stage.Log.Write("sensor application started");
        if (stock > 0)
        {
            Stage.Log.Write($"There is currently {stock} sensors ");
        }

        Stage.Log.Write($"currently there is {stock} sensors");
    }

    /// <summary>
    /// Unpack is an iterator, so calling it here moves nothing yet; its last act, once the box is
    /// open and the applicator has popped in, is to let the applicator be carried to the sensor.
    /// </summary>
    protected override void Prepare() => SetState(LoadApplicator, new(scene.Applicator, scene.SensorInBox), scene.Unpack());

    /// <summary>
    /// One callback serves two different drops, and only the current step tells them apart: on the
    /// box the sensor is picked up, anywhere later the base class decides.
    /// </summary>
    protected override void OnApplicatorArrived()
    {
        if (IsIn(LoadApplicator))
        {
            ChooseLocation(scene.PickUpSensor());
        }
        else
        {
            base.OnApplicatorArrived();
        }
    }

    protected override void MarkFitted(CGMManager cgmManager, DateTime now) => (cgmManager.hasCGM, cgmManager.sensorActivated) = (true, now);
}
