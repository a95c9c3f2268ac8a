namespace Kelvora.GlycemiaSimulator.Equations;

/// <summary>The glucose that the liver releases (positive) or takes up (negative), mmol/h.</summary>
public static class NetHepaticGlucoseBalance
{
    private const double LowGlucose = 1.1, MiddleGlucose = 3.3, HighGlucose = 4.4;
    private const int HighestLevel = 10;

    /// <summary>A row for each insulin level, in multiples of the basal level; a column for each of the three glucose values.</summary>
    private static readonly double[,] nhgb =
    {
        { 291.6, 160.0, 78.3 },
        { 194.6, 114.6, 53.3 },
        { 129.3, 66.0, -1.7 },
        { 95.7, 46.3, -54.3 },
        { 85.0, 22.6, -76.0 },
        { 76.3, 4.3, -85.0 },
        { 69.0, -10.0, -92.0 },
        { 62.0, -25.3, -97.3 },
        { 52.0, -43.3, -101.0 },
        { 48.0, -47.3, -104.0 },
        { 41.7, -49.3, -106.7 },
    };

    /// <summary>Interpolates the table. Glucose is held to its columns; insulin levels beyond its rows read 0.</summary>
    public static double getNhgb(double effectivePlasmaInsulin, float insulinSens, double bloodGlucose, Action<string>? log = null)
    {
        double level = insulinSens * effectivePlasmaInsulin / Const.IBASAL;
        if (bloodGlucose < 0 || Math.Round(level) is < 0 or > HighestLevel)
        {
            log?.Invoke("IllegalArgumentException");
        }

        return bloodGlucose switch
        {
            <= LowGlucose => Column(0),
            < MiddleGlucose => Utils.LinearApproximation(bloodGlucose, LowGlucose, MiddleGlucose, Column(0), Column(1)),
            < HighGlucose => Utils.LinearApproximation(bloodGlucose, MiddleGlucose, HighGlucose, Column(1), Column(2)),
            _ => Column(2),
        };

        double Column(int column)
        {
            double below = Math.Floor(level);
            return Utils.LinearApproximation(level, below, below + 1, Cell(below, column), Cell(below + 1, column));
        }
    }

    private static double Cell(double level, int column) => level is >= 0 and <= HighestLevel ? nhgb[(int)level, column] : 0;
}
