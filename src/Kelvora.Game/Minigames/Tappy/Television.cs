namespace Kelvora.Game.Minigames.Tappy;

/// <summary>The measures of the video game, whose things are placed from the middle of its screen.</summary>
internal static class Television
{
    /// <summary>Stage units to a metre of the game.</summary>
    public const float Metre = 64;

    /// <summary>How far the green band reaches above and below the middle.</summary>
    public const float Range = 130;

    public static Vec Size => (492, 560);
}
