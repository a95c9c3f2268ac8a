using System.Globalization;

namespace Kelvora.Game.Core;

/// <summary>A period of the day has begun.</summary>
/// <param name="Period">The new period.</param>
/// <param name="WasRunningFast">The clock ran into it at a raised speed, and has been slowed and set to its start.</param>
public readonly record struct PeriodChange(DayTime Period, bool WasRunningFast);

/// <summary>The clock that the main game and the guided day share: game time, speed and day period.</summary>
public class GameClock
{
    /// <summary>The seconds of one game hour.</summary>
    public const int HOUR = 3600;

    /// <summary>The date and time in the child's world. It knows no daylight saving and stands still while the game is closed.</summary>
    public DateTime gameTime { get; set; }

    /// <summary>The current period, as of the last period check.</summary>
    public DayTime dayTime { get; set; }

    /// <summary>The period last announced.</summary>
    public DayTime prevDayTime { get; set; }

    /// <summary>The real time at which the loaded game was saved.</summary>
    public DateTime savedPlayerTime { get; set; }

    /// <summary>The chosen speed and which speeds may be chosen.</summary>
    public ClockSpeed Speed { get; } = new();

    /// <summary>Game seconds added by each tick: 1, 60 or 900.</summary>
    public int timeWarp => Speed.timeWarp;

    /// <summary>Raised by the period check that finds a new period.</summary>
    public event Action<PeriodChange>? PeriodBegan;

    /// <summary>The time as the top panel shows it.</summary>
    public static string toHHMMSS(DateTime t) => t.ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Advances the clock by one tick.</summary>
    public void updateTime() => gameTime = gameTime.AddSeconds(timeWarp);

    /// <summary>Takes the period from the game time after a load, without announcing it.</summary>
    public virtual void initDateTime() => dayTime = DayPeriods.Of(gameTime);

    /// <summary>The period check: announces a new period, and stops a fast clock at its start so that no meal is run past.</summary>
    public virtual void setCorrectDayTime()
    {
        dayTime = DayPeriods.Of(gameTime);
        if (dayTime == prevDayTime)
        {
            return;
        }

        prevDayTime = dayTime;
        var wasRunningFast = timeWarp > 1;
        if (wasRunningFast)
        {
            Speed.changeTimeWarp(ClockSpeed.Normal);
            gameTime = gameTime.Date + dayTime.Start();
        }

        PeriodBegan?.Invoke(new PeriodChange(dayTime, wasRunningFast));
    }
}
