namespace Kelvora.Game.Core.Catalogues;

/// <summary>All tasks in the order in which they come, three to a batch.</summary>
public sealed class TaskDatabase : ADatabase<TaskDBItem>
{
    public const string DB_NAME = "taskDB";

    /// <summary>Raise it with every change of the template, so that stored files are rebuilt.</summary>
    public const int DB_VERSION = 24;

    private TaskDatabase(CatalogueStore store) : base(store, DB_NAME, DB_VERSION, rows => rows.Count > 0 && rows.All(HasRealCountdown))
    {
    }

    /// <summary>A copy of the catalogue as it was last saved.</summary>
    public static TaskDatabase Load(CatalogueStore store) => new(store);

    private static bool HasRealCountdown(TaskDBItem task) =>
        task is { CutdownStartedTime: >= 0, CutdownAmountTime: >= 0 }
        && task.CutdownAmountTime <= (DateTime.MaxValue.Ticks - task.CutdownStartedTime) / TimeSpan.TicksPerSecond - 1;
}
