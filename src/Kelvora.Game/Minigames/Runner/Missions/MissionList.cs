/*
 * Builds the runner's missions, each pairing a rule with the text and picture that explain it.
 * MissionManager saves a mission's index as its id and fills a free slot with the lowest index
 * that is neither completed nor in a slot, so the order decides both what a save refers to and
 * what comes next. Missions carry their own progress, which is why each call to Create builds new
 * ones.
 */
using static Kelvora.Game.Minigames.Runner.CrashMissionTypes;
using static Kelvora.Game.Minigames.Runner.DistanceMissionType;

namespace Kelvora.Game.Minigames.Runner;

/// <summary>The missions, from easy to hard. Saved progress goes by position, so new ones belong at the end.</summary>
public static class MissionList
{
    private const string Flag = "runner/flag";

    /// <summary>A fresh list, with nothing completed.</summary>
    public static MissionTemplate[] Create() =>
    [
        Distance(100, InOneRun, "distance"),
        Coins(10, inOneRun: true),
        Buy("buy_shield", PowerupKind.Shield),
        new CollisionMission(Enum.GetNames<PowerupKind>()) { description = Text("any_powerup"), Art = "runner/any_powerup" },
        Distance(600, InMultipleRun, "distance_total"),
        Touch("jellyfish", Patterns.JellyfishName, "runner/jellyfish"),
        Coins(120, inOneRun: false),
        Distance(300, NoPowerup, "no_powerup"),
        Buy("buy_speed", PowerupKind.ExtraSpeed),
        new CrashMission(CrashBefore, minDistance: 200) { description = Text("crash_before").With(200), Art = "runner/rock" },
        Coins(50, inOneRun: true),
        Touch("sonic", nameof(PowerupKind.SonicBlast), Powerup.ArtOf(PowerupKind.SonicBlast)),
        Distance(500, InOneRun, "distance"),
        new CrashMission(CrashBetween, 300, 500) { description = Text("crash_between").With(300, 500), Art = "runner/rock" },
        Buy("buy_revive", PowerupKind.Revive),
        Touch("torpedo", Patterns.TorpedoName, "runner/torpedo"),
        Distance(70, NoCoin, "no_coin"),
        Coins(600, inOneRun: false),
        new CrashMission(CrashAfter, maxDistance: 750) { description = Text("crash_after").With(750), Art = "runner/rock" },
        Distance(4000, InMultipleRun, "distance_total"),
        Distance(1200, InOneRun, "distance"),
    ];

    /// <summary>
    /// The number itself is not enough: with 100, the mission completes at 101 metres.
    /// </summary>
    private static DistanceMission Distance(int metres, DistanceMissionType type, string key) => new(metres, type) { description = Text(key).With(metres), Art = Flag };

    /// <summary>
    /// One flag picks both the text and the way of counting. Over several runs, 80 stored coins and
    /// 41 new ones make 121, which passes 120.
    /// </summary>
    private static CoinMission Coins(int count, bool inOneRun) =>
        new(count, inOneRun) { description = Text(inOneRun ? "coins" : "coins_total").With(count), Art = "icons/coin" };

    /// <summary>
    /// The name must equal the Name that the touched thing reports, or the mission stays open.
    /// </summary>
    private static CollisionMission Touch(string key, string name, string art) => new(name) { description = Text(key), Art = art };

    /// <summary>
    /// Only a purchase counts here; a powerup picked up in the sea is reported as a collision.
    /// </summary>
    private static ShopMission Buy(string key, PowerupKind kind) => new(kind) { description = Text(key), Art = Powerup.ArtOf(kind) };

    private static Phrase Text(string key) => Phrase.Of($"runner_mission_{key}");
}
