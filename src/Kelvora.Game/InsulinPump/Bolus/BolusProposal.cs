using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Bolus;

/// <summary>What the pump works out before a bolus, all in units.</summary>
/// <param name="mainRecomendedDose">The day period's meal dose.</param>
/// <param name="hyperRecomendedDose">The correction of a high glucose.</param>
/// <param name="appliedInsulin">The short-acting insulin already given in this day period.</param>
public readonly record struct BolusProposal(float mainRecomendedDose, float hyperRecomendedDose, float appliedInsulin)
{
    private const float Negligible = 0.5f;

    private static readonly int[] _insulinShortUnitPerDay = [7, 0, 7, 0, 8, 0];

    /// <summary>What is still missing.</summary>
    public float Need => Math.Max(0, hyperRecomendedDose + mainRecomendedDose - appliedInsulin);

    public bool IsNeeded => Need > Negligible;

    /// <summary>The meal dose of a day period.</summary>
    public static int GetInsulinUnit(DayTime period) => _insulinShortUnitPerDay[(int)period];
}
