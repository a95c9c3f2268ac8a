using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.InsulinPump;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Web;

namespace Kelvora.Game.Core;

/// <summary>The hub of the main game: it owns the pieces of the child's life, joins them, and is the front that scenes call.</summary>
public sealed class GameManager : PlayerHub, ITaskRewards, IGuidedChild, IDeviceWearer
{
    /// <summary>The saved setting with the money earned on the guided day.</summary>
    public const string MONEY_FROM_TUTORIAL = "money_fron_tutorial";

    /// <summary>The saved setting that is present once the player has found the level screen.</summary>
    public const string LevelScreenShownKey = "levelScreenShown";

    /// <summary>The name of the cover that the guided day leaves on the overlay as it hands over; the main game takes it away.</summary>
    public const string HandOverCover = "LoadingIntroEnd";

    private const string ScreenshotFile = "sample";
    private const double SaveEverySeconds = 60;
    private const double CelebrationSeconds = 14;

    private static readonly string[] RoomScreens = ["Kitchen", "Bath", "Living", "Bed"];

    private readonly SavedGame _savedGame;
    private readonly DayTick _dayTick;
    private readonly QuestionPopup _popUpReset;

    /// <summary>Makes the hub. The game is loaded and the day starts when it is added to the stage's overlay.</summary>
    public GameManager(Stage stage) : base(stage, new TimeManager(stage.SavedSettings), new(State.createAllStateObjects(), stage.Log))
    {
        Name = nameof(GameManager);
        Levels = new(avatar);
        Buttons = new(this, stage.Load, stage.Log);
        View = Add(new HubView(this, new TopPanel(this, () => goTo(SceneNames.Level), timeManager.Speed.changeTimeWarp), stage.Texts, quit));
        _popUpReset = View.Add(QuestionPopup.Reset(Phrase.Of("settings_resetNewGame"), startNewGame));
        Guide = new(this, View.popUpDoctor.Clips, stage.Log);
        Graph = new(this, stage.Log);

        Tasks = new(Catalogues, stage.SavedSettings, stage.Log, this);
        IllnessTasks = new(Catalogues, stage.Log, () => (int)timeManager.dayTime);
        Illness = new(timeManager, IllnessTasks, stage.Random, stage.Log);
        Ketones = new(Intake, timeManager);
        Ambulance = new(this, View.Add(new AmbulancePopup()), stage.Log);
        _savedGame = new(this, stage);
        _dayTick = new(this, stage.Log);

        avatar.Wallet.Earned += coins => stage.Analytics.EarnVirtualCurrency("money_earn", coins);
        avatar.Wallet.Spent += coins => stage.Analytics.SpendVirtualCurrency("money_spend", coins);
        Levels.Earned += levelUpProcess;
        Levels.Reached += level => stage.Analytics.LevelUp(level);
        Sport.Finished += Track.SportFinished;
        Sport.Finished += () => AddActivity(TypeOfTask.Sport);
        actualActivity.RoomChanged += room => Track.Screen(RoomScreens[(int)room]);
    }

    public override TimeManager timeManager => (TimeManager)base.timeManager;

    public override MainLevels Levels { get; }

    public override ButtonBehaviour Buttons { get; }

    public override HubView View { get; }

    public override Guide Guide { get; }

    public override bool WearsPump => cgmManager.hasPump;

    public override HomeAlerts Alerts => _dayTick.Alerts;

    /// <summary>Opens the glucose graph, and keeps the day chosen in the library.</summary>
    public LineGraphManager Graph { get; }

    /// <summary>The three tasks on show.</summary>
    public TaskManager Tasks { get; }

    /// <summary>The care that cures an illness.</summary>
    public IllnessTaskManager IllnessTasks { get; }

    public Illness Illness { get; }

    public Ketones Ketones { get; }

    public Ambulance Ambulance { get; }

    /// <summary>The sensor and the pump. A load replaces it, so ask for it anew each time.</summary>
    public CGMManager cgmManager { get; internal set; } = CGMManager.GetDefault();

    /// <summary>The level that the level detail screen lists when it opens.</summary>
    public int DetailLevel { get; private set; } = 1;

    public override void AddActivity(TypeOfTask type) => Tasks.AddActivity(type);

    public override void AddActivity(TypeOfIllnessTask type) => IllnessTasks.AddActivity(type);

    public override void AddShopActivity(IWare bought) => Tasks.AddShopActivity(bought);

    public override void saveGame() => _savedGame.saveGame();

    public void bounceLevelButtonAnim() => View.topPanel.Level.bounceLevelButtonAnim();

    public void stopLevelBouncing() => View.topPanel.Level.stopLevelBouncing();

    public double getGlycemiaAt(DateTime time) => Glucose.getGlycemiaAt(time);

    /// <summary>Opens the screen that lists what a level brings.</summary>
    public void openLevelDetail(int level)
    {
        DetailLevel = level;
        goTo(SceneNames.LevelDetail);
    }

    /// <summary>The celebration of a new level. The home runs it, with its buttons hidden, when it opens with <see cref="MainLevels.levelUp"/> set.</summary>
    public IEnumerable<Wait> levelUpPhase()
    {
        setVisibilityTopPanel(false);
        Levels.increaseLevel();
        saveGame();
        yield return Wait.Seconds(CelebrationSeconds);
        openLevelDetail(avatar.level);
    }

    /// <summary>Asks whether to throw this game away and start a new one.</summary>
    public void showReset() => _popUpReset.Ask();

    bool IGuidedChild.isEmma() => avatar.isEmma;

    bool IGuidedChild.foundInHistory(Activities activity) => actualActivity.actionHistory.Contains(activity);

    bool IGuidedChild.HadLongActingInsulin => Intake.lastInsulinLongUnit > 0;

    void IDeviceWearer.ReceiveBasal(DateTime time, double units) => Intake.addNewInsulin(new InsulinItem(time, units, InsulinType.REGULAR));

    protected override void Start()
    {
        if (Stage.Overlay.Children.FirstOrDefault(node => node.Name == HandOverCover) is { } cover)
        {
            cover.Destroy();
            Stage.Log.Write($"{HandOverCover} destroyed");
        }

        _savedGame.Open();
        timeManager.SkipStaleAnnouncement();
        Every(frequency, _dayTick.PassBars, FirstCallAfter);
        Every(frequency, NextTick, FirstCallAfter);
        Every(SaveEverySeconds, saveGame, FirstCallAfter);
        _dayTick.normalDay();
        _savedGame.checkAndStartRunning();
        if (!Stage.SavedSettings.HasKey(LevelScreenShownKey))
        {
            View.topPanel.Level.startLevelBouncing();
        }
    }

    protected override void Update(float seconds)
    {
        if (Stage.Input.WasPressed(Key.K))
        {
            Stage.Files.Write(ScreenshotFile, Stage.Screenshot());
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Track.ApplicationPaused();
            saveGame();
        }
        else
        {
            _savedGame.Resume();
        }
    }

    protected override void OnApplicationQuit() => saveGame();

    protected override void OnPeriodBegan(PeriodChange change)
    {
        base.OnPeriodBegan(change);
        Guide.saySomething(change.Period, dayTimeChanged: true);
        resetStateMachine();
    }

    /// <summary>Puts the guide at the start of the present day period.</summary>
    internal void resetStateMachine() => Guide.p.CurrentState = Process.StartOf(timeManager.dayTime);

    // The tick asks whether the top panel is shown, and must not get the answer of the scene before.
    private void NextTick()
    {
        View.FollowScene();
        _dayTick.normalDay();
    }

    private void levelUpProcess()
    {
        actualActivity.changeRoom(Rooms.Kitchen);
        if (Stage.Scene is not IShowsReward)
        {
            GoHome();
            setVisibilityTopPanel(false);
        }

        Track.LevelDone(avatar.level);
    }

    private void quit()
    {
        Track.ApplicationQuitByButton();
        saveGame();
        Stage.Quit();
    }

    private void startNewGame()
    {
        _savedGame.Erase();
        Stage.Load(SceneNames.Start);
        Destroy();
    }
}
