/*
 * Builds the whole sea once, in the constructor, by adding layers from the back to the front. The
 * far layers move slowly and the nearer ones faster, from 30 for the hills to 150 for the surface,
 * which gives the view its depth. Obstacles, coins, powerups and torpedoes come after the scenery.
 * The layers that other code has to steer are kept in properties, and two arrays gather what was
 * built once the last layer is in.
 */
namespace Kelvora.Game.Minigames.Runner;

/// <summary>The sea from back to front, and the values that set its pace for a young player.</summary>
public sealed class Seascape : Node
{
    /// <summary>Seconds between two obstacle groups at multiplier 1. Coin groups come halfway between.</summary>
    private const float GroupSeconds = 4.5f;

    private const float FirstGroupAfter = 2.5f;

    public Seascape()
    {
        Add(new Picture("runner/water").Fill());
        Add(new MovingLayer([Sight("whale", 190), Sight("manta", 170)]) { startingSpeed = 34, spawningRate = 28, delayBeforeFirst = 8, generateInMiddle = true });
        Add(new ScrollingLayer("runner/far_hills", top: 270) { startingSpeed = 30 });
        Add(new MovingLayer([Sight("wreck", 385), Sight("ruins", 385), Sight("kelp", 350)]) { startingSpeed = 60, spawningRate = 14, delayBeforeFirst = 1 });
        Add(new ScrollingLayer("runner/reef", top: 370) { startingSpeed = 100 });
        Add(new MovingLayer([Sight("shoal", 150), Sight("shoal", 300), Sight("turtle", 220)]) { startingSpeed = 135, spawningRate = 7, delayBeforeFirst = 0.5f });
        Add(new ScrollingLayer("runner/surface", top: 0) { startingSpeed = 150 });
        Add(new ScrollingLayer("runner/floor", top: 460));
        Hangar = Add(new Hangar());
        Add(new MovingLayer(Patterns.ObstacleGroups()) { spawningRate = GroupSeconds, delayBeforeFirst = FirstGroupAfter, childCheck = true });
        // The first coins come at 2.5 - 4.5 / 2 = 0.25 seconds and the first obstacles at 2.5, so
        // the two alternate every 2.25 seconds. A GroupSeconds above 5 would make this delay
        // negative.
        Add(new MovingLayer(Patterns.CoinGroups()) { spawningRate = GroupSeconds, delayBeforeFirst = FirstGroupAfter - (GroupSeconds / 2), childCheck = true });
        // The pool holds one powerup for each value of PowerupKind, so a new kind joins it without
        // a change here.
        Powerups = Add(new PowerupLayer(Enum.GetValues<PowerupKind>().Select(kind => new Powerup(kind)))
        {
            startingSpeed = 240,
            spawningRate = 16,
            delayBeforeFirst = 9,
            minDepth = 150,
            maxDepth = 410,
        });
        // A salvo needs a hidden indicator for each torpedo, so the two indicators match
        // maxTorpedoes. If no torpedo is idle when a warning ends, none is fired.
        Torpedoes = Add(new TorpedoLayer([Patterns.Torpedo(), Patterns.Torpedo(), Patterns.Torpedo()], [new(), new()])
        {
            startingSpeed = 400,
            startAt = Sea.Width + 60,
            spawningRate = 15,
            delayBeforeFirst = 24,
            indicatorTime = 2,
            minPosY = 205,
            maxPosY = 335,
            maxTorpedoes = 2,
        });
        Particles = Add(new ParticleLayer { Layer = 1 });
        // Both arrays are filled only here, so a layer added after these lines would be missing
        // from them.
        Layers = [.. Children.OfType<SeaLayer>()];
        Things = [.. Tree().OfType<SeaThing>()];
    }

    public Hangar Hangar { get; }

    public PowerupLayer Powerups { get; }

    public TorpedoLayer Torpedoes { get; }

    public ParticleLayer Particles { get; }

    /// <summary>Every layer, the three above included.</summary>
    public SeaLayer[] Layers { get; }

    /// <summary>All that can be touched, out in the sea or waiting in a pool.</summary>
    public SeaThing[] Things { get; }

    private static Picture Sight(string art, float y)
    {
        const float HighestOnTheFloor = 340;
        var sight = new Picture($"runner/{art}") { Y = y };
        // Sights at 340 or deeper stand on the floor and keep still, such as the kelp at 350,
        // while a shoal at 300 sways.
        sight.Attach(new Sway(4) { Offset = (0, 8), Active = y < HighestOnTheFloor });
        return sight;
    }
}
