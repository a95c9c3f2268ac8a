/*
 * Shows one task of the current batch and derives its whole look from the task's state. setTask
 * stores the task and fills in what stays the same, then showTaskDoneStatus works out the tick,
 * stopwatch, colour and progress, and can be called again whenever the state changes. While a
 * countdown runs, Update repeats that call as the game clock moves. LevelController assigns the
 * tasks, and calls setTaskDone once a finished task has been marked as shown.
 */
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Core.Levels;

/// <summary>One task on the notice board: its picture, words, progress and rewards, and its tick or stopwatch.</summary>
public sealed class TaskRow : Card
{
    private const float PictureX = -194, StatusX = 202, FootY = 31;
    private const int Sparkles = 22;

    private readonly GameClock _clock;
    private readonly Picture _picture, _done, _timer;
    private readonly Label _text, _exp, _gold, _count;
    private readonly Bar _progress;
    private readonly Sway _ticking;
    private readonly HintRing _startHint;
    private readonly Particles _particleWins;
    /// <summary>
    /// The clock reading at the last redraw by Update, kept to skip frames in which game time stood
    /// still.
    /// </summary>
    private DateTime _shownTime;

    public TaskRow(GameClock clock)
    {
        (_clock, Size, Radius) = (clock, (484, 107), 20);
        Add(Patch((82, 89), Palette.Sky.Light(0.55f), 14).At(PictureX + 2, 0));
        _picture = Add(new Picture(null) { Size = Vec.All(72), X = PictureX + 2 });
        _text = Add(new Label(fontSize: 22) { Name = "Text", Bold = true, Size = (308, 58), Center = (12, -19), Align = Align.Start });

        _progress = Add(new Bar { Size = (112, 28), Center = (-86, FootY), Color = Palette.Leaf.Light(0.25f) });
        _count = _progress.Add(new Label(fontSize: Label.SmallestSize) { Name = "Count", Bold = true });
        _exp = AddReward("Exp", "icons/star", -6);
        _gold = AddReward("Gold", "icons/coin", 82);

        Add(Patch(Vec.All(52), Palette.Wood.Light(0.65f), 26).At(StatusX, -4));
        _done = Add(new Picture("levels/done") { Name = "done", Center = (StatusX, -4) });
        _timer = Add(new Picture("levels/timer_play") { Name = "Timer", Center = (StatusX, -11) });
        _ticking = _timer.Attach(new Sway(period: 1) { Degrees = 9 });
        _startHint = Add(new HintRing(diameter: 70) { Center = (StatusX, -4) });
        _particleWins = Add(Particles.Sparkles().Named("ParticleWins").At(StatusX, 0));
    }

    /// <summary>The task on show; none hides the row.</summary>
    public TaskDBItem? Task { get; private set; }

    /// <summary>Shows another task.</summary>
    public void setTask(TaskDBItem? task)
    {
        (Task, Visible) = (task, task is not null);
        // An empty place keeps its old picture and words, which do not show because the row is
        // already hidden.
        if (task is null)
        {
            return;
        }

        (_picture.Art, _picture.Color) = TaskPictures.Of(task.Type);
        // All three numbers are offered to the phrase. The countdown's length is stored in
        // seconds, so dividing by HOUR turns it into hours.
        _text.Text = Phrase.Of(task.Name).With(task.DoneCount, task.RequiredCount, task.CutdownAmountTime / GameClock.HOUR);
        (_exp.Text, _gold.Text) = ($"+ {task.Experience}", $"+ {task.Coins}");
        showTaskDoneStatus();
    }

    /// <summary>Shows the task's state anew. How it ended stays hidden until it has been celebrated.</summary>
    public void showTaskDoneStatus()
    {
        if (Task is not { } task)
        {
            return;
        }

        // Both flags are needed: a task that is done but not yet celebrated gets neither the tick
        // nor the failed stopwatch.
        var ended = task is { Done: true, WasShownTaskCompleted: true };
        var failed = ended && task is { Timed: true, TimedTaskSuccessfull: false };
        _done.Visible = ended && !failed;
        _timer.Visible = task is { Timed: true, TimedTaskSuccessfull: false };
        // Failure is tested first, so it wins over the running picture whatever Started returns.
        _timer.Art = failed ? "levels/timer_fail" : task.Started() ? "levels/timer_running" : "levels/timer_play";
        // This flag also drives Update: once it is off, the row is redrawn only when something
        // calls for it.
        _ticking.Active = task.Started() && !task.Done;
        _startHint.Visible = task.Timed && !task.Started();
        Color = _done.Visible ? Palette.Leaf.Light(0.8f) : Palette.Cream;
        (_progress.Value, _count.Text) = task.Timed ? Countdown(task) : Tally(task);
    }

    /// <summary>Lets the tick land, with sparkles.</summary>
    public void setTaskDone()
    {
        // The redraw has to come first, because the pop and the sound below are chosen by whether
        // the tick is visible. It is visible only if the task was marked as shown before this
        // call.
        showTaskDoneStatus();
        (_done.Visible ? _done : _timer).PopIn();
        _particleWins.Burst(Sparkles);
        Stage.Audio.Play(_done.Visible ? "ui/success" : "ui/coin");
    }

    protected override void Update(float seconds)
    {
        if (_ticking.Active && _shownTime != _clock.gameTime)
        {
            _shownTime = _clock.gameTime;
            showTaskDoneStatus();
        }
    }

    /// <summary>
    /// The cases are tried in order, so a finished score task reads as done and not as 0 / 1. Other
    /// tasks show their share, 3 of 4 giving 0.75, and Math.Max keeps a required count of 0 from
    /// dividing by zero.
    /// </summary>
    private static (float Share, Phrase Text) Tally(TaskDBItem task) => task switch
    {
        { Done: true } => (1, Phrase.Of("level_task_done")),

        // A score has to be reached in one game, so there is nothing to add up.
        { Type: TypeOfTask.GameSortScore or TypeOfTask.GameInfiniteRunnerScore or TypeOfTask.GameGuessScore } => (0, "0 / 1"),
        _ => (task.DoneCount / (float)Math.Max(1, task.RequiredCount), $"{task.DoneCount} / {task.RequiredCount}"),
    };

    private (float Share, Phrase Text) Countdown(TaskDBItem task)
    {
        // A countdown that is over no longer depends on the clock: success borrows the full bar
        // and words of Tally, failure shows an empty bar.
        if (task.Done)
        {
            return task.TimedTaskSuccessfull ? Tally(task) : (0, Phrase.Of("level_task_next_time"));
        }

        var whole = TimeSpan.FromSeconds(task.CutdownAmountTime);
        // The start is stored in clock ticks, unlike the length in seconds. Clamping keeps the
        // time left between zero and the whole, even if the clock reads earlier than the start or
        // past the end; before the start nothing has passed.
        var passed = TimeSpan.FromTicks(task.Started() ? Math.Clamp(_clock.gameTime.Ticks - task.CutdownStartedTime, 0, whole.Ticks) : 0);
        var left = whole - passed;
        // With 7200 seconds in all and 1800 passed, the share is 0.25 and the text 1:30:00.
        // TotalHours is used because Hours starts again at 0 after a day: 26 hours must read 26,
        // not 2.
        return ((float)(passed / whole), $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private Label AddReward(string name, string art, float x)
    {
        Add(new Picture(art) { Size = Vec.All(28), Center = (x, FootY) });
        return Add(new Label(fontSize: Label.SmallestSize) { Name = name, Bold = true, Center = (x + 17, FootY), Align = Align.Start });
    }
}
