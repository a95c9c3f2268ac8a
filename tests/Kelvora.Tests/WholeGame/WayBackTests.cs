using Kelvora.Game;
using Kelvora.Tools.Caring;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.WholeGame;

/// <summary>A player who has only just come into a scene can get home again without doing what it is for.</summary>
public sealed class WayBackTests
{
    private const string GuidedHome = "KitchenIntro";

    /// <summary>These come before there is a home, and lead only onwards.</summary>
    private static readonly string[] Beginning = [SceneNames.Start, "EULA", SceneNames.AvatarChoice, SceneNames.Opening];

    [Fact]
    public void Every_scene_of_the_main_game_has_a_way_home()
    {
        using var player = Player.AtHome();

        Assert.All(player.Stage.Scenes.Names.Except(Beginning).Where(scene => !IsGuided(scene)), scene =>
        {
            player.Open(scene);
            player.ComeHome();
        });
    }

    [Fact]
    public void Every_scene_of_the_guided_day_has_a_way_home() =>
        Assert.All(SceneVisit.AllNames().Except([.. Beginning, GuidedHome]).Where(IsGuided), scene =>
        {
            using var player = SceneVisit.Open(scene, "en");
            player.ClosePopup();
            player.Tap(player.Sees("back") ? "back" : "next");
            Assert.Equal(GuidedHome, player.SceneName);
        });

    private static bool IsGuided(string scene) => scene.EndsWith("Intro", StringComparison.Ordinal);
}
