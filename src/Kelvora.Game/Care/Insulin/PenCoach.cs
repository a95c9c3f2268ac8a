/*
 * Polls the pen on every update and copies its state to the panel, so code that changes the
 * PenState need not refresh the dial, reservoir or dose itself. The help line and hint change only
 * when the step, the needle or the dialling flag differs from what was last shown. For the buying
 * and changing steps, the hint also has the manager open the card it points at.
 */
using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Insulin;

/// <summary>Keeps the pen panel in step with the pen: its dose and level, and the help line and hint of what comes next.</summary>
internal sealed class PenCoach(InsulinSceneManager manager, PenState pen, InsulinScene scene) : Component
{
    /// <summary>
    /// Has to agree with DialInputPerUnit in DragHandler, or the hinted pull would end on another
    /// dose.
    /// </summary>
    private const float DragPerUnit = 25;
    private const int TestDose = 2;

    /// <summary>A turn that only shows how the dial goes, where nothing is planned.</summary>
    private const int DialDemo = 1;

    /// <summary>
    /// Null until the first update, which therefore shows a help line and hint whatever the step.
    /// </summary>
    private (PenStep Step, NeedleView? Needle, bool IsDialling)? _shown;

    private PenPanel Panel => scene.insulinInjectionPanel;

    protected override void Update(float seconds)
    {
        Panel.Pen.Dial.Turn = pen.Dial.Rotation;
        Panel.Pen.Reservoir.Level = pen.UnitsLeft / (float)PenState.fullInsulin;
        Panel.Pen.ShowDose(pen.insulinUnits);
        if (Panel.Lens.ShowDose(pen.insulinUnits))
        {
            Stage.Audio.Play("care/click");
        }

        // The needle counts too, so a replacement gets its own hint even if the step is the same.
        // Letting go of the dial also counts, which measures the remaining pull afresh.
        if ((pen.Step, Panel.Needle, pen.IsDialling) != _shown)
        {
            _shown = (pen.Step, Panel.Needle, pen.IsDialling);
            scene.Line.Say(Phrase.Of($"insulin_step_{pen.Step}"));
            Hint(pen.Step, scene.Hints, Panel.Pen);
        }
    }

    private void Hint(PenStep step, StepHints hints, PenView view)
    {
        switch (step)
        {
            case PenStep.Buy:
                manager.ShowBuyButton();
                hints.Ring(Panel.buyItems.Shop);
                break;
            case PenStep.PullCap:
                hints.Pull(view.Cap, (0, 210), "hint_vicko");
                break;
            case PenStep.ChangeCartridge or PenStep.ChangeNeedle:
                manager.showSharpnessBar();
                hints.Tap(step == PenStep.ChangeNeedle ? Panel.sharpnessBar.SpareNeedle : Panel.sharpnessBar.cartridgeReserve);
                break;
            case PenStep.TearSeal:
                hints.Tap(Panel.Needle!.Seal, "hint_papir");
                break;
            case PenStep.FitNeedle:
                hints.Drag(Panel.Needle!, view.Tip, "hint_jehlaDrag");
                break;
            case PenStep.OuterCap or PenStep.InnerCap:
                hints.Tap(step == PenStep.OuterCap ? Panel.Needle!.OuterCap : Panel.Needle!.InnerCap, "hint_vicko");
                break;
            case PenStep.DialTest or PenStep.DialDose:
                // A required dose goes before the planned one, and the units already dialled are
                // subtracted: 8 planned with 3 dialled pulls 5 × 25 = 125 to the right, while 10
                // dialled gives -50, to the left. With neither dose the difference is null, and
                // DialDemo takes over.
                var units = step == PenStep.DialTest ? TestDose : ((pen.RequiredDose ?? manager.DoseStillPlanned) - pen.insulinUnits) ?? DialDemo;
                hints.Pull(view.Dial, (units * DragPerUnit, 0), "sipka_otoc");
                break;
            case PenStep.TestShot:
                hints.Tap(view.PushButton, "sipka_tlacitko");
                break;
            case PenStep.MoveToSkin:
                hints.Pull(view, (0, PenPanel.InsertedY - PenPanel.PoisedY), "hint_skin");
                break;
            case PenStep.Press:
                hints.Hold(view.PushButton, "sipka_tlacitko");
                break;
            default:
                hints.Clear();
                break;
        }
    }
}
