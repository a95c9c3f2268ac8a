namespace Kelvora.Game.Minigames.Balloon;

/// <summary>The measures of the balloon's sky. Its rules count in metres, upwards from the middle of the first view.</summary>
public static class Shaft
{
    public const float UnitsPerMetre = 80;

    /// <summary>How much of the sky is on view.</summary>
    public const float ViewHeight = 12;

    public const float HalfWidth = ViewHeight * 9 / 16 / 2;

    /// <summary>A place in the sky, in the coordinates of the node that holds it all.</summary>
    public static Vec At(float x, float height) => new Vec(x, -height) * UnitsPerMetre;

    public static float HeightOf(Node node) => -node.Y / UnitsPerMetre;
}
