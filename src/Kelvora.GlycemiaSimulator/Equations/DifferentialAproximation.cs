namespace Kelvora.GlycemiaSimulator.Equations;

/// <summary>The classical fourth-order Runge-Kutta method.</summary>
public static class DifferentialAproximation
{
    /// <summary>The state <paramref name="h"/> hours after <paramref name="xs"/> at time <paramref name="t"/>, with one function for each variable.</summary>
    public static double[] getNextX(ReadOnlySpan<Function> fces, double h, double t, ReadOnlySpan<double> xs)
    {
        int n = fces.Length;
        ArgumentOutOfRangeException.ThrowIfNotEqual(xs.Length, n);

        Span<double> k1 = stackalloc double[n], k2 = stackalloc double[n], k3 = stackalloc double[n], k4 = stackalloc double[n];
        Slopes(fces, t, xs, 0, k1, k1);
        Slopes(fces, t, xs, h / 2, k1, k2);
        Slopes(fces, t, xs, h / 2, k2, k3);
        Slopes(fces, t, xs, h, k3, k4);

        var next = new double[n];
        for (int j = 0; j < n; j++)
        {
            next[j] = xs[j] + h / 6 * (k1[j] + 2 * k2[j] + 2 * k3[j] + k4[j]);
        }

        return next;
    }

    /// <summary>The slopes found after following <paramref name="along"/> for <paramref name="ahead"/> hours.</summary>
    private static void Slopes(ReadOnlySpan<Function> fces, double t, ReadOnlySpan<double> xs, double ahead, ReadOnlySpan<double> along, Span<double> slopes)
    {
        Span<double> moved = stackalloc double[xs.Length];
        for (int j = 0; j < xs.Length; j++)
        {
            moved[j] = xs[j] + ahead * along[j];
        }

        for (int j = 0; j < xs.Length; j++)
        {
            slopes[j] = fces[j].count(t + ahead, moved);
        }
    }
}
