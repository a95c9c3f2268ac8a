using Kelvora.Game.Core;

namespace Kelvora.Game.Intro;

/// <summary>The heartbeat of the guided day: once a second the clock moves on, and the glucose and the needs follow.</summary>
internal sealed class DayTickIntro(GameManagerIntro hub)
{
    /// <summary>What the child's condition asks the home to show.</summary>
    public HomeAlerts Alerts { get; private set; }

    /// <summary>A dose or a meal has been given: from then on a low or a high no longer interrupts the lesson.</summary>
    private bool ambulanceCame => hub.avatar.consumedFood.Count > 0 || hub.avatar.appliedInsulins.Exists(static dose => dose.unit > 0);

    /// <summary>One tick.</summary>
    public void normalDay()
    {
        var clock = hub.timeManager;
        clock.updateTime();
        hub.Glucose.updateGlycemia();
        hub.Bars.Pass(clock.timeWarp * PlayerHub.frequency, hub.avatar.isSleeping);
        hub.Sport.Tick();
        initGlycemiaState();

        // Last, since the morning ends the day; and only with the top panel, so that it never interrupts a meal or an injection.
        hub.View.FollowScene();
        if (hub.View.topPanel.Visible)
        {
            clock.setCorrectDayTime();
        }
    }

    private void initGlycemiaState()
    {
        var glucose = hub.Glucose;
        glucose.hypoWasTreated |= glucose.Band == StateName.Normal;
        if (glucose.Band == StateName.Normal || !ambulanceCame)
        {
            hub.actualActivity.glycemiaStateChanged(glucose.Band);
            Alerts = new(bubble: glucose.IsHigh || (glucose.IsLow && glucose.hypoWasTreated), sugarBtn: glucose.IsLow);
        }

        if (glucose.IsLow && glucose.hypoWasTreated && !ambulanceCame)
        {
            hub.timeManager.Speed.Hold();
        }
        else
        {
            hub.timeManager.Speed.Release();
        }
    }
}
