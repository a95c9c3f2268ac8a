using Kelvora.Game.Core.Catalogues;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core.Tasks;

/// <summary>Counts the care of an illness day, each task in its own day period, and tells whether it was enough.</summary>
/// <param name="dayTime">The number of the game clock's current day period.</param>
public sealed class IllnessTaskManager(CatalogueStore catalogues, DebugLog log, Func<int> dayTime)
{
    private IllnessTaskDatabase _taskDatabase = IllnessTaskDatabase.Load(catalogues);

    /// <summary>Counts one activity towards the tasks of the current day period.</summary>
    public void AddActivity(TypeOfIllnessTask type)
    {
        log.Write($"Activity done: {type}");
        foreach (var task in _taskDatabase.Where(task => !task.Done && task.Type == type && task.DayTime == dayTime()))
        {
            task.DoneCount = Math.Min(task.DoneCount + 1, task.RequiredCount);
            if (task.DoneCount == task.RequiredCount)
            {
                task.Done = true;
                log.Write($"Task id={task.id}, name={task.Name} completed.");
            }
        }

        _taskDatabase.Save();
    }

    /// <summary>Clears all progress, for a new illness day or a new game.</summary>
    public void Reset()
    {
        log.Write("Resetting tasks");
        _taskDatabase = IllnessTaskDatabase.Load(catalogues);
        foreach (var task in _taskDatabase)
        {
            (task.Done, task.DoneCount) = (false, 0);
        }

        _taskDatabase.Save();
    }

    /// <summary>Whether at least this share (0 to 1) of the tasks is done.</summary>
    public bool checkIfTasksCompleted(double share)
    {
        var done = _taskDatabase.Count(task => task.Done);
        log.Write($"There are:{done}illness tasks completed out of:{_taskDatabase.Count}");
        var enough = (double)done / _taskDatabase.Count >= share;
        if (enough)
        {
            log.Write("Avatar is not ill anymore");
        }

        return enough;
    }
}
