using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Tasks;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The level screen with tasks paid, skipped, timed and failed, and what a level unlocks.</summary>
public sealed class LevelTour : Tour
{
    /// <summary>Turns the batches until a task of this type is on show, and answers its row's name.</summary>
    public static string BringOn(Player player, TypeOfTask type)
    {
        var tasks = player.Game.Manager.Tasks;
        while (tasks.GetCurrentTasks().All(task => task.Type != type) && tasks.CanLoadMore3Tasks())
        {
            tasks.LoadNext3Tasks();
        }

        return $"task_{tasks.GetCurrentTasks().Index().First(entry => entry.Item.Type == type).Index}";
    }

    /// <summary>Puts the child at the very start of a level.</summary>
    public static void GrowTo(Player player, int level)
    {
        player.Game.Manager.avatar.level = level;
        player.Game.Manager.Levels.setExperience(MainLevelManager.GetExperienceMaxInLevel(level));
    }

    public override void Play(Player player)
    {
        player.Tap(DoctorCard.CloseButton);
        player.Tap("levelBtn", thenWait: 0.8);
        player.Snap("task_paid");
        player.Tap("newTasksButton");
        player.Snap("new_tasks_question");
        player.Tap("loadNewTasksDialog_yes", thenWait: 0.6);
        player.Snap("new_tasks");
        player.Tap("level_1", thenWait: 1.5);
        player.Snap("first");

        GrowTo(player, 5);
        var timed = BringOn(player, TypeOfTask.TimedNoHyperGlycemia);
        player.Tap("back");
        player.Snap("timer_waiting");
        player.Tap(timed, thenWait: 3);
        player.Snap("timer_running");
        player.Game.Manager.AddActivity(TypeOfTask.TimedNoHyperGlycemia);
        player.Wait(2);
        player.Snap("timer_failed");

        player.Tap("level_5", thenWait: 1.5);
        player.Snap("fifth");
        player.Tap("furniture_67");
        player.Snap("from_level_detail");

        player.Game.Manager.openLevelDetail(MainLevelManager.TopLevel);
        player.WaitForScene(SceneNames.LevelDetail);
        player.Wait(1.5);
        player.Snap("last");
    }
}
