namespace Kelvora.Game.Minigames.Runner;

/// <summary>How the submarine gathers speed and brakes. Speeds are positive upward; depths are stage y.</summary>
public static class Buoyancy
{
    /// <summary>The shallowest level.</summary>
    public const float minDepth = 112;

    /// <summary>The deepest level.</summary>
    public const float maxDepth = 428;

    /// <summary>Where a wreck comes to rest.</summary>
    public const float Floor = maxDepth + (0.8f * Sea.Unit);

    /// <summary>The speed gained in a second, and the scale of the speed limits.</summary>
    public const float maxVerticalSpeed = 380;

    /// <summary>The height of the braking zone at either level.</summary>
    private const float depthEdge = 90;

    private const float SinkingPull = 0.6f;
    private const float LandingHeight = 0.5f * Sea.Unit;

    /// <summary>The speed after a moment of rising or diving.</summary>
    public static float Steer(float speed, float y, bool rising, float seconds) =>
        BrakeAtBottom(BrakeAtTop(speed + ((rising ? 1 : -1) * maxVerticalSpeed * seconds), y), y);

    /// <summary>The speed of a wreck after a moment of sinking; it lands softly.</summary>
    public static float Sink(float speed, float y, float seconds)
    {
        var height = Floor - y;
        speed = BrakeAtTop(speed, y) - (SinkingPull * maxVerticalSpeed * seconds);
        return height < LandingHeight ? Math.Max(speed, -maxVerticalSpeed * height / LandingHeight) : speed;
    }

    private static float BrakeAtTop(float speed, float y) =>
        y - minDepth is var distanceToMin and < depthEdge ? Math.Min(speed, maxVerticalSpeed * distanceToMin / depthEdge) : speed;

    private static float BrakeAtBottom(float speed, float y) =>
        maxDepth - y is var distanceToMax and < depthEdge ? Math.Max(speed, -maxVerticalSpeed * distanceToMax / depthEdge) : speed;
}
