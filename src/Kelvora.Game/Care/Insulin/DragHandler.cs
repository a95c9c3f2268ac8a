using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Insulin;

/// <summary>The gestures on the pen's parts. One that comes out of order only warns, or does nothing.</summary>
internal sealed class DragHandler(InsulinSceneManager manager, PenState pen, PenPanel panel) : Component
{
    /// <summary>The dial's input for one stage unit of sideways drag, which makes a dose step 25 units long.</summary>
    private const float DialInputPerUnit = 0.15f;

    /// <summary>How near the end of the pen a needle must be dropped.</summary>
    private const float NeedleReach = 80;

    private const double TurnAfterSeconds = 1;
    private const string Turning = "turn";

    private Press _press;

    /// <summary>What the press that is under way on the pen's button turned out to be.</summary>
    private enum Press
    {
        Idle,
        Refused,
        Used,
    }

    private PenView View => panel.Pen;

    /// <summary>Lays out a sealed needle and listens to its parts.</summary>
    public void TakeNeedle()
    {
        var needle = panel.NewNeedle();
        var drag = needle.Attach(new ObjectDragger { dragEnabled = false });
        drag.pointerUp += () => appendHead(needle, drag);

        // These answer to a tug as well as to a tap.
        needle.Seal.Released += _ => removeSeal(needle, drag);
        needle.OuterCap.Released += _ => OuterCapAnim(needle);
        needle.InnerCap.Released += _ => InnerCapAnim(needle);
    }

    /// <summary>Undoes whatever was done with the needle that is being thrown away.</summary>
    public void DropNeedle()
    {
        StopChannel(Turning);
        pen.Dial.setDirectionLeft();
        panel.DiscardNeedle();
    }

    /// <summary>Takes the needle out of the skin, if it is in.</summary>
    public void FreePen()
    {
        if (!pen.canDrag)
        {
            pen.canDrag = true;
            panel.LiftPen();
        }
    }

    protected override void Start()
    {
        var cap = View.Cap.Attach(new ObjectDragger { dragX = false, Limits = new(0, PenView.CapSeat.Y, 0, float.MaxValue) });
        var capMaxY = HeightOf(View.Cap.StageCenter);
        cap.dragged += () => moveObjectDown(cap, capMaxY);
        cap.dragEnd += CloseCapUnlessOff;

        View.Dragged += MovePenVerticalOnly;
        View.Tapped += showSharpnessBar;
        View.PushButton.Pressed += _ => buttonDown();
        View.PushButton.Released += _ => buttonUp();
        ListenAsDial(View.Dial);
        ListenAsDial(panel.Lens);
        if (pen.HasNeedle)
        {
            TakeNeedle();
        }
    }

    private float HeightOf(Vec onStage) => Stage.Size.Y - onStage.Y;

    // The cap is off once it, or the finger on it, is halfway from its seat to the foot of the stage.
    private void moveObjectDown(ObjectDragger cap, float capMaxY)
    {
        if (Math.Min(HeightOf(Stage.Input.Pointer.Position), HeightOf(View.Cap.StageCenter)) < capMaxY / 2)
        {
            pen.isPenOpen = true;
            cap.dragEnabled = false;
            View.Cap.Toss((-90, 160), "care/cap_off");
        }
    }

    private void CloseCapUnlessOff()
    {
        if (!pen.isPenOpen)
        {
            View.Cap.MoveTo(PenView.CapSeat, 0.15f);
        }
    }

    private void removeSeal(NeedleView needle, ObjectDragger drag)
    {
        pen.isUnsealed = drag.dragEnabled = true;
        needle.Seal.Toss((50, -70), "care/tear");
    }

    private void appendHead(NeedleView needle, ObjectDragger drag)
    {
        var complaint = pen switch
        {
            { isPenOpen: false } => "insulin_cup",
            { isUnsealed: false } => "insulin_cover",
            { isCartridgeEmpty: true } => "insulin_cartrige",
            _ => null,
        };
        if (complaint is null && View.Holder.Contains(needle.StageCenter, NeedleReach))
        {
            pen.isNeedleAtPen = true;
            drag.dragEnabled = drag.clickEnabled = needle.OuterCap.IgnoresPointer = false;
            panel.ScrewNeedleOn(needle);
            return;
        }

        panel.ReturnNeedle();
        if (complaint is not null && !Stage.Input.Pointer.WasCancelled)
        {
            manager.Warn(Phrase.Of(complaint));
        }
    }

    private void OuterCapAnim(NeedleView needle)
    {
        pen.IsOuterCapOff = true;
        needle.InnerCap.IgnoresPointer = false;
        needle.OuterCap.Toss((80, 90), "care/cap_off");
    }

    private void InnerCapAnim(NeedleView needle)
    {
        pen.isLancetOnly = true;
        needle.InnerCap.Toss((-70, 80), "care/cap_off");
        Run(myRotateInsulinPen(), Turning);
    }

    /// <summary>Turns the pen up for the test shot.</summary>
    private IEnumerable<Wait> myRotateInsulinPen()
    {
        yield return Wait.Seconds(TurnAfterSeconds);
        panel.TurnPenUp();
        pen.Dial.setDirectionRight();
        pen.Dial.Set(manager.PresetDose ?? pen.insulinUnits);
        yield return Wait.Seconds(PenPanel.TurnSeconds);
        pen.isLancetTested = true;
    }

    /// <summary>Turns the pen down for the dose. The test dose must not stay on the dial, or it would be injected.</summary>
    private IEnumerable<Wait> rotateInsulinPen()
    {
        pen.Dial.Set(manager.PresetDose ?? 0);
        yield return Wait.Seconds(TurnAfterSeconds);
        pen.Dial.setDirectionLeft();
        yield return panel.TurnPenDown();
        (pen.isLancetTested, pen.isReadyToUse) = (false, true);
    }

    private void ListenAsDial(Node node)
    {
        node.Dragged += pointer =>
        {
            FreePen();
            pen.IsDialling = true;
            pen.Dial.Turn(pointer.Delta.X * DialInputPerUnit);
        };
        node.Released += _ =>
        {
            pen.IsDialling = false;
            pen.Dial.Snap();
        };
    }

    private void MovePenVerticalOnly(Pointer pointer)
    {
        if (!pen.isReadyToUse || !pen.canDrag)
        {
            return;
        }

        View.StopMoving();
        View.Y = Math.Clamp(View.Y + pointer.Delta.Y, PenPanel.PoisedY, PenPanel.TouchingY);
        if (View.Y >= PenPanel.TouchingY)
        {
            pen.canDrag = false;
            panel.InsertPen();
        }
    }

    private void showSharpnessBar()
    {
        if (pen.canDrag)
        {
            manager.showSharpnessBar();
        }
    }

    private void buttonDown()
    {
        View.PushIn(true);
        Stage.Audio.Play("care/snap");
        _press = Press.Idle;
        if (pen.insulinUnits == 0)
        {
            if (!pen.isLancetOnly)
            {
                manager.Warn(Phrase.Of("insulin_removeCovers"));
            }
        }
        else if (!pen.isNeedleAtPen)
        {
            manager.Warn(Phrase.Of("insulin_help_screw"));
        }
        else if (pen.IsDoseWrong)
        {
            _press = Press.Refused;
        }
        else if (pen is { isLancetTested: true, isDropDropped: false })
        {
            (_press, pen.isDropDropped) = (Press.Used, true);
            panel.ShowDrop();
            manager.startHold();
            Run(rotateInsulinPen(), Turning);
        }
        else if (pen is { isReadyToUse: true, canDrag: false })
        {
            _press = Press.Used;
            manager.startHold();
        }
    }

    private void buttonUp()
    {
        View.PushIn(false);
        if (_press == Press.Used)
        {
            manager.stopHold();
        }
        else if (_press == Press.Refused)
        {
            manager.OnDoseRefused();
        }
    }
}
