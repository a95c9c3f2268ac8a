namespace Kelvora.Game.Minigames.Runner;

/// <summary>
/// The groups that fill the sea. Each obstacle group leaves the shallowest or the deepest level wide open and marks it with coins,
/// so that holding on or letting go in good time is all it takes; torpedoes keep to the water between.
/// </summary>
public static class Patterns
{
    /// <summary>What the missions call a torpedo.</summary>
    public const string TorpedoName = "Torpedo";

    /// <summary>What the missions call a jellyfish.</summary>
    public const string JellyfishName = "Jellyfish";

    private const float High = 122, Middle = 270, Low = 418;
    private const float CoinPitch = 52;

    /// <summary>Obstacles, with coins along the way past them.</summary>
    public static Node[] ObstacleGroups() =>
    [
        // Over the top
        Group([Rock(0), .. Arc(High + 50, High)]),
        Group([Coral(-70), Barrel(80), .. Row(High)]),
        Group([Barrel(-110), Rock(30), .. Arc(High + 50, High)]),
        Group([Urchin(-100), Urchin(100), Puffer(0, 345), .. Row(High)]),
        Group([Urchin(-90), Coral(50), .. Arc(High + 50, High)]),

        // Underneath
        Group([Anchor(0), .. Arc(Low - 50, Low)]),
        Group([Iceberg(0), .. Row(Low)]),
        Group([Jellyfish(-100, 120), Jellyfish(0, 215), Jellyfish(100, 130), .. Arc(Low - 50, Low)]),
        Group([Anchor(-70), Jellyfish(80, 150), .. Row(Low)]),

        // Either way
        Group([Puffer(0, Middle), .. Row(High, 3), .. Row(Low, 3)]),
        Group([Jellyfish(-60, Middle - 10), Jellyfish(60, Middle + 10), .. Row(High, 3), .. Row(Low, 3)]),
    ];

    /// <summary>Coins alone, for the open water between two obstacle groups.</summary>
    public static Node[] CoinGroups() =>
    [
        Group(Row(Middle)),
        Group(Line(5, along => Middle + (70 * along))),
        Group(Line(5, along => Middle - (70 * along))),
        Group([.. Row(Middle - 26, 3), .. Row(Middle + 26, 3)]),
        Group(Enumerable.Range(0, 6).Select(i => Coin(Vec.Polar(60 * i, 54) + (0, Middle)))),
    ];

    /// <summary>A wind-up toy with a tail of bubbles.</summary>
    public static SeaThing Torpedo()
    {
        var torpedo = new SeaThing(TorpedoName, SeaTag.Obstacle, "runner/torpedo", new(76, 22));
        torpedo.Add(new Picture("runner/torpedo_fire") { Name = "TorpedoFire", X = 88 }).Attach(new Sway(0.25f) { Pulse = 0.1f });
        return torpedo;
    }

    private static Node Group(IEnumerable<SeaThing> things)
    {
        var group = new Node();
        foreach (var thing in things)
        {
            group.Add(thing);
        }

        return group;
    }

    private static SeaThing Rock(float x) => Obstacle("Rock", "rock", new(104, 250)).At(x, 400);

    private static SeaThing Coral(float x) => Obstacle("Coral", "coral", new(112, 200)).At(x, 410);

    private static SeaThing Barrel(float x) => Obstacle("Barrel", "barrel", new(70, 96)).At(x, 466);

    private static SeaThing Urchin(float x) => Obstacle("Urchin", "urchin", new(78, 78)).At(x, 470);

    private static SeaThing Anchor(float x) => Obstacle("Anchor", "anchor", new(64, 264)).At(x, 132);

    private static SeaThing Iceberg(float x) => Obstacle("Iceberg", "iceberg", new(150, 240)).At(x, 124);

    private static SeaThing Puffer(float x, float y) => Swimming(Obstacle("Pufferfish", "pufferfish", new(80, 80)).At(x, y));

    private static SeaThing Jellyfish(float x, float y) => Swimming(Obstacle(JellyfishName, "jellyfish", new(62, 84)).At(x, y));

    private static SeaThing Obstacle(string name, string art, Hitbox hitbox) => new(name, SeaTag.Obstacle, $"runner/{art}", hitbox);

    private static SeaThing Swimming(SeaThing creature)
    {
        creature.Attach(new Sway(2.2f) { Offset = (0, 6), Pulse = 0.04f, Phase = creature.X / 300 });
        return creature;
    }

    private static IEnumerable<SeaThing> Row(float y, int count = 5) => Line(count, _ => y);

    private static IEnumerable<SeaThing> Arc(float ends, float middle) => Line(5, along => float.Lerp(middle, ends, along * along));

    /// <summary>Coins side by side; <paramref name="depthAt"/> is asked with -1 for the first and 1 for the last.</summary>
    private static IEnumerable<SeaThing> Line(int count, Func<float, float> depthAt)
    {
        var half = (count - 1) / 2f;
        return Enumerable.Range(0, count).Select(i => Coin(((i - half) * CoinPitch, depthAt((i - half) / half))));
    }

    private static SeaThing Coin(Vec center) => new("Coin", SeaTag.Coin, "icons/coin", new(56, 56)) { Size = (40, 40), Center = center };
}
