namespace Kelvora.Game.Minigames.Phone;

/// <summary>How the phone broke: one zigzag down the middle and three across, which makes eight pieces.</summary>
internal static class Cracks
{
    public const int Columns = 2;
    public const int Rows = 4;

    public static readonly Vec PhoneSize = (240, 480);

    /// <summary>Holds any piece, with its jags and its outline.</summary>
    public static readonly Vec PieceRoom = (152, 152);

    private const float CornerRadius = 34;
    private const float Step = 40;
    private const int StepsPerSide = 3;

    /// <summary>How far the bends stray from the straight line, in turn.</summary>
    private static readonly float[] Strays = [12, -9, 7, -13, 10, -6, -11];

    /// <summary>The middle of a piece, from the middle of the phone.</summary>
    public static Vec PlaceOf(int piece) => OnLattice(Left(piece) + (StepsPerSide / 2f), Top(piece) + (StepsPerSide / 2f));

    /// <summary>The edge of a piece, from the middle of the phone.</summary>
    public static SKPath EdgeOf(int piece)
    {
        using var builder = new SKPathBuilder();
        var (x, y) = (Left(piece), Top(piece));
        builder.MoveTo(Bend(x, y));
        foreach (var (across, down) in (ReadOnlySpan<(int, int)>)[(1, 0), (0, 1), (-1, 0), (0, -1)])
        {
            for (var step = 0; step < StepsPerSide; step++)
            {
                builder.LineTo(Bend(x += across, y += down));
            }
        }

        builder.Close();
        using var shard = builder.Detach();
        builder.AddRoundRect(Vec.Zero.Box(PhoneSize), CornerRadius, CornerRadius);
        using var phone = builder.Detach();
        return shard.Op(phone, SKPathOp.Intersect);
    }

    private static int Left(int piece) => piece % Columns * StepsPerSide;

    private static int Top(int piece) => piece / Columns * StepsPerSide;

    private static Vec OnLattice(float x, float y) => (new Vec(x, y) * Step) - (PhoneSize / 2);

    /// <summary>Neighbours ask for the same points, and so fit together. The phone's own sides stay straight.</summary>
    private static Vec Bend(int x, int y) => OnLattice(x, y)
        + (x == StepsPerSide ? Strays[y % Strays.Length] : 0, y % StepsPerSide == 0 && y is > 0 and < Rows * StepsPerSide ? Strays[(x + y) % Strays.Length] : 0);
}
