/*
 * Runs the whole game headless and checks what survives quitting, pausing, damaged saves and a
 * reset. A test changes the running game, quits or pauses it, may move the host clock or edit the
 * save on disk, and then looks at the game that comes back. RestartWith and GoAway hold those
 * steps, and their order matters: quitting comes before any edit or clock change, and launching
 * after it. Money tells the outcomes apart, since a fresh game has 3000 and a restored one also
 * has the 77 coins earned before quitting.
 */
using System.Text.Json.Nodes;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Tests.WholeGame;
using Kelvora.Tools.Headless;

namespace Kelvora.Tests.Core.Saving;

public sealed class SavedGameTests : IDisposable
{
    private const string Unreadable = "playerInfo can not been read, creating new one. ";

    private readonly Player _player = Player.AtHome();

    /// <summary>
    /// Looked up on each access, so that after a relaunch the tests read the game that is running
    /// now.
    /// </summary>
    private GameManager Game => _player.Game.Manager;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_same_game_is_there_after_a_week_away()
    {
        Game.avatar.buyFood([3, 3, 5]);
        Game.addExperience(15);
        Game.Intake.AddInsulinNow(7);
        Game.Intake.addNewFood(new FoodItem(Game.timeManager.gameTime, 40, 1));
        (Game.Ketones.ketoneBodies, Game.cgmManager.hasPump, Game.avatar.isSleeping) = (1.2, true, true);
        // The texts must be taken before quitting. Time is cut to minutes and the kitchen bar to
        // two decimals, so small progress around the restart does not break the comparison.
        var before = Summary();

        _player.Quit();
        _player.Host.Now += TimeSpan.FromDays(7);
        _player.Launch();

        Assert.Equal(before, Summary());
        // Sleep was set on the avatar alone, so this shows that the activity state is rebuilt from
        // it.
        Assert.Equal(StateName.Sleep, Game.actualActivity.actualState.name);

        string Summary() => string.Join(' ',
            Game.getMoney(), Game.Levels.Experience, Game.timeManager.gameTime.ToString("g"), Game.Bars.kitchenBarValue.ToString("0.00"),
            Game.Ketones.ketoneBodies, Game.cgmManager.hasPump, Game.Illness.nextIllnessDay, string.Join(',', Game.avatar.foodInventory.Select(food => food.count)),
            string.Join(',', Game.avatar.appliedInsulins), string.Join(',', Game.avatar.consumedFood));
    }

    /// <summary>
    /// With a null member the json is the whole save; otherwise it replaces that one member of a
    /// valid save.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(null, "null")]
    [InlineData(null, "{}")]
    [InlineData(null, "{\"money\":12")]
    [InlineData("level", "0")]
    [InlineData("bodyType", "7")]
    [InlineData("prevDayTime", "9")]
    [InlineData("gameTime", "\"9999-12-31T23:59:59\"")]
    [InlineData("gameTime", "\"noon\"")]
    [InlineData("gameTime", "5")]
    [InlineData("ketoneBodies", "1e999")]
    [InlineData("appliedInsulins", """[{"applicationTime":"2925-01-01T00:00:00","unit":1.0,"type":0}]""")]
    [InlineData("consumedFood", """[{"eatTime":"2025-03-17T06:00:00","grams":2000000000,"Kgabs":1}]""")]
    public void An_unplayable_save_is_set_aside_with_its_catalogues_and_restores_nothing(string? member, string json)
    {
        var damaged = RestartWith(member, json);

        // A loaded save would give 3077, so 3000 proves that nothing was restored.
        Assert.Equal(3000, Game.getMoney());
        Assert.Equal(damaged, _player.Files.ReadText(PlayerData.FileName + ".bad"));
        Assert.True(_player.Files.Exists(CatalogueStore.FileOf(TaskDatabase.DB_NAME) + ".bad"));
        Assert.Single(_player.Host.LogLines, line => line.StartsWith(Unreadable, StringComparison.Ordinal));
    }

    /// <summary>Putting back by hand what a start afresh set aside gives back the whole game, with the days before the save.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unreadable_save_is_set_aside_with_its_earlier_days(bool cutShort)
    {
        Game.Intake.addNewInsulin(new InsulinItem(Game.timeManager.gameTime, 4, InsulinType.REGULAR));
        // Moving on 25 hours puts the dose more than a day back, so that the quit below leaves an
        // earlier-days file beside the save. The assertion on that file guards this setup.
        Game.timeManager.gameTime += TimeSpan.FromHours(25);
        _player.Wait(1);
        _player.Quit();
        var before = KeptFiles.OfSpoiled(_player, PlayerData.FileName, cutShort);
        Assert.Contains(EarlierDaysFile.FileName.TrimStart('/'), before.Keys);

        _player.Launch();
        Assert.Equal(3000, Game.getMoney());
        _player.Restart();
        _player.Quit();

        KeptFiles.AssertAllKept(before, _player);
    }

    [Theory]
    [InlineData("foodInventory", "null")]
    [InlineData("foodInventory", """[null,{"id":2,"count":-4}]""")]
    [InlineData("appliedInsulins", "null")]
    [InlineData("appliedInsulins", "[{},null]")]
    [InlineData("consumedFood", "[{}]")]
    [InlineData("CGMData", "null")]
    [InlineData("currentState", "9999")]
    [InlineData("kitchenBarValue", "7.5")]
    [InlineData("nextIllnessDay", "\"0001-01-01T00:00:00\"")]
    [InlineData("playerTime", "\"0001-01-01T00:00:00\"")]
    public void An_incomplete_save_is_completed_and_played(string member, string json)
    {
        RestartWith(member, json);
        _player.Wait(2);

        // Here 3077 proves that the save was kept and only its bad member mended. No illness may
        // start either, even when the next illness day lies in year 1.
        Assert.Equal((3077, false), (Game.getMoney(), Game.Illness.ill));
        // The pantry must hold a non-negative count for each catalogue food, although the save may
        // list none, a null or a count of -4.
        Assert.Equal(Game.FoodDB.Count, Game.avatar.foodInventory.Count(food => food.count >= 0));
        Assert.InRange(Game.glycemia, 4, 15);
        Assert.InRange(Game.Bars.kitchenBarValue, 0, 1);
    }

    [Fact]
    public void A_pause_that_cannot_save_loses_nothing()
    {
        var saved = _player.Files.ReadText(PlayerData.FileName);
        // A directory under the temporary file's name makes writing that file fail.
        Directory.CreateDirectory(_player.Files.PathOf(PlayerData.FileName + ".tmp"));
        Game.addMoney(77);

        _player.Stage.SetPaused(true);
        _player.Stage.SetPaused(false);

        Assert.Equal((3077, saved), (Game.getMoney(), _player.Files.ReadText(PlayerData.FileName)));
    }

    /// <summary>
    /// Ten of the 30 minutes pass before leaving, so 20 remain: 5 away leaves 15, 120 away stops at
    /// 0, and a clock set back an hour leaves the 20 untouched.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 15)]
    [InlineData(true, 120, 0)]
    [InlineData(true, -60, 20)]
    [InlineData(false, 5, 15)]
    public void A_run_goes_on_while_the_player_is_away_and_counts_one_unit_in_all(bool closes, int minutesAway, int minutesLeft)
    {
        Game.Sport.Begin(30);
        Game.timeManager.gameTime += TimeSpan.FromMinutes(10);
        _player.Wait(1);

        GoAway(closes, TimeSpan.FromMinutes(minutesAway));
        Assert.Equal(minutesLeft, Game.Sport.sportMinutes);
        _player.Tap("btn_warp");
        _player.Wait(4);

        Assert.False(Game.avatar.isRunning);
        // The run adds its effect as doses, which must sum to one unit however the absence split
        // it.
        Assert.Equal(1, Game.avatar.appliedInsulins.Sum(dose => dose.unit), 0.0001);
        Assert.Single(_player.Host.LogLines, "Activity done: Sport");
    }

    [Theory]
    [InlineData(50, 900)]
    [InlineData(100, 999)]
    public void The_developer_start_replaces_the_saved_game_once(int percent, int experience)
    {
        _player.Quit();
        _player.Prepare(settings =>
        {
            settings.SetInt("DeveloperSession", 1);
            settings.SetInt("DeveloperLevel", 5);
            settings.SetInt("DeveloperMoney", 700);
            settings.SetInt("DeveloperExp", percent);
        }).Launch();
        // The extra coin gives 701 after the restart; a developer start applied a second time
        // would put the money back to 700.
        Game.addMoney(1);
        _player.Restart();

        Assert.Equal((5, 701, experience), (Game.getLevel(), Game.getMoney(), Game.Levels.Experience));
    }

    [Fact]
    public void A_confirmed_new_game_leaves_nothing_of_the_old_one()
    {
        Game.avatar.isSleeping = true;
        Game.showReset();
        _player.WaitFor("popUpReset_yes");
        _player.Tap("popUpReset_yes");
        _player.WaitForScene("EULA");

        Assert.Null(_player.Game.RunningHub);
        Assert.False(_player.Stage.SavedSettings.HasKey(MyAvatar.SleepingKey));
        _player.Quit();
        // The union adds the log's name whether or not the file exists, so its presence does not
        // matter, but any other leftover file fails the test.
        Assert.Equal(["logs.log", "settings.json"], Directory.GetFiles(_player.Files.Root).Select(Path.GetFileName).Union(["logs.log"]).Order());
    }

    /// <summary>
    /// The clock moves only while the game is closed or paused, so the absence is seen on return
    /// and not as running time.
    /// </summary>
    private void GoAway(bool closes, TimeSpan away)
    {
        if (closes)
        {
            _player.Quit();
            _player.Host.Now += away;
            _player.Launch();
        }
        else
        {
            _player.Stage.SetPaused(true);
            _player.Host.Now += away;
            _player.Stage.SetPaused(false);
        }
    }

    /// <summary>Earns 77 coins and starts again with one member of the save, or all of it, replaced. Gives the changed text.</summary>
    private string RestartWith(string? member, string json)
    {
        Game.addMoney(77);
        // Quitting writes the save with the 77 coins, so the edit has to come after it or it would
        // be overwritten.
        _player.Quit();
        if (member is not null)
        {
            var record = JsonNode.Parse(_player.Files.ReadText(PlayerData.FileName)!)!;
            record[member] = JsonNode.Parse(json);
            json = record.ToJsonString();
        }

        _player.Files.Write(PlayerData.FileName, json);
        _player.Launch();
        return json;
    }
}
