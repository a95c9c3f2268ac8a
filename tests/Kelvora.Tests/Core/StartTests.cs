/*
 * Covers the way into the game: which scene a launch leads to, which language it uses, how it
 * treats damaged settings, and what the first-start pages record. Most tests prepare settings or
 * files on a headless player, launch it and read the scene, the files or the host's log.
 * Preparation must come before Launch, because the start reads those values. The last two tests
 * stand apart: one opens web pages directly from a fresh stage, and the other drives the
 * achievement rules without a player.
 */
using Kelvora.Game.Core.Achievements;
using Kelvora.Game.Core.Links;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Core;

public sealed class StartTests
{
    /// <summary>
    /// The flags are setting names parted by spaces, each stored as 0, so their presence decides
    /// and not their value. With EULA and Kelvora set, the kitchen opens even though avatarType is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData("", "EULA")]
    [InlineData("Kelvora", "EULA")]
    [InlineData("EULA", "DressingRoom2Intro")]
    [InlineData("EULA avatarType", "Intro")]
    [InlineData("EULA avatarType KelvoraIntro", "KitchenIntro")]
    [InlineData("EULA Kelvora", "Kitchen")]
    public void The_start_leads_to_where_the_player_left_off(string flags, string scene)
    {
        using var player = new Player().Prepare(settings => Array.ForEach(flags.Split(' '), flag => settings.SetInt(flag, 0))).Launch();

        Assert.Equal(scene, player.SceneName);
        Assert.True(player.Stage.RealTime >= 3);
    }

    /// <summary>
    /// A system language of sk falls back to en, while a saved en beats a system cs.
    /// </summary>
    [Theory]
    [InlineData("cs", null, "cs")]
    [InlineData("sk", null, "en")]
    [InlineData("cs", "en", "en")]
    public void The_saved_language_wins_over_the_system_one(string system, string? saved, string expected)
    {
        using var player = new Player(language: system);
        if (saved is not null)
        {
            player.Prepare(settings => settings.SetString("lang", saved));
        }

        Assert.Equal(expected, player.Launch().Stage.Texts.Language);
    }

    [Fact]
    public void The_reset_switch_wipes_settings_and_saves()
    {
        using var player = new Player { AppSettings = new() { ResetGame = true } }.SkipFirstDay();
        // The file must exist before the launch, or its absence afterwards would prove nothing.
        player.Files.Write("playerInfo.json", "{}");

        Assert.Equal("EULA", player.Launch().SceneName);
        Assert.False(player.Files.Exists("playerInfo.json"));
    }

    /// <summary>
    /// The cases are an empty file, text cut off in the middle, valid JSON that is not an object,
    /// and a null where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"EULA\": 1, \"Kel")]
    [InlineData("[1]")]
    [InlineData("{\"EULA\": null}")]
    public void Damaged_settings_are_set_aside_and_the_saves_with_them(string damaged)
    {
        using var player = new Player();
        player.Files.Write(SavedSettings.FileName, damaged);
        // The saves need not be valid here: they are moved aside unread, with their text
        // unchanged.
        player.Files.Write("playerInfo.json", "precious");
        player.Files.Write("earlierDays.json", "days before");

        player.Launch();

        Assert.Equal(damaged, player.Files.ReadText("settings.json.bad"));
        Assert.Equal("precious", player.Files.ReadText("playerInfo.json.bad"));
        Assert.Equal("days before", player.Files.ReadText("earlierDays.json.bad"));
    }

    [Fact]
    public void The_log_holds_this_run_only_and_one_that_cannot_be_written_stops_nothing()
    {
        using var player = Player.Fresh();
        player.Stage.Logger.Write("{0} -> {1}", "old", "run");
        player.Restart();
        var lines = player.Files.ReadText(Logger.FileName)!.TrimEnd().Split('\n');
        // The first and last lines both come from the new run's start, so the line written before
        // the restart is gone from the front and the end.
        Assert.Equal(("Initializing Localization", "Localization Initialization Finished"), (lines[0], lines[^1]));

        player.Files.Delete(Logger.FileName);
        // A directory in place of the log file makes opening it fail, yet the start must still
        // reach its first scene.
        Directory.CreateDirectory(player.Files.PathOf(Logger.FileName));
        player.Restart();
        Assert.Equal("EULA", player.SceneName);
    }

    [Fact]
    public void A_new_player_picks_a_language_withholds_the_rest_and_accepts()
    {
        using var player = Player.Fresh("en");
        player.Tap("czech");
        Assert.Contains(player.Shown().OfType<Label>(), label => label.ShownText == "Jak si budeme povídat?");

        player.Tap("language_ok");
        Assert.Equal("2017", player.Read("year"));
        // Ten taps lead from 2017 to the withheld choice, shown as dashes.
        for (var press = 0; press < 10; press++)
        {
            player.Tap("year_up");
        }

        Assert.Equal("----", player.Read("year"));
        player.Tap("year_ok");
        player.Tap("skip_gender");
        player.Tap("accept");

        Assert.Equal("DressingRoom2Intro", player.SceneName);
        // Withholding the year is still expected to log one birth_year event, with 2026, while the
        // skipped gender adds no analytics line.
        Assert.Equal(["Analytics: birth_year birth_year=2026"], player.Host.LogLines.Where(line => line.StartsWith("Analytics", StringComparison.Ordinal)));
        // A new SavedSettings over the same files shows that the acceptance reached the disk and
        // not just memory.
        Assert.True(new SavedSettings(player.Files, DebugLog.Silent).HasKey("EULA"));
    }

    [Theory]
    [InlineData("https://example.org/privacy_policy.html", true)]
    [InlineData("file:///etc/passwd", false)]
    public void The_privacy_address_is_checked_like_any_other(string address, bool opens)
    {
        using var player = new Player { AppSettings = new() { PrivacyPolicyUrl = address } }.Launch();
        FirstStartTour.ToDisclaimer(player);

        player.Tap("privacy");

        Assert.Equal(opens, player.Host.OpenedAddresses.Contains(address));
        Assert.Equal(!opens, player.Sees("notice"));
    }

    [Fact]
    public void The_seventh_hidden_tap_opens_the_developer_start_whose_values_stop_at_their_bounds()
    {
        using var player = Player.Fresh();
        FirstStartTour.ToDisclaimer(player);
        // Six knocks must open nothing; the tap on the same spot after the check is the seventh.
        FirstStartTour.KnockForDevelopers(player, taps: 6);
        Assert.False(player.Sees("level"));
        player.Tap("developer");

        Assert.False(player.CanTap("level_down"));
        player.Tap("level_up");
        player.Tap("level_ok");
        // The loop ends when the button can no longer be tapped, and the limit of 20 turns a
        // missing upper bound into a failure instead of an endless loop.
        for (var taps = 0; player.CanTap("money_up"); taps++)
        {
            Assert.True(taps < 20, $"The money still goes up after {taps} taps.");
            player.Tap("money_up");
        }

        player.Tap("money_ok");
        Assert.Equal(("Kitchen", 2, 10000), (player.SceneName, player.Stage.SavedSettings.GetInt("DeveloperLevel"), player.Stage.SavedSettings.GetInt("DeveloperMoney")));
    }

    [Theory]
    [InlineData("cs")]
    [InlineData("en")]
    public void Every_page_key_leads_to_the_site_of_its_language(string language)
    {
        using var player = Player.Fresh();
        // Reading the fields by reflection brings new keys into the test by themselves. It needs
        // each public field of Pages to be a static string.
        var keys = typeof(Pages).GetFields().Select(field => (string)field.GetValue(null)!).ToList();

        keys.ForEach(key => player.Stage.Web.OpenPage(key, language));

        Assert.Equal(keys.Count, player.Host.OpenedAddresses.Count(address => address.StartsWith($"https://{language}.", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_achievement_unlocks_once_when_all_its_properties_are_active()
    {
        var achieve = new Achieve();
        // The arguments are name, starting value, comparison, threshold and an optional tag.
        achieve.DefineProperty("meals", 0, Achieve.ActiveIfGreaterThan, 5, "day");
        achieve.DefineProperty("seconds", 99, Achieve.ActiveIfLessThan, 30);
        achieve.DefineAchievement("quick", "meals", "seconds");

        achieve.SetValue(["meals", "seconds"], 5);
        // A property keeps its best value: 3 does not replace 5 where more is better. Five meals
        // are still not enough, because the comparison is strict.
        achieve.SetValue("meals", 3);
        Assert.Equal("meals=5, seconds=5, ", achieve.DumpProperties());
        Assert.Empty(achieve.CheckAchievements());

        // Meals become 7 and pass the threshold, while seconds stay at 5, since 7 would be worse
        // where less is better.
        achieve.AddValue(["meals", "seconds"], 2);
        // A check limited to the day tag does not report the achievement and does not use it up,
        // so the plain check after it still returns it, once.
        Assert.Empty(achieve.CheckAchievements("day"));
        Assert.Single(achieve.CheckAchievements());
        Assert.Empty(achieve.CheckAchievements());

        achieve.ResetProperties("day");
        Assert.Equal("meals=0, seconds=5, ", achieve.DumpProperties());
    }
}
