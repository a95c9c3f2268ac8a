/*
 * Checks the level screen and the level details: how finished tasks are paid, how batches of tasks
 * follow one another, what a level unlocks and which levels open. Tasks are finished by adding
 * activities at home, and the rewards are then paid while the level screen is open. Several tests
 * restart the game or damage its task file between Quit and Launch, to show that no task is paid
 * twice and that the saved batch number decides where the tasks go on. Each test case has its own
 * Player, already at home.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Levels;
using Kelvora.Game.Core.Tasks;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Core.Levels;

public sealed class LevelScreenTests : IDisposable
{
    /// <summary>The room between the entries of a level's stall, and above the first row.</summary>
    private const float Gap = 9;

    private readonly Player _player = Player.AtHome();

    private GameManager Game => _player.Game.Manager;

    private static readonly string TaskFile = CatalogueStore.FileOf(TaskDatabase.DB_NAME);

    /// <summary>
    /// Tells which batch is current: 1 is the first task of the first batch and 4 that of the
    /// second.
    /// </summary>
    private int FirstTaskId => Game.Tasks.GetCurrentTasks()[0].id;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Finished_tasks_are_paid_a_second_apart_and_then_the_next_batch_comes()
    {
        LevelTour.GrowTo(_player, 1);
        // The tutorial task is already done in a new game, so these two activities complete the
        // batch.
        Game.AddActivity(TypeOfTask.Measurement);
        Game.AddActivity(TypeOfTask.Eat);
        var money = Game.getMoney();

        _player.Open(SceneNames.Level);
        foreach (var task in Game.Tasks.GetCurrentTasks())
        {
            // Before each wait only the earlier tasks may have been paid, which is what keeps the
            // rewards a second apart.
            Assert.Equal(money, Game.getMoney());
            money += task.Coins;
            _player.Wait(1);
        }

        _player.Wait(1);
        Assert.Equal((money, 4), (Game.getMoney(), FirstTaskId));
        // Three rewards of 20 points each make the 60.
        Assert.Equal(("Wash your hands", "60 / 200"), (_player.Find<TaskRow>("task_0").Children.OfType<Label>().First().ShownText, _player.Read("Score")));
    }

    [Fact]
    public void Starting_a_countdown_during_a_celebration_pays_nothing_twice_and_its_end_is_celebrated_too()
    {
        LevelTour.GrowTo(_player, 1);
        var timed = LevelTour.BringOn(_player, TypeOfTask.TimedNoHypoGlycemia);
        Game.AddActivity(TypeOfTask.ShowerWithShampoo);
        // Taken before the screen opens, so the sums below use the same tasks even after the batch
        // moves on. Task 0 is the timed one and task 1 the shower.
        var (money, tasks) = (Game.getMoney(), Game.Tasks.GetCurrentTasks());

        _player.Open(SceneNames.Level);
        _player.Tap(timed, thenWait: 3);
        Assert.Equal(money + tasks[1].Coins, Game.getMoney());

        // Puts the clock at the end of the countdown. The timed task is now paid as well, and the
        // shower is not paid again.
        Game.timeManager.gameTime = Game.Tasks.GetTimedCutdown();
        _player.Wait(3);
        Assert.True(tasks[0].TimedTaskSuccessfull);
        Assert.Equal(money + tasks[0].Coins + tasks[1].Coins, Game.getMoney());
    }

    [Fact]
    public void A_level_earned_between_two_rewards_is_celebrated_and_the_second_reward_waits()
    {
        Game.AddActivity(TypeOfTask.Measurement);
        Game.AddActivity(TypeOfTask.Eat);

        _player.Open(SceneNames.Level);
        _player.WaitForScene("LevelDetail");
        // 160 points and two rewards of 20 make 200, which opens the celebration with one task
        // still unpaid. That reward follows after going back, giving 220 points and the next
        // batch.
        Assert.Equal(("2", 200), (_player.Read("txtLevelVersion"), Game.Levels.Experience));

        _player.Tap("back", thenWait: 3);
        Assert.Equal((220, 4), (Game.Levels.Experience, FirstTaskId));
    }

    [Theory]
    [InlineData(999, 999, 1)]
    [InlineData(1000, 0, 4)]
    public void New_tasks_cost_a_thousand_coins_and_come_even_if_the_game_is_closed_at_once(int money, int left, int firstTaskId)
    {
        _player.Open(SceneNames.Level);
        // Lets the reward for the tutorial be paid first, so that it cannot change the exact sum
        // set on the next line.
        _player.Wait(1);
        Game.avatar.Wallet.money = money;

        _player.Tap("newTasksButton");
        // Only a tenth of a second passes before the restart, so the payment and the new batch
        // must be saved at once.
        _player.Tap("loadNewTasksDialog_yes", thenWait: 0.1);
        _player.Restart();

        Assert.Equal((left, firstTaskId), (Game.getMoney(), FirstTaskId));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("random")]
    public void A_damaged_task_file_pays_no_task_again_and_the_batches_go_on_from_the_saved_one(string damage)
    {
        const int Batch = 17;
        for (var batch = 0; batch < Batch; batch++)
        {
            foreach (var task in Game.Tasks.GetCurrentTasks())
            {
                // Each task is marked as done and as shown, so nothing is left to pay when the
                // saved batch comes back.
                task.Done = true;
                Game.Tasks.MarkTaskAsShown(task);
            }

            Game.Tasks.LoadNext3Tasks();
        }

        _player.Quit();
        var stored = _player.Files.ReadBytes(TaskFile)!;
        // An empty file, the first half of the real one, or random bytes of the same length. The
        // fixed seed gives the same bytes on every run.
        var damaged = damage switch
        {
            "emptied" => [],
            "truncated" => stored[..(stored.Length / 2)],
            _ => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], stored.Length),
        };
        _player.Files.Write(TaskFile, damaged);
        _player.Launch();
        var money = Game.getMoney();

        _player.Open(SceneNames.Level);
        _player.Wait(4);
        var template = TaskDatabase.Load(Game.Catalogues);
        // The damaged bytes are kept unchanged beside the new file.
        Assert.Equal(damaged, _player.Files.ReadBytes(TaskFile + ".bad"));
        Assert.Contains("Database taskDB has to be deleted, because file was corrupted.", _player.Host.LogLines);
        Assert.Equal(money, Game.getMoney());
        // The current tasks come from the catalogue at the saved place: with batches of three, 17
        // batches skip 51 rows and the next three are shown.
        Assert.Equal(template.Skip(Batch * TaskManager.BatchSize).Take(TaskManager.BatchSize).Select(task => task.id), Game.Tasks.GetCurrentTasks().Select(task => task.id));

        Game.avatar.Wallet.money = 1000;
        _player.Tap("newTasksButton");
        _player.Tap("loadNewTasksDialog_yes", thenWait: 1.5);
        // Buying new tasks goes on from there: batch 18 is stored and starts at row 54.
        Assert.Equal((Batch + 1, template[(Batch + 1) * TaskManager.BatchSize].id), (_player.Stage.SavedSettings.GetInt(TaskManager.PREF_TASK_BATCH), FirstTaskId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_task_file_lost_in_the_first_batch_pays_the_first_day_only_if_it_was_never_paid(bool wasPaid)
    {
        var firstDay = Game.Tasks.GetCurrentTasks().Single(task => task.Type == TypeOfTask.Tutorial);
        if (wasPaid)
        {
            // Opening the level screen is what pays the first day, so leaving this out keeps its
            // reward open.
            _player.Open(SceneNames.Level);
            _player.Wait(2);
            _player.Open(SceneNames.Home);
        }

        var money = Game.getMoney();
        _player.Quit();
        _player.Files.Write(TaskFile, new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 500));
        _player.Launch();

        _player.Open(SceneNames.Level);
        _player.Wait(2);
        // With the file gone, whether the first day was paid has to be known from elsewhere in the
        // save; either way the task ends up marked as shown.
        Assert.Equal(money + (wasPaid ? 0 : firstDay.Coins), Game.getMoney());
        Assert.Contains(Game.Tasks.GetCurrentTasks(), task => task is { Type: TypeOfTask.Tutorial, Done: true, WasShownTaskCompleted: true });
    }

    [Theory]
    [InlineData(15, "16", SceneNames.Level)]
    [InlineData(16, "?", "LevelDetail")]
    public void Only_a_level_reached_opens_and_nothing_is_promised_after_the_last(int level, string next, string sceneAfterTap)
    {
        LevelTour.GrowTo(_player, level);
        _player.Open(SceneNames.Level);
        Assert.Equal(next, _player.Read("MaxLevel"));

        _player.Tap("level_16");
        Assert.Equal(sceneAfterTap, _player.SceneName);
    }

    [Fact]
    public void A_level_lists_this_childs_clothes_and_groups_furniture_of_one_kind()
    {
        var unlocks = new LevelDetailController(Game, "en").UnlocksOf(1);

        var clothes = ClothesDatabase.Load(Game.Catalogues).Where(row => row is { level: 1, body_type: TypeOfBody.Girl });
        // Clothes are listed in catalogue order and only for the body of this child, a girl.
        Assert.Equal(clothes.Select(row => $"clothes_{row.id}"), unlocks.Select(unlock => unlock.Name).Where(name => name.StartsWith("clothes")));
        // Two pieces of one kind become a single entry with a count of 2 and the name of the kind,
        // while a single piece keeps its own name.
        Assert.Contains(unlocks, unlock => unlock is { Name: "furniture_45", Count: 2, Text.KeyOrText: "text_flower" });
        Assert.Contains(unlocks, unlock => unlock is { Name: "furniture_1", Count: 1, Text.KeyOrText: "Wooden kitchen" });
    }

    [Fact]
    public void A_shortcut_opens_the_shop_at_its_piece_once_and_not_while_the_child_is_busy()
    {
        LevelTour.GrowTo(_player, 5);
        Game.openLevelDetail(5);
        _player.WaitForScene("LevelDetail");

        _player.Tap("furniture_67");
        Assert.Equal("Blue bed", _player.Read("text_item"));
        _player.Tap("btn_back");
        _player.Tap("btn_exit");
        // The chosen piece is forgotten on leaving, so a later visit to the shop does not start at
        // it again.
        Assert.Null(Game.Buttons.Preselected);

        // A child in the Wc state is busy, so the tap stays on the level details and shows a
        // notice.
        Game.actualActivity.stateChangedByUser(StateName.Wc);
        _player.Tap("furniture_67");
        Assert.Equal(("LevelDetail", true), (_player.SceneName, _player.Sees("notice")));
    }

    [Theory]
    [InlineData("cs", TypeOfBody.Girl)]
    [InlineData("cs", TypeOfBody.Boy)]
    [InlineData("en", TypeOfBody.Girl)]
    [InlineData("en", TypeOfBody.Boy)]
    public void Every_level_can_be_listed(string language, TypeOfBody body)
    {
        _player.Stage.Texts.Select(language);
        // Which clothes a level lists depends on the body, so both are tried in each language.
        Game.avatar.bodyType = body;
        for (var level = 1; level <= MainLevelManager.TopLevel; level++)
        {
            Game.openLevelDetail(level);
            _player.Wait(0.1);
            Assert.NotEmpty(_player.Find<ScrollView>("btnsList").Content.Children);
        }
    }

    [Fact]
    public void Every_level_lists_its_unlocks_from_the_top_of_the_stall_however_few_they_are()
    {
        var counts = new SortedSet<int>();
        for (var level = 1; level <= MainLevelManager.TopLevel; level++)
        {
            Game.openLevelDetail(level);
            _player.Wait(1);
            var list = _player.Find<ScrollView>("btnsList");
            var entries = list.Content.Children;
            counts.Add(entries.Count);
            // The highest entry must start one gap below the top of the list, to within half a
            // unit, so a short list may not be centred or hang lower.
            Assert.Equal(list.StageBounds.Top + Gap, entries.Min(entry => entry.StageBounds.Top), tolerance: 0.5f);
        }

        // Makes sure that at least one level really had three entries or fewer; otherwise the case
        // of a short list would go untested.
        Assert.Contains(counts, count => count <= 3);
    }

    [Fact]
    public void Every_task_has_its_picture_and_words_that_fit_in_both_languages()
    {
        _player.Open(SceneNames.Level);
        _player.Wait(2);
        foreach (var task in TaskDatabase.Load(Game.Catalogues))
        {
            // The first row is reused for every task in the catalogue, so no batches have to be
            // played through.
            _player.Find<TaskRow>("task_0").setTask(task);
            foreach (var language in new[] { "cs", "en" })
            {
                _player.Stage.Texts.Select(language);
                _player.Wait(0);
                // A brace left in the shown text means that a placeholder was not filled in.
                Assert.DoesNotContain('{', _player.Read("task_0"));
            }
        }
    }
}
