/*
 * Gives the tests of the menu's games a player at home and the means to start a game and find a
 * task. Begin opens a scene and presses "new game", after which Frame and Lives can be read.
 * Disposing of the rig disposes of its player.
 */
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Tools.Headless;

namespace Kelvora.Tests.Minigames;

/// <summary>A player at one of the menu's games.</summary>
public abstract class MenuGameRig : IDisposable
{
    protected Player Player { get; } = Player.AtHome();

    /// <summary>
    /// Looked up at each use, because opening another scene brings another frame; a stored one
    /// could belong to a scene already left.
    /// </summary>
    protected GameFrame Frame => Player.Find<FramedScene>().Frame;

    protected int Lives => Player.Find<Hearts>().Alive;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Begin(string scene)
    {
        Player.Open(scene);
        Player.Tap("btn_newGame");
    }

    /// <summary>Skips ahead to the batch with a task, and answers it.</summary>
    protected TaskDBItem TaskOnShow(TypeOfTask type, int required = 1)
    {
        var tasks = Player.Game.Manager.Tasks;
        // Ends with the first task that matches in both type and count, or fails when no batch is
        // left. The batches skipped on the way stay skipped for this player.
        while (true)
        {
            if (tasks.GetCurrentTasks().FirstOrDefault(task => task.Type == type && task.RequiredCount == required) is { } found)
            {
                return found;
            }

            Assert.True(tasks.CanLoadMore3Tasks());
            tasks.LoadNext3Tasks();
        }
    }
}
