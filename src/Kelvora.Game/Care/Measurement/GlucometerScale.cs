/*
 * Runs the meter's part of a measurement as one routine, which waits for the player three times:
 * to open the box, to bring the strip to the slot, and to bring drop and strip together. Between
 * these it moves the parts itself, after taking them out of the player's hands. The box and the
 * meter must be on show before it starts. The listener counts a strip as used at Measuring and
 * fills the display at Reading.
 */
using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Measurement;

/// <summary>Using the meter: a strip goes in, the meter shrinks so that it can be brought to the drop, and grows again while it measures.</summary>
/// <param name="scene">Holds the meter, the strips and the hand.</param>
/// <param name="onStep">Told of every step as it begins.</param>
internal sealed class GlucometerScale(MeasurementScene scene, Action<MeasurementStep> onStep) : Component
{
    private const float StripSpeed = 150;
    private const float SmallScale = 0.6f, lerpTime = 1;

    /// <summary>How near the end of the strip and the drop must come.</summary>
    private const float DropReach = 50;

    private Glucometer Meter => scene.Meter;

    protected override void Start() => Run(Measure());

    private IEnumerable<Wait> Measure()
    {
        var opened = false;
        scene.box.Released += _ => opened = true;
        onStep(MeasurementStep.OpenBox);
        yield return Wait.Until(() => opened);

        var strip = showStripe();
        onStep(MeasurementStep.InsertStrip);
        // Overlap is enough without a release, so the strip may still be held; PutDown has to end
        // the drag before the slide.
        yield return Wait.Until(() => scene.stripe.Overlaps(Meter.Slot));

        PutDown(strip);
        onStep(MeasurementStep.MeterStarting);
        // The strip now belongs to the meter, so it is placed in the meter's coordinates and moves
        // and shrinks with it.
        Meter.stripe_place.Add(scene.stripe).Center = Glucometer.stripe_start;
        Stage.Audio.Play("care/slide");
        yield return scene.stripe.SlideTo(Glucometer.stripe_target, StripSpeed);
        Stage.Audio.Play("care/beep");
        Meter.AskForBlood();
        scene.BringHandToMeter(lerpTime);
        // Shrinks to 0.6 * 1.25 = 0.75 in the same second as the hand comes up. The wait matters,
        // because the hand's position is read next as its home.
        yield return Meter.ScaleTo(SmallScale * MeasurementScene.MeterScale, lerpTime, Ease.Linear);

        // Either may come to the other.
        var meter = Carry(Meter, MeasurementScene.MeterRest);
        var hand = Carry(scene.hand, scene.hand.Center);
        hand.Limits = new(float.MinValue, Stage.Size.Y * 0.66f, float.MaxValue, float.MaxValue);
        onStep(MeasurementStep.TouchDrop);
        yield return Wait.Until(() => TouchesDrop(scene.stripe_blood) || TouchesDrop(Meter.Slot));

        PutDown(meter);
        PutDown(hand);
        DrawDropIn();
        onStep(MeasurementStep.Measuring);
        // Lasts 1 s, like the hourglass, so the reading follows both; the hand needs 1.4 s and is
        // still leaving then.
        yield return Meter.ScaleTo(MeasurementScene.MeterScale, lerpTime, Ease.Linear);
        Stage.Audio.Play("care/result");
        onStep(MeasurementStep.Reading);
    }

    private static ObjectDragger Carry(Node node, Vec home)
    {
        var drag = node.Attach(new ObjectDragger());
        drag.dragEnd += () =>
        {
            // A drag can end after PutDown; going home then would work against the routine's own
            // moves.
            if (drag.dragEnabled)
            {
                node.MoveTo(home);
            }
        };
        return drag;
    }

    private static void PutDown(ObjectDragger drag) => (drag.dragEnabled, drag.Node.IgnoresPointer) = (false, true);

    /// <summary>
    /// Compared on the stage, because the hand and the meter's parts have different parents and
    /// scales; a distance of exactly 50 is still too far.
    /// </summary>
    private bool TouchesDrop(Node part) => part.StageCenter.DistanceTo(scene.hand.blood.StageCenter) < DropReach;

    private ObjectDragger showStripe()
    {
        (scene.box.Art, scene.box.IgnoresPointer, scene.stripe.Visible) = ("measurement/strip_box_open", true, true);
        scene.BoxLid.Toss((70, -70), "care/cap_off");
        scene.stripe.MoveTo(MeasurementScene.StripRest, 0.3f, Ease.Back);
        After(0.6, () => scene.box.FadeOut());
        return Carry(scene.stripe, MeasurementScene.StripRest);
    }

    private void DrawDropIn()
    {
        Stage.Audio.Play("care/beep");
        scene.hand.blood.ScaleTo(0);
        scene.hand.MoveTo(scene.hand.Center + (0, Stage.Size.Y * 0.7f), 1.4f, Ease.In, then: () => scene.hand.Visible = false);
        scene.stripe_blood.PopIn();
        Meter.ShowMeasuring(lerpTime);
        Meter.MoveTo((270, 456), lerpTime);
    }
}
