using Kelvora.Game.Core.Tasks;

namespace Kelvora.Game.Core.Levels;

/// <summary>The rules of the level screen: celebrates and pays finished tasks, starts countdowns, and brings the next batch.</summary>
public sealed class LevelController(GameManager game, IReadOnlyList<TaskRow> tasks, Button newTasksButton, Particles particleAllWins) : Component
{
    /// <summary>What it costs to swap an unfinished batch for the next one.</summary>
    public const int SkipPrice = 1000;

    private const double AroundCelebrationSeconds = 0.5;
    private const double BatchChangeSeconds = 1;
    private const int ConfettiPieces = 70;

    private bool _skipWanted;

    private TaskManager Manager => game.Tasks;

    /// <summary>Starts the countdown of a timed task that is still waiting; other tasks ignore the tap.</summary>
    public void TaskClicked(TaskRow row)
    {
        if (row.Task is { } task && Manager.StartCountdown(task, game.timeManager.gameTime))
        {
            Stage.Audio.Play("ui/tick");
            row.showTaskDoneStatus();
            row.Bounce(0.03f);
        }
    }

    /// <summary>Asks for the next batch early, and says whether the money suffices for it.</summary>
    public bool LoadNewTasks()
    {
        foreach (var task in Manager.GetCurrentTasks().Where(task => !task.Done))
        {
            game.Track.TaskSkipped(task);
        }

        return _skipWanted = game.getMoney() >= SkipPrice;
    }

    protected override void Start()
    {
        Stage.SavedSettings.SetInt(GameManager.LevelScreenShownKey, 1);
        game.stopLevelBouncing();
        refreshTasks();
        Run(Attend());
    }

    // One sequence does all paying and all changing of batches, so that neither can overtake or repeat the other.
    private IEnumerable<Wait> Attend()
    {
        while (true)
        {
            if (NextUnpaid() is { } row)
            {
                yield return Run(showTaskDoneAnim(row));
            }
            else if (IsBatchFinished() || _skipWanted)
            {
                yield return Run(BringNextBatch());
            }
            else
            {
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerable<Wait> showTaskDoneAnim(TaskRow row)
    {
        yield return Wait.Seconds(AroundCelebrationSeconds);
        Manager.MarkTaskAsShown(row.Task!);
        row.setTaskDone();
        yield return Wait.Seconds(AroundCelebrationSeconds);
    }

    private IEnumerable<Wait> BringNextBatch()
    {
        if (!IsBatchFinished())
        {
            game.subtractMoney(SkipPrice);
        }

        // The batch changes at once and only its picture waits: leaving the screen must not lose what was paid for.
        _skipWanted = false;
        Manager.LoadNext3Tasks();
        Stage.Audio.Play("ui/fanfare");
        particleAllWins.Burst(ConfettiPieces);
        Node.Interactable = newTasksButton.Interactable = false;
        yield return Wait.Seconds(BatchChangeSeconds);

        Node.Interactable = newTasksButton.Interactable = true;
        refreshTasks();
        foreach (var row in tasks.Where(row => row.Visible))
        {
            row.PopIn();
        }
    }

    private void refreshTasks()
    {
        foreach (var (index, row) in tasks.Index())
        {
            row.setTask(Manager.GetCurrentTasks().ElementAtOrDefault(index));
        }

        newTasksButton.Visible = Manager.CanLoadMore3Tasks();
    }

    private TaskRow? NextUnpaid()
    {
        for (var index = 0; index < tasks.Count; index++)
        {
            if (tasks[index].Task is { Done: true, WasShownTaskCompleted: false })
            {
                return tasks[index];
            }
        }

        return null;
    }

    private bool IsBatchFinished() => Manager.IsBatchDone && Manager.CanLoadMore3Tasks();
}
