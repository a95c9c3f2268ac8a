using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Measurement;

/// <summary>Reloading the lancing device: the cap off, the pack in, the cap on.</summary>
/// <param name="scene">Holds the device and the pack.</param>
/// <param name="onStep">Told what is next after every drop.</param>
/// <param name="onPackIn">Called when the pack has slid home.</param>
internal sealed class LancetPackGestures(MeasurementScene scene, Action<MeasurementStep> onStep, Action onPackIn) : Component
{
    private const float PackSpeed = 200;

    /// <summary>How far outside the device a pack still counts as dropped on it.</summary>
    private const float PackReach = 40;

    private bool capOn = true;
    private bool lancetsOn;

    private LancingDevice Device => scene.Device;

    private MeasurementStep Step => (lancetsOn, capOn) switch
    {
        (false, true) => MeasurementStep.TakeCapOff,
        (false, false) => MeasurementStep.InsertPack,
        (true, false) => MeasurementStep.PutCapOn,
        (true, true) => MeasurementStep.DeviceReady,
    };

    protected override void Start()
    {
        Device.Cap.IgnoresPointer = false;
        Device.Cap.Attach(new ObjectDragger()).dragEnd += InsertCapPointerUp;
        scene.Pack.Attach(new ObjectDragger()).dragEnd += InsertLancetsPointerUp;
        onStep(Step);
    }

    private void InsertCapPointerUp()
    {
        capOn = Device.Contains(Device.Cap.StageCenter);
        Device.Cap.MoveTo(capOn ? LancingDevice.CapSeat : Device.FromStage(MeasurementScene.CapRest), 0.2f);
        Stage.Audio.Play(capOn ? "care/snap" : "care/cap_off");
        onStep(Step);
    }

    private void InsertLancetsPointerUp()
    {
        var pack = scene.Pack;
        if (capOn || !Device.Contains(pack.StageCenter, PackReach))
        {
            pack.MoveTo(MeasurementScene.PackRest);
            return;
        }

        lancetsOn = pack.IgnoresPointer = true;
        Device.Chamber.Add(pack);
        (pack.Center, pack.Rotation, pack.Scale) = (LancingDevice.lancets_start, 180, 1);
        Stage.Audio.Play("care/slide");
        pack.SlideTo(LancingDevice.lancets_target, PackSpeed, then: () =>
        {
            Stage.Audio.Play("care/snap");
            onPackIn();
        });
        onStep(Step);
    }
}
