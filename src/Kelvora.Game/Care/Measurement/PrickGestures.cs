using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Measurement;

/// <summary>Getting a drop of blood: cocking the device, holding it to a finger and pressing its trigger.</summary>
/// <param name="scene">Holds the device and the hand.</param>
/// <param name="onStep">Told of every step as it begins.</param>
/// <param name="onPrick">Called with the finger, from 0 for the thumb to 4.</param>
internal sealed class PrickGestures(MeasurementScene scene, Action<MeasurementStep> onStep, Action<int> onPrick) : Component
{
    private const float ButtonSpeed = 200, HandSpeed = 400, DeviceSpeed = 400;
    private const float CockedScale = 0.63f, ShrinkSeconds = 0.2f;

    /// <summary>How far outside the device a fingertip still counts as touched.</summary>
    private const float FingerReach = 24;

    /// <summary>A prick belongs at the side of the fingertip, where it is felt least.</summary>
    private static readonly Vec SideOfFingertip = (16, -2);

    private static readonly Vec DeviceReady = (112, 372);

    private Node? finger;

    private LancingDevice Device => scene.Device;

    protected override void Start()
    {
        (Device.Name, Device.device_btn2.IgnoresPointer) = ("device2", false);
        Device.device_btn2.Pressed += _ => Run(device_btn_pressed());
        Device.btn_light.Tapped += showBlood;
        onStep(MeasurementStep.Cock);
    }

    private IEnumerable<Wait> device_btn_pressed()
    {
        Device.device_btn2.IgnoresPointer = true;
        onStep(MeasurementStep.Cocking);
        Stage.Audio.Play("care/cock");
        yield return Device.device_btn2.SlideTo(LancingDevice.device_btn_target, ButtonSpeed);
        Device.Light(true);
        yield return Device.device_btn2.SlideTo(LancingDevice.CockingRest, ButtonSpeed);

        scene.hand.Visible = true;
        Device.ScaleTo(CockedScale, ShrinkSeconds);
        Device.MoveTo(DeviceReady, 2 * ShrinkSeconds);
        yield return scene.hand.SlideTo(MeasurementScene.hand_target, HandSpeed);

        // Only a cocked device can be picked up.
        var drag = Device.Attach(new ObjectDragger());
        drag.dragged += FeelForFinger;
        drag.dragEnd += Settle;
        onStep(MeasurementStep.ChooseFinger);
    }

    private void FeelForFinger()
    {
        var tip = Device.Tip.StageCenter;
        var touched = scene.hand.Fingers.Where(each => Device.Contains(each.StageCenter, FingerReach)).MinBy(each => each.StageCenter.DistanceTo(tip));
        if (touched == finger)
        {
            return;
        }

        Stage.Log.Write(touched is null ? $"collision detection exit device: {Device.Name}" : $"collision detection!! device: {Device.Name}");
        finger?.FadeTo(0, 0.1f);
        touched?.FadeTo(1, 0.1f);
        finger = touched;
        Device.btn_light.IgnoresPointer = finger is null;
        onStep(finger is null ? MeasurementStep.ChooseFinger : MeasurementStep.Prick);
    }

    private void Settle() =>
        Device.MoveTo(finger is null ? DeviceReady : finger.StageCenter + SideOfFingertip - (Device.Tip.Center * CockedScale), 0.2f);

    private void showBlood()
    {
        if (finger is null)
        {
            return;
        }

        Stage.Audio.Play("care/prick");
        (finger.Visible, scene.hand.blood.Center, Device.IgnoresPointer) = (false, finger.Center + SideOfFingertip, true);
        scene.hand.blood.PopIn(seconds: 0.6f);
        Device.Light(false);
        Device.SlideTo(MeasurementScene.device2_target, DeviceSpeed);
        onPrick(scene.hand.Fingers.Index().First(each => each.Item == finger).Index);
    }
}
