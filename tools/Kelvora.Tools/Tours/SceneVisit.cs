using Kelvora.Game;
using Kelvora.Game.Core.Start;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Opens a scene directly, in a game that has come as far as the scene expects.</summary>
public static class SceneVisit
{
    private const double SettleSeconds = 1;

    public static IReadOnlyList<string> AllNames()
    {
        using var player = Player.Fresh();
        return [.. player.Stage.Scenes.Names];
    }

    /// <param name="sceneName">The scene to open.</param>
    /// <param name="language">The language to play in.</param>
    /// <param name="watch">Meets the player before the launch.</param>
    public static Player Open(string sceneName, string language, Action<Player>? watch = null)
    {
        var player = new Player(language: language);
        watch?.Invoke(player);
        player.Prepare(settings => Array.ForEach(FlagsFor(sceneName), flag => settings.SetInt(flag, flag == StartFlags.AvatarChosen ? 0 : 1)));
        player.Launch();
        if (player.SceneName != sceneName)
        {
            player.Open(sceneName);
        }

        player.Wait(SettleSeconds);
        return player;
    }

    private static string[] FlagsFor(string sceneName) => sceneName switch
    {
        SceneNames.Start or "EULA" => [],
        "DressingRoom2Intro" => [StartFlags.DisclaimerAccepted],
        "Intro" => [StartFlags.DisclaimerAccepted, StartFlags.AvatarChosen],
        _ when sceneName.EndsWith("Intro", StringComparison.Ordinal) => [StartFlags.DisclaimerAccepted, StartFlags.AvatarChosen, StartFlags.OpeningSeen],
        _ => [StartFlags.DisclaimerAccepted, StartFlags.OpeningSeen, StartFlags.MainGameEntered],
    };
}
