namespace Kelvora.GlycemiaSimulator;

/// <summary>The kinds of insulin. The game gives <see cref="REGULAR"/> as short-acting and <see cref="ANALOG_LONG"/> as long-acting.</summary>
public enum InsulinType
{
    REGULAR = 0,
    NPH = 1,
    LENTE = 2,
    ULTRALENTE = 3,
    ANALOG_RAPID = 4,
    ANALOG_LONG = 5,
}

/// <summary>How an insulin leaves the skin: a dose of D units is half absorbed after a × D + b hours.</summary>
public interface InsulinParameters
{
    /// <summary>How much each unit delays the absorption, h/U.</summary>
    double getParameterA();

    /// <summary>The half-absorption time of a tiny dose, h.</summary>
    double getParameterB();

    /// <summary>The shape exponent of the absorption curve.</summary>
    double getParameterS();
}

/// <summary>A kind of insulin with its absorption parameters; all are -1 for an unknown kind.</summary>
public sealed record InsulinParam(InsulinType type) : InsulinParameters
{
    public double getParameterA() => Parameters.A;

    public double getParameterB() => Parameters.B;

    public double getParameterS() => Parameters.S;

    private (double A, double B, double S) Parameters => type switch
    {
        InsulinType.REGULAR => (0.05, 1.7, 2.0),
        InsulinType.NPH => (0.18, 4.9, 2.0),
        InsulinType.LENTE => (0.15, 6.2, 2.4),
        InsulinType.ULTRALENTE => (0.0, 13.0, 2.5),
        InsulinType.ANALOG_RAPID => (0.04, 1.0, 1.5),
        InsulinType.ANALOG_LONG => (0.0, 14.0, 1.5),
        _ => (-1, -1, -1),
    };
}
