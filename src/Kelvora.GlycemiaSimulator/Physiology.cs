using Kelvora.GlycemiaSimulator.Equations;

namespace Kelvora.GlycemiaSimulator;

/// <summary>Everything about a person that the model needs.</summary>
internal sealed record Physiology(float HepaticSensitivity, float PeripheralSensitivity, float Weight)
{
    public double RenalThreshold { get; init; } = Const.DEFAULT_RENAL_THRESHOLD;

    public double GlomerularFiltration { get; init; } = Const.DEFAULT_GLOMERULAR_FILTRATION;

    /// <summary>The liver's balance, mmol/h.</summary>
    public double getNhgb(double glucose, double insulinEq, Action<string>? log) =>
        NetHepaticGlucoseBalance.getNhgb(insulinEq, HepaticSensitivity, glucose, log);

    /// <summary>The glucose that the tissues use, mmol/h per kg.</summary>
    public double getGout(double lastGlucose, double lastInsulinEq) =>
        (Const.KM + Const.GX) * ((Const.GL + Const.C * PeripheralSensitivity * lastInsulinEq) * lastGlucose)
        / (Const.GX * (Const.KM + lastGlucose));

    /// <summary>The glucose that the kidneys excrete, mmol/h.</summary>
    public double getGren(double glucose) => glucose > RenalThreshold ? (glucose - RenalThreshold) * GlomerularFiltration : 0;
}
