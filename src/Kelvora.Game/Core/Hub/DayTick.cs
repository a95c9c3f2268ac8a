using Kelvora.Game.Core.Catalogues;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>The heartbeat of the main game: once a second the clock moves on and the child's states follow.</summary>
internal sealed class DayTick
{
    private const int RecoveryCoins = 150;
    private const int RecoveryExperience = 25;

    private readonly GameManager _game;
    private readonly DebugLog _log;

    public DayTick(GameManager game, DebugLog log)
    {
        (_game, _log) = (game, log);
        game.Illness.Began += () => Announce("illness_began", "popups/flu");
        game.Illness.Recovered += RewardRecovery;
    }

    /// <summary>What the child's present condition asks the home to show.</summary>
    public HomeAlerts Alerts
    {
        get
        {
            var needsAmbulance = Gate.illState.name == StateName.SeriouslyIll || Gate.ketoacidosisState.name == StateName.SeriouslyKeto;
            var complains = Glucose.IsHigh || (Glucose.IsLow && Glucose.hypoWasTreated);
            return new(
                bubble: complains && Gate.IsAvatarInView && !needsAmbulance,
                bubbleKeto: Gate.ketoacidosisState.name == StateName.Ketoacidosis && !needsAmbulance,
                bubbleAmbulance: needsAmbulance,
                sugarBtn: Glucose.IsLow,
                glucagonBtn: Glucose.IsLow,
                drinkBtn: _game.Illness.ill);
        }
    }

    private TimeManager Clock => _game.timeManager;

    private BloodGlucose Glucose => _game.Glucose;

    private ActualActivity Gate => _game.actualActivity;

    private TaskDBItem? RunningTimedTask => _game.Tasks.GetTimedTask() is { Done: false } task && task.Started() ? task : null;

    /// <summary>One tick.</summary>
    public void normalDay()
    {
        Clock.updateTime();
        showTaskCutdown();
        Glucose.updateGlycemia();

        // A new period waits for the top panel, so that it never interrupts a meal or an injection.
        if (_game.View.topPanel.Visible)
        {
            Clock.setCorrectDayTime();
        }

        _game.Sport.Tick();
        initGlycemiaState();

        _game.Illness.Tick();
        Gate.illStateChanged(_game.Illness.Band);

        _game.Ketones.updateKetonebodies();
        Gate.ketoacidosisStateChanged(_game.Ketones.Band);

        stopTimeWarp();
        _game.cgmManager.UpdateState(_game, Clock.gameTime, _log);
    }

    /// <summary>Lets one tick's game time wear on the need bars.</summary>
    public void PassBars() =>
        _game.Bars.Pass(Clock.timeWarp * PlayerHub.frequency, _game.avatar.isSleeping, _game.Illness.ill, _game.Ketones.ketoneBodies);

    private void showTaskCutdown()
    {
        var left = _game.Tasks.GetTimedCutdown() - Clock.gameTime;
        if (RunningTimedTask is { } task && left <= TimeSpan.Zero)
        {
            _game.Tasks.MarkTimedTaskTimeoutSuccessfull(task);
        }

        _game.View.topPanel.Clock.showTaskCutdown(RunningTimedTask is null ? null : left);
    }

    private void initGlycemiaState()
    {
        Gate.glycemiaStateChanged(Glucose.Band);
        switch (Glucose.Band)
        {
            case StateName.Normal:
                Glucose.hypoWasTreated = true;
                break;
            case StateName.SeriousHypo:
                ReportExtreme(TypeOfTask.TimedNoHypoGlycemia);
                break;
            case StateName.Hyper:
                ReportExtreme(TypeOfTask.TimedNoHyperGlycemia);
                break;
        }
    }

    // Each report writes two files, so an extreme is reported only when there is a countdown for it to fail.
    private void ReportExtreme(TypeOfTask extreme)
    {
        if (RunningTimedTask?.Type is { } type && (type == extreme || type == TypeOfTask.TimedNoExtremGlycemia))
        {
            _game.AddActivity(type);
        }
    }

    /// <summary>An untreated low or serious ketoacidosis holds the clock at real time; a milder one slows it again after every tick.</summary>
    private void stopTimeWarp()
    {
        var ketones = _game.Ketones.Band;
        if (Glucose.hypoWasTreated && (Glucose.IsLow || ketones == StateName.SeriouslyKeto))
        {
            Clock.Speed.Hold();
            return;
        }

        Clock.Speed.Release();
        if (Glucose.hypoWasTreated && ketones == StateName.Ketoacidosis)
        {
            Clock.Speed.changeTimeWarp(ClockSpeed.Normal);
        }
    }

    private void RewardRecovery()
    {
        _game.addMoney(RecoveryCoins);
        _game.addExperience(RecoveryExperience);
        Announce("illness_over", "popups/recovered");
    }

    private void Announce(string key, string art) =>
        _game.View.popUpWarning.ShowWarning(Phrase.Of(key + (_game.avatar.isEmma ? "_Emma" : "_Adam")), art: art);
}
