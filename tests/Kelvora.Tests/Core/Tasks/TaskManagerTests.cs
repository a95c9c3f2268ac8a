/*
 * Checks how tasks are counted, completed, paid and stored, and how care tasks decide whether an
 * ill child recovers. The test class is itself the reward receiver: it passes itself to
 * TaskManager and adds up the money, experience and button bounces it is given. BringOn moves
 * through the batches until a wanted task is current, and Open builds a second manager over the
 * same store and settings, which stands for a restart. No test saves progress by hand, so whatever
 * the second manager sees was written by the call that changed it.
 */
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Tasks;
using Kelvora.Tests.Core.Catalogues;

namespace Kelvora.Tests.Core.Tasks;

public sealed class TaskManagerTests : CatalogueRig, ITaskRewards
{
    private static readonly DateTime Morning = new(2025, 3, 17, 6, 0, 0);

    private int _money, _experience, _bounces;

    Track ITaskRewards.Track => new(Log);

    void ITaskRewards.addMoney(int money) => _money += money;

    void ITaskRewards.addExperience(int experience) => _experience += experience;

    void ITaskRewards.bounceLevelButtonAnim() => _bounces++;

    [Fact]
    public void A_task_counts_across_a_restart_and_is_paid_once_when_shown()
    {
        var (tasks, task) = BringOn(task => task is { Type: TypeOfTask.Measurement, RequiredCount: 3 });
        tasks.AddActivity(TypeOfTask.Measurement);
        tasks.AddActivity(TypeOfTask.Measurement);
        tasks = Open();
        // The new manager has its own task objects, so the old one serves only to find its
        // counterpart by id.
        task = tasks.GetCurrentTasks().Single(task.EqualsId);
        Assert.False(task.Done);

        tasks.AddActivity(TypeOfTask.Measurement);
        // This fourth measurement is one more than required: the count must stay at 3 and the
        // button must bounce only once. Payment waits for MarkTaskAsShown.
        tasks.AddActivity(TypeOfTask.Measurement);
        Assert.Equal((true, 3, 1, 0), (task.Done, task.DoneCount, _bounces, _money));

        tasks.MarkTaskAsShown(task);
        tasks.MarkTaskAsShown(task);
        Assert.Equal((task.Coins, task.Experience), (_money, _experience));
    }

    [Fact]
    public void Only_its_own_extreme_fails_a_countdown_and_only_once_started()
    {
        var (tasks, task) = BringOn(task => task.Type == TypeOfTask.TimedNoHyperGlycemia);
        // Before the countdown starts, even the task's own extreme must leave it open.
        tasks.AddActivity(TypeOfTask.TimedNoHyperGlycemia);
        Assert.True(tasks.StartCountdown(task, Morning));
        // A second start is refused, so the end time still counts from the first one.
        Assert.False(tasks.StartCountdown(task, Morning.AddHours(1)));
        tasks.AddActivity(TypeOfTask.TimedNoHypoGlycemia);

        Assert.False(task.Done);
        Assert.Equal(Morning.AddSeconds(task.CutdownAmountTime), Open().GetTimedCutdown());

        tasks.AddActivity(TypeOfTask.TimedNoHyperGlycemia);
        // A failed countdown is also done; only TimedTaskSuccessfull tells it from a success.
        Assert.Equal((true, false), (task.Done, task.TimedTaskSuccessfull));
    }

    [Fact]
    public void The_very_score_asked_for_completes_a_task_for_good()
    {
        var (tasks, task) = BringOn(task => task.Type == TypeOfTask.GameSortScore);
        tasks.AddScoreActivity(TypeOfTask.GameSortScore, task.RequiredCount - 1);
        Assert.False(task.Done);

        tasks.AddScoreActivity(TypeOfTask.GameSortScore, task.RequiredCount);
        Assert.True(Open().GetCurrentTasks().Single(task.EqualsId).Done);
    }

    [Fact]
    public void A_shop_task_tells_clothes_from_furniture()
    {
        var (tasks, task) = BringOn(task => task.Type == TypeOfTask.ShopClothesGreenShoes);
        // Both items have id 39, so only their type can decide.
        tasks.AddShopActivity(new FurnitureDBItem { id = 39 });
        Assert.False(task.Done);

        tasks.AddShopActivity(new ClothesDBItem { id = 39 });
        Assert.True(task.Done);
    }

    [Fact]
    public void A_task_for_something_already_owned_arrives_done_and_unpaid()
    {
        var furniture = FurnitureDatabase.Load(Store);
        furniture.FindById(47)!.purchased = true;
        // The purchase has to be stored before BringOn, because the manager reads ownership when
        // the task arrives.
        furniture.Save();

        var (_, task) = BringOn(task => task.Type == TypeOfTask.ShopFurnitureFlower);

        Assert.Equal((true, false, 0), (task.Done, task.WasShownTaskCompleted, _bounces));
    }

    [Fact]
    public void The_batches_end_with_the_catalogue_and_a_new_game_starts_them_afresh()
    {
        var last = TaskDatabase.Load(Store)[^1];
        var (tasks, _) = BringOn(last.EqualsId);
        Assert.False(tasks.CanLoadMore3Tasks());

        Store.DeleteAll();
        tasks.Reset();

        Assert.Equal([1, 2, 3], tasks.GetCurrentTasks().Select(task => task.id));
        // The default of -1 tells a stored batch 0 from a missing key.
        Assert.Equal(0, Saved.GetInt(TaskManager.PREF_TASK_BATCH, -1));
    }

    [Fact]
    public void An_ill_child_recovers_only_by_care_spread_over_the_day()
    {
        var period = 0;
        // The lambda reads the captured variable at each call, so changing period below moves this
        // manager through the day.
        var illness = new IllnessTaskManager(Store, Log, () => period);
        // Six rounds within one period do not reach 0.7; adding one round in each of the periods 1
        // to 4 does.
        for (var round = 0; round < 6; round++)
        {
            Care();
        }

        Assert.False(illness.checkIfTasksCompleted(0.7));

        for (period = 1; period < 5; period++)
        {
            Care();
        }

        Assert.True(new IllnessTaskManager(Store, Log, () => period).checkIfTasksCompleted(0.7));
        // After a reset even a share of 0.01 is not met, so no care is left over.
        illness.Reset();
        Assert.False(illness.checkIfTasksCompleted(0.01));

        void Care() => Array.ForEach(Enum.GetValues<TypeOfIllnessTask>(), illness.AddActivity);
    }

    private TaskManager Open() => new(Store, Saved, Log, this);

    private (TaskManager Tasks, TaskDBItem Task) BringOn(Func<TaskDBItem, bool> wanted)
    {
        var tasks = Open();
        tasks.Reset();
        // Starts from the first batch and stops at the wanted task or at the end of the catalogue,
        // where First throws if nothing matched.
        while (!tasks.GetCurrentTasks().Any(wanted) && tasks.CanLoadMore3Tasks())
        {
            tasks.LoadNext3Tasks();
        }

        return (tasks, tasks.GetCurrentTasks().First(wanted));
    }
}
