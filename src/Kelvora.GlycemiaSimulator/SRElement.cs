namespace Kelvora.GlycemiaSimulator;

/// <summary>The body at the end of one step, and the rates that held during it.</summary>
/// <param name="nhgb">Net hepatic glucose balance, mmol/h.</param>
/// <param name="glucose">Blood glucose, mmol/l.</param>
/// <param name="plasmaInsulin">Plasma insulin, mU/l.</param>
/// <param name="activeInsulin">Active insulin, mU/l.</param>
/// <param name="eqInsulin">The plasma insulin that would keep the active insulin steady, mU/l.</param>
/// <param name="glucoseUtilisation">Glucose used by the tissues, mmol/h.</param>
/// <param name="renalGlucoseExcretion">Glucose lost through the kidneys, mmol/h.</param>
/// <param name="glucoseInGut">Glucose in the gut, mmol.</param>
public sealed record SRElement(
    double nhgb,
    double glucose,
    double plasmaInsulin,
    double activeInsulin,
    double eqInsulin,
    double glucoseUtilisation,
    double renalGlucoseExcretion,
    double glucoseInGut);
