/*
 * Lays out the level trail and the task board and wires them to a LevelController, which holds the
 * rules. The rows, the button and the confetti are made first because the controller takes them in
 * its constructor; the tap handlers come last because they call the controller.
 */
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Core.Levels;

/// <summary>The trail of levels up to the castle, and below it the notice board with the experience and the three tasks.</summary>
public sealed class LevelScene : Scene
{
    private const float FirstRowY = 566, RowPitch = 117;

    /// <summary>Where each level stands on the painted trail.</summary>
    private static readonly Vec[] Stones =
    [
        (58, 374), (142, 374), (226, 378), (310, 376), (394, 378), (476, 352),
        (440, 280), (356, 288), (272, 286), (188, 288), (102, 280),
        (112, 196), (198, 196), (284, 194), (370, 190), (454, 174),
    ];

    public LevelScene(GameManager game)
    {
        Add(new Picture("levels/trail").Fill());
        Add(new Ribbon(Phrase.Of("level_text_title")));
        Add(Buttons.Back(game.GoHome));
        var purse = Add(new MoneyBadge(game.avatar.Wallet) { Center = (80, 116), Layer = 1 });
        foreach (var (index, place) in Stones.Index())
        {
            Add(new LevelStone(index + 1, game.avatar.level, game.openLevelDetail) { Center = place });
        }

        Add(new ExperienceBar(game) { Center = (270, 464) });

        var board = Add(new Node());
        // ToList makes the rows once; a lazy query would add new ones to the board at each
        // enumeration. With the pitch of 117 they stand at 566, 683, 800 and so on.
        var tasks = Enumerable.Range(0, TaskManager.BatchSize)
            .Select(index => board.Add(new TaskRow(game.timeManager) { Name = $"task_{index}", Center = (270, FirstRowY + (index * RowPitch)) }))
            .ToList();
        var newTasksButton = Add(Button.Pill(Phrase.Of("level_new_tasks"), null, Palette.Sky, 260, "levels/new_tasks", 62).Named("newTasksButton").At(392, 918));
        var particleAllWins = Add(Particles.Confetti().At(270, 700));

        // The controller blocks the rows through its own Node, so it is attached to the board; the
        // button lies outside the board and is blocked separately.
        var controller = board.Attach(new LevelController(game, tasks, newTasksButton, particleAllWins));
        tasks.ForEach(row => row.Tapped += () => controller.TaskClicked(row));

        var question = Phrase.Of("level_new_tasks_question").With(LevelController.SkipPrice);
        newTasksButton.Clicked += Add(new QuestionPopup("loadNewTasksDialog", "levels/new_tasks", question, () =>
        {
            // This only records the wish when the money suffices; the controller's own sequence
            // takes the payment and changes the batch.
            if (!controller.LoadNewTasks())
            {
                Stage.Audio.Play("ui/oops");
                purse.Wobble();
            }
        })).Ask;
    }
}
