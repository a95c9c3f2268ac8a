/*
 * Checks the missions of the submarine game: how they fill the slots, count, complete and are
 * saved. Most tests use MissionManager and SaveManager directly on settings made from the player's
 * files and log, with small mission lists of their own. Load connects the three, the tests then
 * send events, and the results are read from the missions, the slots or the saved string. One test
 * opens the real scene to show the whole mission list in two languages.
 */
using Kelvora.Game.Minigames.Runner;
using Kelvora.Platform.Storage;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames.Runner;

public sealed class MissionTests : IDisposable
{
    private readonly Player _player = new();
    private readonly SavedSettings _settings;
    private readonly SaveManager _save;

    public MissionTests()
    {
        _settings = new(_player.Files, _player.Host.Log);
        _save = new(_settings);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The saved string has one digit for each mission, 1 for a completed one, and the list here
    /// has six. A shorter string is filled up with zeros, a longer one is dropped and starts again,
    /// and one of equal length is kept. In "111101" only mission 4 is open, so the other two slots
    /// get -1.
    /// </summary>
    [Theory]
    [InlineData(null, "000000", 0, 1, 2)]
    [InlineData("0100", "010000", 0, 2, 3)]
    [InlineData("1111111", "000000", 0, 1, 2)]
    [InlineData("111101", "111101", 4, -1, -1)]
    public void Slots_take_the_first_open_missions_of_a_list_that_may_have_changed(string? saved, string kept, params int[] slots)
    {
        if (saved is not null)
        {
            _settings.SetString("Missions", saved);
        }

        Load([.. Enumerable.Range(0, 6).Select(_ => Coins(10))]);

        Assert.Equal(kept, _settings.GetString("Missions"));
        Assert.Equal(slots, _save.missionID);
    }

    [Fact]
    public void A_mission_over_several_runs_counts_each_once_and_must_be_exceeded()
    {
        var mission = Coins(50);
        var manager = Load(mission);
        manager.CoinEvent(30);
        // Saving and loading twice must not add the 30 coins again, or the next 20 would already
        // pass 50.
        for (var times = 0; times < 2; times++)
        {
            manager.SaveData();
            manager.LoadData();
        }

        manager.CoinEvent(20);
        // 30 and 20 make exactly 50, which is shown as 50/50 but does not complete the mission;
        // the next event goes beyond it.
        Assert.Equal(("50/50", false), (mission.MissionStatus(), mission.isCompleted));
        manager.CoinEvent(21);
        Assert.True(mission.isCompleted);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void A_completed_mission_keeps_its_slot_only_during_a_run(bool inPlayMode, int inFirstSlot)
    {
        // There are four missions for three slots, so number 3 is waiting to take the place of a
        // completed one.
        var manager = Load(new ShopMission(PowerupKind.Shield) { description = "", Art = "" }, Coins(1), Coins(2), Coins(3));
        manager.inPlayMode = inPlayMode;

        manager.ShopEvent(PowerupKind.Shield);

        // The completion is saved at once in both cases. Only the slot differs: during a run it
        // keeps mission 0, otherwise mission 3 moves in.
        Assert.Equal(("1000", inFirstSlot), (_settings.GetString("Missions"), _save.missionID[0]));
    }

    /// <summary>
    /// The limit of 100 has to be exceeded, so 100 does not complete the mission and 101 does.
    /// Coins matter only for NoCoin and the powerup only for NoPowerup.
    /// </summary>
    [Theory]
    [InlineData(DistanceMissionType.InOneRun, 100, 0, false, false)]
    [InlineData(DistanceMissionType.InOneRun, 101, 5, true, true)]
    [InlineData(DistanceMissionType.NoCoin, 101, 1, false, false)]
    [InlineData(DistanceMissionType.NoCoin, 101, 0, true, true)]
    [InlineData(DistanceMissionType.NoPowerup, 101, 0, true, false)]
    public void A_distance_counts_only_on_its_terms(DistanceMissionType type, int distance, int coins, bool powerupUsed, bool completed)
    {
        var mission = new DistanceMission(100, type) { description = "", Art = "" };
        Load(mission).DistanceEvent(distance, coins, powerupUsed);
        Assert.Equal(completed, mission.isCompleted);
    }

    /// <summary>
    /// Both bounds belong to the middle range: 99 is before, 100 and 200 are between, and 201 is
    /// after.
    /// </summary>
    [Theory]
    [InlineData(99, "100")]
    [InlineData(100, "010")]
    [InlineData(200, "010")]
    [InlineData(201, "001")]
    public void A_crash_is_before_between_or_after(int distance, string completed)
    {
        // One mission is made for each enum value in order, so the place of the 1 in the saved
        // string tells which kind was completed.
        Load([.. Enum.GetValues<CrashMissionTypes>().Select(type => new CrashMission(type, 100, 200) { description = "", Art = "" })]).CrashEvent(distance);
        Assert.Equal(completed, _save.missionDataString);
    }

    [Theory]
    [InlineData("cs")]
    [InlineData("en")]
    public void Every_mission_has_a_picture_and_a_text_that_fits_its_row_and_its_banner(string language)
    {
        using var player = Player.AtHome(language);
        var missions = MissionList.Create();
        // The bound is included, so when the number of missions is a multiple of the slots, the
        // last round has them all completed and the text checked at the end appears.
        for (var done = 0; done <= missions.Length; done += SaveManager.Slots)
        {
            // Marks the first missions as completed before the scene opens, so that the next ones
            // in the list fill the slots; 0 gives an empty string.
            player.Stage.SavedSettings.SetString("Missions", new('1', done));
            RunnerTour.Enter(player);
            missions.Skip(done).Take(SaveManager.Slots).ToList().ForEach(mission => player.Find<MissionNotifications>().ShowMissionComplete(mission.description));
            player.Tap("top_menu");
            player.Tap("missions");
        }

        Assert.Equal(language == "cs" ? "Splněno" : "Completed", player.Read("Mission Text"));
    }

    /// <summary>
    /// These missions add up over several runs, as inOneRune is false; the texts are left empty
    /// because no test here reads them.
    /// </summary>
    private static CoinMission Coins(int count) => new(count, inOneRune: false) { description = "", Art = "" };

    private MissionManager Load(params MissionTemplate[] missions)
    {
        var manager = new MissionManager(missions, _save);
        // The stored string has to be read into _save before LoadData, which hands the missions
        // what was saved.
        _save.LoadMissionData();
        manager.LoadData();
        return manager;
    }
}
