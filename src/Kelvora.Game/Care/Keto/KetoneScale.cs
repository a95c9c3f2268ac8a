namespace Kelvora.Game.Care.Keto;

/// <summary>The four colours of a ketone strip, by the ketone bodies in mmol/l.</summary>
public static class KetoneScale
{
    public const int Levels = 4;

    private const double Raised = 1.5, High = 5, VeryHighRow = 10, VeryHighPad = 10.5;

    /// <summary>The colour that the strip's pad reaches.</summary>
    public static int LevelOf(double ketoneBodies) => Step(ketoneBodies, VeryHighPad);

    /// <summary>The row of the printed scale that is pointed out; its last row begins a little sooner than the pad's last colour.</summary>
    public static int RowOf(double ketoneBodies) => Step(ketoneBodies, VeryHighRow);

    private static int Step(double ketoneBodies, double veryHigh) => ketoneBodies switch
    {
        <= Raised => 0,
        < High => 1,
        _ => ketoneBodies < veryHigh ? 2 : 3,
    };
}
