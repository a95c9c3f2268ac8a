using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Care.Insulin;

/// <summary>How far the pen is assembled and used in this visit, and what is left of its supplies.</summary>
/// <param name="insulin">The catalogue row of the cartridges.</param>
/// <param name="lancet">The catalogue row of the pen needles.</param>
public sealed class PenState(ItemDBItem insulin, ItemDBItem lancet)
{
    /// <summary>Units in a full cartridge.</summary>
    public const int fullInsulin = 300;

    /// <summary>Punctures that a new needle lasts.</summary>
    public const int maxNumOfPunctures = 6;

    public RotateInsulinDosages Dial { get; } = new();

    /// <summary>The pen's cap is off.</summary>
    public bool isPenOpen { get; set; }

    /// <summary>The needle's paper seal is off.</summary>
    public bool isUnsealed { get; set; }

    public bool isNeedleAtPen { get; set; }

    public bool IsOuterCapOff { get; set; }

    /// <summary>The inner cap is off too, and the needle is bare.</summary>
    public bool isLancetOnly { get; set; }

    /// <summary>The pen points up for the test shot.</summary>
    public bool isLancetTested { get; set; }

    /// <summary>The test shot has been made.</summary>
    public bool isDropDropped { get; set; }

    /// <summary>The pen is tested and points at the skin.</summary>
    public bool isReadyToUse { get; set; }

    /// <summary>The pen is free to move: its needle is not in the skin.</summary>
    public bool canDrag { get; set; } = true;

    /// <summary>The button is held and insulin is going in.</summary>
    public bool IsInjecting { get; set; }

    /// <summary>The countdown has run out.</summary>
    public bool wasWaitedForSec { get; set; }

    /// <summary>The injection is over, and only the reward is left.</summary>
    public bool IsFinished { get; set; }

    /// <summary>The player is turning the dial, so its dose is not settled yet.</summary>
    public bool IsDialling { get; set; }

    /// <summary>There is a needle to work with.</summary>
    public bool HasNeedle { get; private set; } = lancet.purchased > 0;

    /// <summary>Units that have left the cartridge in this visit.</summary>
    public int UnitsGiven { get; private set; }

    /// <summary>The only dose that may be injected; null allows any.</summary>
    public int? RequiredDose { get; init; }

    /// <summary>The pen is ready, but its dial shows another dose than the required one.</summary>
    public bool IsDoseWrong => isReadyToUse && RequiredDose is { } required && insulinUnits != required;

    /// <summary>The dialled dose.</summary>
    public int insulinUnits => Dial.units;

    public int UnitsLeft => insulin.num;

    public int SpareCartridges => insulin.purchased;

    public int SpareNeedles => lancet.purchased;

    /// <summary>Punctures left on the needle in use.</summary>
    public int Sharpness => lancet.sharpness;

    public bool isCartridgeEmpty => insulin.num <= 0;

    public bool IsBlunt => lancet.sharpness <= 0;

    /// <summary>The next thing to do, which the help line names and the hint shows.</summary>
    public PenStep Step => this switch
    {
        { IsFinished: true } => PenStep.Done,
        { IsInjecting: true } => wasWaitedForSec ? PenStep.Release : PenStep.Hold,
        { HasNeedle: false } or { isCartridgeEmpty: true, SpareCartridges: <= 0 } or { IsBlunt: true, SpareNeedles: <= 0 } => PenStep.Buy,
        { isPenOpen: false } => PenStep.PullCap,
        { isCartridgeEmpty: true } => PenStep.ChangeCartridge,
        { IsBlunt: true } => PenStep.ChangeNeedle,
        { isUnsealed: false } => PenStep.TearSeal,
        { isNeedleAtPen: false } => PenStep.FitNeedle,
        { IsOuterCapOff: false } => PenStep.OuterCap,
        { isLancetOnly: false } => PenStep.InnerCap,
        { isReadyToUse: true } when IsDialling || IsDoseWrong || insulinUnits == 0 => PenStep.DialDose,
        { isReadyToUse: true } => canDrag ? PenStep.MoveToSkin : PenStep.Press,
        { isDropDropped: true } => PenStep.TurnDown,
        { isLancetTested: true } => IsDialling || insulinUnits == 0 ? PenStep.DialTest : PenStep.TestShot,
        _ => PenStep.TurnUp,
    };

    /// <summary>Puts a spare cartridge into the pen; false when there is none.</summary>
    public bool ChangeCartridge()
    {
        if (insulin.purchased < 1)
        {
            return false;
        }

        insulin.purchased--;
        insulin.num = fullInsulin;
        return true;
    }

    /// <summary>Throws the needle away and takes a sealed spare, which must be fitted and tested again; false when there is none.</summary>
    public bool ChangeNeedle()
    {
        isUnsealed = isNeedleAtPen = IsOuterCapOff = isLancetOnly = isLancetTested = isDropDropped = isReadyToUse = false;
        canDrag = true;
        HasNeedle = lancet.purchased > 0;
        if (HasNeedle)
        {
            lancet.purchased--;
            lancet.sharpness = maxNumOfPunctures;
        }

        return HasNeedle;
    }

    /// <summary>Moves one unit from the cartridge under the skin; the dial clicks back by one.</summary>
    public void GiveUnit()
    {
        insulin.num--;
        UnitsGiven++;
        Dial.Set(insulinUnits - 1);
    }

    /// <summary>Wears the needle by one injection.</summary>
    public void Puncture() => lancet.sharpness = Math.Max(0, lancet.sharpness - 1);
}
