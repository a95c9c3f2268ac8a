namespace Kelvora.Game.Minigames.Tappy;

/// <summary>Adds something to its node every ten seconds, at a random height, for as long as it is enabled.</summary>
/// <param name="obsPrefab">Makes the thing for a height.</param>
internal sealed class ObsMaker(Func<float, Node> obsPrefab, float minYpos, float maxYpos) : Component
{
    private const double Period = 10;

    protected override void Start() => Every(Period, () => Node.Add(obsPrefab(Stage.Random.Between(minYpos, maxYpos))), firstAfter: 0);
}
