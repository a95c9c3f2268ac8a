using Kelvora.Game.Food;

namespace Kelvora.Game.Intro;

/// <summary>The result of a guided meal: stars, but no experience and no save.</summary>
public sealed class ResultSceneManagerIntro(GameManagerIntro hub) : ResultSceneManager(hub)
{
    protected override void Reward()
    {
    }
}
