using Kelvora.Game.Core.Catalogues;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core.Tasks;

/// <summary>The tasks that reward care, three at a time: counts what activities report, and pays when the level screen asks.</summary>
public sealed class TaskManager
{
    /// <summary>The saved setting with the number of the batch on show.</summary>
    public const string PREF_TASK_BATCH = "tasks_batch";

    /// <summary>How many tasks are on show at a time.</summary>
    public const int BatchSize = 3;

    private readonly CatalogueStore _catalogues;
    private readonly SavedSettings _settings;
    private readonly DebugLog _log;
    private readonly ITaskRewards _game;
    private TaskDatabase _taskDatabase;
    private List<TaskDBItem> _activeTasks = [];

    public TaskManager(CatalogueStore catalogues, SavedSettings settings, DebugLog log, ITaskRewards game)
    {
        (_catalogues, _settings, _log, _game) = (catalogues, settings, log, game);
        _taskDatabase = LoadCatalogue();
        LoadActiveTasks();
    }

    /// <summary>Whether every task on show is done.</summary>
    public bool IsBatchDone => _activeTasks.TrueForAll(static task => task.Done);

    private int Batch => _settings.GetInt(PREF_TASK_BATCH, -1);

    /// <summary>The tasks on show.</summary>
    public IReadOnlyList<TaskDBItem> GetCurrentTasks() => _activeTasks;

    /// <summary>The timed task on show, whether waiting, running or ended.</summary>
    public TaskDBItem? GetTimedTask() => _activeTasks.Find(static task => task.Timed);

    /// <summary>The game time at which the timed task's countdown ends.</summary>
    public DateTime GetTimedCutdown() => GetTimedTask() is { } task
        ? new DateTime(task.CutdownStartedTime, DateTimeKind.Local).AddSeconds(task.CutdownAmountTime)
        : default;

    /// <summary>Counts one activity. A glucose extreme fails the running countdown that forbids it.</summary>
    public void AddActivity(TypeOfTask type)
    {
        _log.Write($"Activity done: {type}");
        foreach (var task in OpenTasks(task => task.Type == type))
        {
            if (!task.Timed)
            {
                Count(task);
            }
            else if (task.Started() && IsGlucoseExtreme(type))
            {
                MarkTimedTaskTimeoutFailed(task);
            }
        }

        Save();
    }

    /// <summary>Completes the tasks of this type that ask for no more than the score.</summary>
    public void AddScoreActivity(TypeOfTask type, int score)
    {
        _log.Write($"Activity game done: {type} with score: {score}");
        Complete(task => task.Type == type && score >= task.RequiredCount);
    }

    /// <summary>Completes the tasks that ask for this piece of clothing or furniture.</summary>
    public void AddShopActivity(IWare bought)
    {
        _log.Write($"Activity shop done with id: {bought.id}");
        Complete(task => ShopTasks.AsksFor(task.Type, bought));
    }

    /// <summary>Starts a timed task that is still waiting; false for any other.</summary>
    public bool StartCountdown(TaskDBItem task, DateTime gameTime)
    {
        if (!task.Timed || task.Started())
        {
            return false;
        }

        _log.Write($"Timed task countdown started: {gameTime}");
        task.CutdownStartedTime = gameTime.Ticks;
        Save();
        return true;
    }

    /// <summary>The countdown ran out without an extreme.</summary>
    public void MarkTimedTaskTimeoutSuccessfull(TaskDBItem task) => EndCountdown(task, successful: true);

    /// <summary>An extreme ended the countdown. The task is paid all the same.</summary>
    public void MarkTimedTaskTimeoutFailed(TaskDBItem task) => EndCountdown(task, successful: false);

    /// <summary>Pays a task's rewards, once.</summary>
    public void MarkTaskAsShown(TaskDBItem task)
    {
        if (task.WasShownTaskCompleted)
        {
            return;
        }

        task.WasShownTaskCompleted = true;
        _game.addMoney(task.Coins);
        _game.addExperience(task.Experience);
        Save();
        _game.Track.TaskDone(task);
    }

    /// <summary>Whether the catalogue holds a whole further batch.</summary>
    public bool CanLoadMore3Tasks() => _taskDatabase.Count >= BatchSize * (Batch + 2);

    /// <summary>Brings the next batch on show, whatever became of this one.</summary>
    public void LoadNext3Tasks()
    {
        var next = Batch + 1;
        if (_taskDatabase.Count < BatchSize * next)
        {
            return;
        }

        _log.Write("Loading new 3 tasks");
        _settings.SetInt(PREF_TASK_BATCH, next);
        _settings.Save();
        _activeTasks.ForEach(task => task.Active = false);
        foreach (var task in _taskDatabase.Skip(BatchSize * next).Take(BatchSize))
        {
            task.Active = true;
        }

        Save();
        LoadActiveTasks();
    }

    /// <summary>Starts the batches again for a new game, whose catalogue files have just been deleted.</summary>
    public void Reset()
    {
        _log.Write("Resetting tasks");
        _settings.SetInt(PREF_TASK_BATCH, 0);
        _taskDatabase = LoadCatalogue();
        LoadActiveTasks();
    }

    /// <summary>Saves the game and the tasks.</summary>
    public void Save() => _taskDatabase.Save();

    private static bool IsGlucoseExtreme(TypeOfTask type) =>
        type is TypeOfTask.TimedNoHyperGlycemia or TypeOfTask.TimedNoHypoGlycemia or TypeOfTask.TimedNoExtremGlycemia;

    /// <summary>
    /// The stored tasks; or the template, brought to the batch on show when the stored file was lost. The batches before it
    /// count as done and paid, so that nothing is paid twice; what the lost file knew of the batch on show itself starts afresh.
    /// </summary>
    private TaskDatabase LoadCatalogue()
    {
        var tasks = TaskDatabase.Load(_catalogues);
        var batch = Batch;
        if (tasks.IsTemplate && batch >= 0)
        {
            foreach (var (position, task) in tasks.Index())
            {
                var batchOfTask = position / BatchSize;
                task.Active = batchOfTask == batch;
                task.Done = task.WasShownTaskCompleted = batchOfTask < batch;
            }
        }

        return tasks;
    }

    private void LoadActiveTasks()
    {
        _activeTasks = [.. _taskDatabase.Where(task => task.Active).Take(BatchSize)];
        if (_activeTasks.Count == 0)
        {
            LoadNext3Tasks();
        }

        CreditEarlierPurchases();
    }

    /// <summary>Nothing can be bought twice, so a task for something already owned is done, without any fuss.</summary>
    private void CreditEarlierPurchases()
    {
        var shopTasks = OpenTasks(task => ShopTasks.IsShopTask(task.Type));
        if (shopTasks.Count == 0)
        {
            return;
        }

        IWare[] wares = [.. ClothesDatabase.Load(_catalogues), .. FurnitureDatabase.Load(_catalogues)];
        var owned = shopTasks.FindAll(task => wares.Any(ware => ware.purchased && ShopTasks.AsksFor(task.Type, ware)));
        owned.ForEach(task => task.Done = true);
        if (owned.Count > 0)
        {
            Save();
        }
    }

    private List<TaskDBItem> OpenTasks(Predicate<TaskDBItem> which) => _activeTasks.FindAll(task => !task.Done && which(task));

    private void Count(TaskDBItem task)
    {
        if (task.DoneCount < task.RequiredCount)
        {
            task.DoneCount++;
        }

        if (task.DoneCount >= task.RequiredCount)
        {
            MarkActivityTaskDone(task, "completed");
        }
    }

    private void Complete(Predicate<TaskDBItem> which)
    {
        foreach (var task in OpenTasks(which))
        {
            MarkActivityTaskDone(task, "completed");
            Save();
        }
    }

    private void EndCountdown(TaskDBItem task, bool successful)
    {
        task.TimedTaskSuccessfull = successful;
        MarkActivityTaskDone(task, successful ? "successfull" : "failed");
        Save();
    }

    private void MarkActivityTaskDone(TaskDBItem task, string outcome)
    {
        task.Done = true;
        _log.Write($"Task id={task.id}, name={task.Name} {outcome}.");
        _game.bounceLevelButtonAnim();
        _game.Track.TaskDone(task);
    }
}
