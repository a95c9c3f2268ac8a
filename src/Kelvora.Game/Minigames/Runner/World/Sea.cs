namespace Kelvora.Game.Minigames.Runner;

/// <summary>The measures of the runner's sea, in stage units.</summary>
public static class Sea
{
    /// <summary>The width of the landscape stage.</summary>
    public const float Width = 960;

    /// <summary>The height of the landscape stage.</summary>
    public const float Height = 540;

    /// <summary>A tenth of the height: the yardstick of the submarine's small movements.</summary>
    public const float Unit = Height / 10;

    /// <summary>How fast the sea floor, and all that the submarine can touch, passes at multiplier 1.</summary>
    public const float Current = 200;
}
