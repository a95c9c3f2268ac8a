using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Core;

/// <summary>
/// What the hubs of the main game and of the guided day are both made of. A hub stands on the stage's overlay,
/// so its day goes on through every scene, and it ends when it is destroyed.
/// </summary>
public abstract class PlayerHub : Node, IPlayerHub
{
    /// <summary>The real seconds from one tick of the day to the next.</summary>
    public const float frequency = 1;

    /// <summary>The saved setting with the grams of the last meal: the meal writes it, and its result and the glucose bubble read it.</summary>
    public const string LastMealKey = "breadUnit";

    /// <summary>A repeating timer is first due as good as at once.</summary>
    protected const double FirstCallAfter = 0.001;

    /// <param name="stage">The stage whose overlay the hub will be added to.</param>
    /// <param name="clock">The day's clock.</param>
    /// <param name="gate">The day's activity gate.</param>
    protected PlayerHub(Stage stage, GameClock clock, ActualActivity gate)
    {
        timeManager = clock;
        Track = new(stage.Log);
        Settings = new(stage.SavedSettings);
        Catalogues = CatalogueStore.Of(stage);
        FoodDB = FoodDatabase.Load(Catalogues);
        avatar = new(FoodDB, stage.SavedSettings);
        glycemiaSimulator = Settings.NewSimulator(stage.Log);
        Intake = new(avatar, clock, glycemiaSimulator, stage.Log);
        Glucose = new(Intake, clock, Settings, stage.Log);
        actualActivity = gate;
        Sport = new(clock, Intake, actualActivity, stage.SavedSettings);
        clock.PeriodBegan += OnPeriodBegan;
    }

    public MyAvatar avatar { get; }

    public virtual GameClock timeManager { get; }

    /// <summary>The simulator with every dose and meal since the hub started. To be read only: items go through <see cref="Intake"/>.</summary>
    public SimulationManager glycemiaSimulator { get; }

    public BloodGlucose Glucose { get; }

    public Intake Intake { get; }

    public NeedBars Bars { get; } = new();

    public ActualActivity actualActivity { get; }

    public SportRun Sport { get; }

    public Settings Settings { get; }

    public CatalogueStore Catalogues { get; }

    public FoodDatabase FoodDB { get; }

    public Track Track { get; }

    public abstract LevelProgress Levels { get; }

    public abstract ButtonBehaviour Buttons { get; }

    /// <summary>The top panel, the doctor, the pop-ups and the music.</summary>
    public abstract HubView View { get; }

    public abstract HomeAlerts Alerts { get; }

    public virtual Guide? Guide => null;

    public virtual DayTime MealTime => timeManager.dayTime;

    public virtual bool WearsPump => false;

    public double glycemia => Glucose.glycemia;

    public bool increase { get; set; }

    public bool decrease { get; set; }

    public int getMoney() => avatar.money;

    public int getLevel() => avatar.level;

    public void addMoney(int m) => avatar.Wallet.addMoney(m);

    public void subtractMoney(int m) => avatar.Wallet.subtractMoney(m);

    public void addExperience(int exp) => Levels.addExperience(exp);

    public virtual void AddActivity(TypeOfTask type)
    {
    }

    public virtual void AddActivity(TypeOfIllnessTask type)
    {
    }

    public virtual void AddShopActivity(IWare bought)
    {
    }

    public abstract void saveGame();

    public void ShowWarning(Phrase text, string? pageName = null) => View.popUpWarning.ShowWarning(text, pageName);

    public void setVisibilityTopPanel(bool b) => View.setVisibilityTopPanel(b);

    public void playBackgroundMusic(bool b) => View.playBackgroundMusic(b);

    public void goTo(string room) => Buttons.goTo(room);

    public void GoHome() => goTo(SceneNames.Home);

    public virtual void LeaveActivity(Activities activity, bool finished)
    {
        increase |= finished && activity == Activities.Food && Stage.SavedSettings.GetInt(LastMealKey) != 0;
        decrease |= finished && activity == Activities.Insulin;
        GoHome();
    }

    protected override void OnEnterStage() => Stage.Host.KeepAwake(true);

    protected override void OnDestroy() => Stage.Host.KeepAwake(false);

    /// <summary>Starts a day period afresh.</summary>
    protected virtual void OnPeriodBegan(PeriodChange change)
    {
        if (change.Period == DayTime.breakfast)
        {
            Intake.ForgetYesterday();
        }

        actualActivity.actionHistory.Clear();
        Intake.ClearPeriodTotals();
    }
}
