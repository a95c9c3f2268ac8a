namespace Kelvora.Game.Minigames.LineRunner;

/// <summary>The measures of the lane. Its rules count in metres from the middle of the view, upwards and to the right.</summary>
internal static class Lane
{
    /// <summary>Stage units to a metre.</summary>
    public const float Metre = 54;

    /// <summary>Stage units a second at which everything streams past once the bicycle is up to speed.</summary>
    public const float Speed = 5.5f * Metre;

    /// <summary>How far below its height a wheel meets the road.</summary>
    public const float WheelDepth = 32;

    /// <summary>A place on the stage.</summary>
    public static Vec At(float along, float height) => (480 + (along * Metre), 275 - (height * Metre));

    /// <summary>What is lower on the stage is nearer, and drawn in front.</summary>
    public static int LayerAt(float height) => -(int)height;
}
