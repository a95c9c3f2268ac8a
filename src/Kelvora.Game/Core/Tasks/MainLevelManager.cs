namespace Kelvora.Game.Core.Tasks;

/// <summary>The arithmetic of levels. Experience adds up over the whole game, and each "level" here is the one to be reached.</summary>
public static class MainLevelManager
{
    /// <summary>The experience from one level to the next.</summary>
    public const int LEVEL_EXPERIENCE = 200;

    /// <summary>The last level that brings anything new.</summary>
    public const int TopLevel = 16;

    /// <summary>Whether the experience suffices for the level.</summary>
    public static bool CanLevelUp(int experience, int level) => experience >= GetExperienceMaxInLevel(level);

    /// <summary>The experience at which the level is reached.</summary>
    public static int GetExperienceMaxInLevel(int level) => LEVEL_EXPERIENCE * (level - 1);

    /// <summary>The experience at which the climb to the level begins.</summary>
    public static int GetExperienceMinInLevel(int level) => GetExperienceMaxInLevel(level - 1);

    /// <summary>The coins paid on reaching the level.</summary>
    public static int GetCoinRevardInLevel(int level) => level switch
    {
        <= 1 => 3000,
        <= 11 => 1000,
        _ => 2000,
    };
}
