using Kelvora.Game.Core;
using static Kelvora.Game.Intro.CommandIntro;

namespace Kelvora.Game.Intro;

/// <summary>The hub of the guided first day, from the first sight of the home at dinner time until the next morning.</summary>
public sealed class GameManagerIntro : PlayerHub
{
    private static readonly string[] RoomScreens = ["KitchenIntro", "BathIntro", "LivingIntro", "BedIntro"];

    private readonly SavedGameIntro _savedGame;
    private readonly DayTickIntro _dayTick;
    private readonly QuestionPopup _popUpReset;

    /// <summary>Makes the hub. The day is loaded or begun when it is added to the stage's overlay.</summary>
    public GameManagerIntro(Stage stage) : base(stage, new TimeManagerIntro(), new ActualActivityIntro(stage.Log))
    {
        Name = nameof(GameManagerIntro);
        Levels = new(avatar);
        Buttons = new(this, stage);
        var panel = new TopPanel(this, () => Script!.Say(GuideScriptIntro.Levels), changeTimeWarp);
        (panel.Strip.NextMeal, panel.Strip.NextCare) = (TimeManagerIntro.NextMeal, TimeManagerIntro.NextCare);
        View = Add(new HubView(this, panel, stage.Texts, stage.Quit));
        Script = new(this, View.popUpDoctor.Clips, stage.Logger);
        View.Add(new ShopHints(this));
        _savedGame = new(this, stage);
        _dayTick = new(this);
        _popUpReset = View.Add(QuestionPopup.Reset(Phrase.Of("intro_reset_question"), StartOver));

        ((ActualActivityIntro)actualActivity).Asked = () => Script.Lesson.Asks;
        actualActivity.RoomChanged += room => Track.Screen(RoomScreens[(int)room]);
        Sport.LowersGlucose = false;
        Sport.Finished += () => Report(intro_sport_exit);
    }

    public override TimeManagerIntro timeManager => (TimeManagerIntro)base.timeManager;

    public override LevelsIntro Levels { get; }

    public override ButtonBehaviourIntro Buttons { get; }

    public override HubView View { get; }

    /// <summary>The guide that leads through the day.</summary>
    public GuideIntro Script { get; }

    public override HomeAlerts Alerts => _dayTick.Alerts;

    /// <summary>The script's meal, however long the player has let the clock run on.</summary>
    public override DayTime MealTime => Script.Lesson.HasReached(ProcessStateIntro.introS) ? DayTime.snack3 : DayTime.dinner;

    /// <summary>The real time at which the present step began.</summary>
    public DateTime startTime { get; set; }

    public override void saveGame() => _savedGame.saveGame();

    public override void LeaveActivity(Activities activity, bool finished)
    {
        base.LeaveActivity(activity, finished);
        Buttons.ComeHomeFrom(activity, finished);
    }

    /// <summary>Asks whether to begin the evening again.</summary>
    public void showReset() => _popUpReset.Ask();

    /// <summary>Tells the guide of something done at home. If that finishes a step, the step is timed and the day is saved.</summary>
    public void Report(CommandIntro command)
    {
        var before = Script.Lesson;
        Script.moveNext(command);
        if (Script.Lesson != before)
        {
            trackTime();
            saveGame();
        }
    }

    /// <summary>Takes the request of a speed button. The clock runs fast only when the guide is waiting for it.</summary>
    public void changeTimeWarp(int i)
    {
        if (i == ClockSpeed.Normal)
        {
            changeToNormal();
        }
        else if (!Script.Lesson.WaitsForClock)
        {
            Script.moveNext(intro_time_enter);
        }
        else if (MealTime == DayTime.dinner && timeManager.dayTime != DayTime.dinner)
        {
            // The night that the guide is waiting for has come by itself.
            Intake.ClearPeriodTotals();
            Report(intro_time_exit);
        }
        else
        {
            Script.Hush();
            timeManager.Speed.changeTimeWarp(i);
        }
    }

    protected override void Start()
    {
        _savedGame.Open();
        Every(frequency, _dayTick.normalDay, FirstCallAfter);
        Glucose.updateGlycemia();
    }

    protected override void OnPeriodBegan(PeriodChange change)
    {
        base.OnPeriodBegan(change);
        var state = Script.p.CurrentState;
        if (state == ProcessStateIntro.introA)
        {
            Script.sayCurrentStateAudio();
        }
        else if (change.WasRunningFast && state == ProcessStateIntro.introAH)
        {
            trackTime();
            Buttons.startNewGame();
        }
        else if (change.WasRunningFast)
        {
            Report(intro_time_exit);
        }
    }

    private void StartOver()
    {
        _savedGame.Erase();
        Stage.Load(SceneNames.Start);
        Destroy();
    }

    private void changeToNormal()
    {
        if (Script.Lesson.WaitsForClock)
        {
            Script.moveNext(intro_time_back);
        }

        timeManager.Speed.changeTimeWarp(ClockSpeed.Normal);
    }

    private void trackTime()
    {
        var now = Stage.Host.Now;
        Track.MeassureIntro(Script.p.CurrentState.ToString(), (long)(now - startTime).TotalMilliseconds);
        startTime = now;
    }
}
