namespace Kelvora.Game.Minigames.Runner;

/// <summary>Sends a powerup along now and then, at any depth.</summary>
public sealed class PowerupLayer(IEnumerable<Powerup> pool) : MovingLayer(pool)
{
    /// <summary>The shallowest that a powerup comes.</summary>
    public required float minDepth { get; init; }

    /// <summary>The deepest that a powerup comes.</summary>
    public required float maxDepth { get; init; }

    /// <summary>False while the submarine lies on the sea floor.</summary>
    public bool canSpawn { get; set; } = true;

    protected override void SpawnElement(bool inMiddle)
    {
        if (canSpawn && inactive.Count > 0)
        {
            var powerup = (Powerup)Activate(Stage.Random.Pick(inactive));
            powerup.X = startAt;
            powerup.Bobbing.BeginAt(Stage.Random.Between(minDepth, maxDepth));
        }
    }
}
