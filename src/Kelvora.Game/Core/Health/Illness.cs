using Kelvora.Game.Core.Tasks;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>
/// The flu that comes every two or three weeks. It is judged the day after it began: enough care cures it,
/// too little makes that day a serious one. Only the dates of its days count, not their hours.
/// </summary>
public sealed class Illness(GameClock clock, IllnessTaskManager tasks, Random random, DebugLog log)
{
    private const int FewestHealthyDays = 15;
    private const int MostDaysBeforeFirst = 19;
    private const int MostDaysBetween = 24;

    /// <summary>The share of the illness tasks that cures.</summary>
    private const double EnoughCare = 0.7;

    public bool ill { get; private set; }

    /// <summary>The next day on which the child falls ill.</summary>
    public DateTime nextIllnessDay { get; private set; }

    /// <summary>The day after the illness began: the deadline for its tasks.</summary>
    public DateTime illUntil { get; private set; }

    /// <summary>The next day on which the illness is judged.</summary>
    public DateTime controlDay { get; private set; }

    /// <summary>The name of the state that the illness calls for.</summary>
    public string Band => !ill ? StateName.Normal
        : Today == controlDay.Date && Today == illUntil.Date ? StateName.SeriouslyIll
        : StateName.Illness;

    /// <summary>Raised when the child falls ill.</summary>
    public event Action? Began;

    /// <summary>Raised when good care has cured the child.</summary>
    public event Action? Recovered;

    private DateTime Today => clock.gameTime.Date;

    /// <summary>A healthy child, and the first illness counted from a day.</summary>
    public void ScheduleFirst(DateTime firstDay)
    {
        ill = false;
        nextIllnessDay = firstDay.AddDays(random.Next(FewestHealthyDays, MostDaysBeforeFirst + 1));
    }

    /// <summary>Takes the schedule from a save. An illness in progress is judged the next day.</summary>
    public void Restore(PlayerData record)
    {
        (nextIllnessDay, illUntil, ill) = (record.nextIllnessDay, record.illUntil, false);
        if (nextIllnessDay == default)
        {
            ScheduleFirst(clock.gameTime);
        }

        if (record.ill)
        {
            setAvatarIll();
        }
    }

    /// <summary>Starts an illness whose day has come, and judges one in progress.</summary>
    public void Tick()
    {
        if (isAvatarIll())
        {
            log.Write($"Avatar is ill and next ill day is going to be:{nextIllnessDay}");
        }

        checkIllness();
    }

    /// <summary>The hospital ends the illness, without the reward for good care.</summary>
    public void Cure() => ill = false;

    /// <summary>Starts the illness on its day, or on the first day seen after it; true when it did.</summary>
    private bool isAvatarIll()
    {
        if (Today < nextIllnessDay.Date)
        {
            return false;
        }

        var onset = Today + nextIllnessDay.TimeOfDay;
        illUntil = onset.AddDays(1);
        nextIllnessDay = onset.AddDays(random.Next(FewestHealthyDays, MostDaysBetween + 1));
        setAvatarIll();
        tasks.Reset();
        Began?.Invoke();
        return true;
    }

    private void setAvatarIll()
    {
        ill = true;
        controlDay = clock.gameTime.AddDays(1);
        log.Write("Avatar is ILL!");
    }

    private void checkIllness()
    {
        if (!ill || Today < controlDay.Date)
        {
            return;
        }

        if (Today == controlDay.Date && tasks.checkIfTasksCompleted(EnoughCare))
        {
            ill = false;
            Recovered?.Invoke();
        }
        else if (Band != StateName.SeriouslyIll)
        {
            controlDay = clock.gameTime.AddDays(1);
            tasks.Reset();
        }
    }
}
