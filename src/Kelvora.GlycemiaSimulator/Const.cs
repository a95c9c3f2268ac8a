namespace Kelvora.GlycemiaSimulator;

/// <summary>The constants of the physiological model.</summary>
public static class Const
{
    /// <summary>Elimination rate of plasma insulin, 1/h.</summary>
    public const double KE = 5.4;

    /// <summary>Transfer rate from plasma to active insulin, 1/h.</summary>
    public const double K1 = 0.025;

    /// <summary>Decay rate of active insulin, 1/h.</summary>
    public const double K2 = 1.25;

    /// <summary>Basal insulin level, mU/l.</summary>
    public const double IBASAL = 10;

    /// <summary>Michaelis constant of peripheral glucose utilisation, mmol/l.</summary>
    public const double KM = 10;

    /// <summary>Insulin-independent utilisation at the reference glucose, mmol/h per kg.</summary>
    public const double GL = 0.54;

    /// <summary>Reference glucose of the utilisation, mmol/l.</summary>
    public const double GX = 5.3;

    /// <summary>Slope of the insulin-dependent utilisation, mmol/h per kg per mU/l.</summary>
    public const double C = 0.015;

    /// <summary>Absorption rate of glucose from the gut, 1/h.</summary>
    public const double KGABS = 1;

    /// <summary>Fastest gastric emptying, mmol/h.</summary>
    public const double VMAXGE = 120;

    /// <summary>Distribution volume of insulin, l/kg.</summary>
    public const double VI = 0.142;

    /// <summary>Distribution volume of glucose, l/kg.</summary>
    public const double VG = 0.22;

    /// <summary>Glucose in a gram of carbohydrate, mmol.</summary>
    public const double GLUCOSEMMOL = 5;

    /// <summary>Glucose above which healthy kidneys excrete it, mmol/l.</summary>
    public const double DEFAULT_RENAL_THRESHOLD = 9;

    /// <summary>Filtration of healthy kidneys, l/h.</summary>
    public const double DEFAULT_GLOMERULAR_FILTRATION = 6;
}
