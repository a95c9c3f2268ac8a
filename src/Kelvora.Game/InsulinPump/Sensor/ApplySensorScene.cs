using Kelvora.Game.Core;
using Kelvora.Game.InsulinPump.Fitting;

namespace Kelvora.Game.InsulinPump.Sensor;

/// <summary>The fitting of a sensor, which waits in its box for the applicator to pick it up.</summary>
public sealed class ApplySensorScene : FittingScene
{
    private const string SensorArt = "sensor/sensor";

    public ApplySensorScene(GameManager gameManager)
        : base(gameManager, "sensor", SensorArt, gameManager.Buttons.GoToPharmacyShopFromCGM)
    {
        SensorInBox = Box.Add(new Picture(SensorArt) { Name = "applicatorBoxPosition", Center = (-5, -15) });
        Applicator.Center = (270, 356);
        Attach(new SensorApplicationManager(gameManager, this));
    }

    public Picture SensorInBox { get; }

    public IEnumerable<Wait> Unpack()
    {
        yield return Run(Box.OpenBox());
        yield return Wait.Seconds(0.4);
        yield return Box.MoveTo((274, 672), 0.5f);
        Gear.Visible = true;
        Stage.Audio.Play("ui/pop");
        yield return Applicator.PopIn();
        Applicator.Dragger.CarryTo(SensorInBox, reach: 90);
    }

    /// <summary>The applicator presses down on the sensor and comes up loaded.</summary>
    public IEnumerable<Wait> PickUpSensor()
    {
        yield return Applicator.MoveTo(SensorInBox.StageCenter + (0, -24), 0.2f);
        SensorInBox.Visible = false;
        yield return Applicator.Charge();
        yield return Applicator.MoveTo((270, 420), 0.5f);
        yield return Wait.Seconds(0.4);
    }
}
