/*
 * Runs the gestures on the syringe and the bottle as a state machine over KitStep. Begin enters a
 * step: it sets what can be dragged, how far, and which hint and line are shown. The pointer
 * handlers act only if Step is theirs, then either Begin the following step or call FinishPanel,
 * which rests at None and raises PanelDone. The listener must call Begin to go on. One panel runs
 * from the cover to the water, one is the shake, one draws and pulls out, and the last one
 * injects.
 */
using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Glucagon;

/// <summary>The one thing that the syringe and the bottle are waiting for.</summary>
public enum KitStep
{
    /// <summary>
    /// Rest between panels, and the state before the first Begin.
    /// </summary>
    None,
    shouldRemoveNeedleCover,
    shouldMoveNeedle,
    shouldPushPiston,
    shouldShake,
    shouldPullPiston,
    shouldMoveNeedleDownPull,
    shouldMoveNeedleDownPush,
    shouldPushPistonInjection,
}

/// <summary>The gestures on the syringe and the bottle. A gesture that is not the step's own does nothing.</summary>
public sealed class NeedleAndBottleManager(GlucagonScene scene) : Component
{
    private const float ShakeToDissolve = 900, ShakePerSlosh = 170, NeedleDepth = 34, HintPull = 110;

    private readonly ObjectDragger _syringe = scene.Syringe.Attach(new ObjectDragger { dragX = false, dragEnabled = false });
    private readonly ObjectDragger _kit = scene.Kit.Attach(new ObjectDragger { dragEnabled = false, Limits = new(100, 380, 440, 640) });
    /// <summary>
    /// Pointer travel since the last slosh sound, in the units of the pointer's delta.
    /// </summary>
    private float _shaken;

    /// <summary>The action of a panel is done, as the text with this key says.</summary>
    public event Action<string>? PanelDone;

    public KitStep Step { get; private set; }

    /// <summary>The medicine has gone into the thigh.</summary>
    public bool IsGiven { get; private set; }

    private Syringe Syringe => scene.Syringe;

    /// <summary>Where the syringe is in the kit when the tip of its needle is on the skin.</summary>
    private float OnSkin => scene.Kit.FromStage(scene.Skin.StageCenter).Y - Syringe.NeedleTip;

    /// <summary>Waits for a step, and shows how it is done.</summary>
    public void Begin(KitStep step)
    {
        // Set before the rest, since LimitSyringe and ShowHint both read Step.
        Step = step;
        // During the shake the syringe lets the pointer through, so that a press on it moves the
        // whole kit.
        _kit.dragEnabled = Syringe.IgnoresPointer = step == KitStep.shouldShake;
        // While the syringe is to be moved its pad gives way in the same manner, so a press there
        // drags the syringe instead of counting as a push.
        _syringe.dragEnabled = Syringe.Pad.IgnoresPointer = step is KitStep.shouldMoveNeedle or KitStep.shouldMoveNeedleDownPull or KitStep.shouldMoveNeedleDownPush;
        LimitSyringe();
        scene.Hints.Clear();
        // None says nothing, which leaves the line to the listener of PanelDone.
        if (step != KitStep.None)
        {
            scene.Line.Say(Phrase.Of(ShowHint(scene.Hints)));
        }
    }

    protected override void Start()
    {
        Syringe.Cover.Pressed += _ => NeedleCoverClicked();
        Syringe.Pad.Pressed += _ => PistonClicked();
        _syringe.dragged += MouseDrag;
        _kit.dragged += Shake;
        // Both draggers share MouseUp, which tells them apart by Step.
        foreach (var dragger in (ObjectDragger[])[_syringe, _kit])
        {
            dragger.dragBegin += () => Stage.Log.Write("Mouse down");
            dragger.dragEnd += MouseUp;
        }
    }

    /// <summary>Shows the step's hint and answers the key of its line.</summary>
    private string ShowHint(StepHints hints)
    {
        switch (Step)
        {
            case KitStep.shouldRemoveNeedleCover:
                hints.Tap(Syringe.Cover, "removeNeedleCoverHint");
                return "glucagon_remove_cover";
            case KitStep.shouldMoveNeedle:
                hints.Pull(Syringe, (0, HintPull), "moveNeedleDownHintPush");
                return "glucagon_pierce";
            case KitStep.shouldPushPiston:
                hints.Tap(Syringe.Pad, "pushPistonHint");
                return "glucagon_push_water";
            case KitStep.shouldShake:
                hints.Rub(scene.Bottle.StageCenter, (HintPull, 0), "shakeHint");
                return "glucagon_shake";
            case KitStep.shouldPullPiston:
                hints.Tap(Syringe.Pad, "pullPistonHint");
                return "glucagon_draw";
            case KitStep.shouldMoveNeedleDownPull:
                hints.Pull(Syringe, (0, HintPull), "moveNeedleDownHintPull");
                return "glucagon_pull_out";
            case KitStep.shouldMoveNeedleDownPush:
                hints.Pull(Syringe, (0, HintPull), "InjectionMoveNeedleDownHint");
                return "glucagon_to_skin";
            // Only shouldPushPistonInjection gets here, as Begin doesn't ask for a hint at None.
            default:
                hints.Tap(Syringe.Pad, "InjectionPushPistonHint");
                return "glucagon_inject";
        }
    }

    // Out of the bottle and towards the skin, the syringe never goes back. Upside down, the kit's y runs up the stage.
    private void LimitSyringe() => _syringe.Limits = Step switch
    {
        KitStep.shouldMoveNeedleDownPull => new(0, GlucagonScene.ClearOfBottle, 0, Syringe.Y),
        KitStep.shouldMoveNeedleDownPush => new(0, Syringe.Y, 0, OnSkin),
        _ => new SKRect(0, GlucagonScene.ClearOfBottle, 0, GlucagonScene.InBottle),
    };

    private void NeedleCoverClicked()
    {
        Stage.Log.Write(nameof(NeedleCoverClicked));
        if (Step == KitStep.shouldRemoveNeedleCover)
        {
            Syringe.NeedleCoverRemove();
            Begin(KitStep.shouldMoveNeedle);
        }
    }

    private void PistonClicked()
    {
        Stage.Log.Write(nameof(PistonClicked));
        switch (Step)
        {
            case KitStep.shouldPushPiston:
                Syringe.PistPush();
                scene.Bottle.Fill();
                FinishPanel("glucagon_water_in");
                break;
            case KitStep.shouldPushPistonInjection:
                Syringe.PistPush();
                // Set as the stroke starts and before PanelDone goes out, so that leaving at any
                // moment from now on counts as given.
                IsGiven = true;
                FinishPanel("glucagon_given");
                break;
            case KitStep.shouldPullPiston:
                Syringe.PistPull();
                scene.Bottle.Drain();
                // The next step opens at once, while the piston and the bottle's level are still
                // moving.
                Begin(KitStep.shouldMoveNeedleDownPull);
                break;
        }
    }

    private void MouseDrag()
    {
        // Taken anew on each drag, the limit follows the syringe and works as a ratchet. Pulled
        // from -12 to -60, it may then move only between -118 and -60.
        LimitSyringe();
        // The tip touches the rubber when Y + 145 reaches 168 - 93 = 75, so from Y = -70 on. The
        // syringe then glides by itself to -12, where the needle's root is at the rubber.
        if (Step == KitStep.shouldMoveNeedle && Syringe.Y + Syringe.NeedleTip >= scene.Bottle.Y - GlucagonBottle.Top)
        {
            Stage.Audio.Play("devices/snap");
            Syringe.MoveTo((0, GlucagonScene.InBottle), 0.2f);
            Begin(KitStep.shouldPushPiston);
        }
        else if (Step == KitStep.shouldMoveNeedleDownPush && Syringe.Y >= OnSkin)
        {
            Stage.Audio.Play("care/skin");
            // OnSkin puts the tip on the skin: with the kit at 590, its scale 1.1 and the spot at
            // 840 - 58 = 782, it is (782 - 590) / 1.1 - 145, about 29.5. The needle goes 34
            // deeper.
            Syringe.MoveTo((0, OnSkin + NeedleDepth), 0.2f);
            // Hides as much of the needle as goes in, over the same time, so that it doesn't show
            // over the skin.
            Syringe.Tween(0.2f, share => Syringe.Sink(share * NeedleDepth));
            Begin(KitStep.shouldPushPistonInjection);
        }
    }

    private void Shake()
    {
        var movement = Stage.Input.Pointer.Delta;
        // The kit leans with the sideways speed, easing three tenths of the way at each call. From
        // upright, a delta of 20 is held to 14 and turns it to 4.2 degrees.
        scene.Kit.Rotation = float.Lerp(scene.Kit.Rotation, Math.Clamp(movement.X, -14, 14), 0.3f);
        // A travel of 900 clears the full powder, so a move of 45 takes away 0.05 of it.
        scene.Bottle.Dissolve(movement.Length / ShakeToDissolve);
        _shaken += movement.Length;
        // Moves of 100 and 80 make 180, which sounds a slosh; the surplus of 10 is dropped.
        if (_shaken > ShakePerSlosh)
        {
            _shaken = 0;
            Stage.Audio.Play("devices/slosh");
        }
    }

    private void MouseUp()
    {
        Stage.Log.Write("Mouse Up");
        // Letting go ends the shake however short it was, so the powder that is left fades out
        // here.
        if (Step == KitStep.shouldShake)
        {
            scene.Bottle.DissolveRest();
            scene.PutKitDown();
            FinishPanel("glucagon_mixed");
        }
        else if (Step == KitStep.shouldMoveNeedleDownPull)
        {
            Stage.Audio.Play("devices/uncap");
            // Let go anywhere on the way out, the syringe glides the rest of the way clear of the
            // bottle.
            Syringe.MoveTo((0, GlucagonScene.ClearOfBottle));
            FinishPanel("glucagon_drawn");
        }
    }

    private void FinishPanel(string textKey)
    {
        // Rest comes first: it stops the dragging and clears the hints, and a repeated tap during
        // a stroke finds no step to act on. Were it last, it would undo a step begun by a
        // listener.
        Begin(KitStep.None);
        PanelDone?.Invoke(textKey);
    }
}
