namespace Kelvora.Game.Minigames.Jumper;

/// <summary>The measures of the rope park. Its rules count in metres, upwards from the middle of the first view.</summary>
internal static class Treetops
{
    /// <summary>Stage units to a metre.</summary>
    public const float Metre = 96;

    /// <summary>Metres from one girder up to the next.</summary>
    public const float distanceGirders = 4.1f;

    /// <summary>The height of the girder that a run starts on.</summary>
    public const float StartHeight = -4;

    public const float JumpSpeed = 10;

    private const float FreeFall = 9.81f;

    public static Vec Gravity => (0, FreeFall * Metre);

    /// <summary>From a jump to the landing one girder higher.</summary>
    public static float FlightSeconds => (JumpSpeed + MathF.Sqrt((JumpSpeed * JumpSpeed) - (2 * FreeFall * distanceGirders))) / FreeFall;

    /// <summary>A place in the park's own coordinates.</summary>
    public static Vec At(float across, float height) => (270 + (across * Metre), 390 - (height * Metre));
}
