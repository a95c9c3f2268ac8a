using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core;

/// <summary>
/// A run on the treadmill, kept by the game clock, so that it goes on in every scene and survives a restart.
/// The simulator knows no exercise: each minute run counts as a little insulin.
/// </summary>
public sealed class SportRun(GameClock clock, Intake intake, ActualActivity activity, SavedSettings saved)
{
    /// <summary>The saved setting with the run's length in minutes; present while a run is under way.</summary>
    public const string LengthKey = "running";

    /// <summary>The saved setting with the minutes already run.</summary>
    public const string MinutesRunKey = "runedTime";

    private const float MinutesPerUnit = 30;

    /// <summary>The length of the run in game minutes; 0 when there is none.</summary>
    public int sportMinutes { get; private set; }

    /// <summary>The game time at which the run began.</summary>
    public DateTime sportStartTime { get; private set; }

    /// <summary>The minutes of the run that have been counted.</summary>
    public int lastTime { get; private set; }

    /// <summary>Whether the minutes run reach the simulator.</summary>
    public bool LowersGlucose { get; set; } = true;

    /// <summary>Raised once when a run has gone its full length, never for one that was stopped.</summary>
    public event Action? Finished;

    /// <summary>Puts the child on the treadmill. The caller has asked the gate and checked the glucose.</summary>
    public void Begin(int minutes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(minutes);
        (sportMinutes, sportStartTime, lastTime) = (minutes, clock.gameTime, 0);
        saved.SetInt(LengthKey, minutes);
        saved.SetInt(MinutesRunKey, 0);
        activity.stateChangedByUser(StateName.Sport);
    }

    /// <summary>Takes the child off the treadmill.</summary>
    public void Stop()
    {
        sportMinutes = 0;
        saved.DeleteKey(LengthKey);
        saved.DeleteKey(MinutesRunKey);
        activity.stateChangedByUser(StateName.Normal);
    }

    /// <summary>Counts the minutes run since the last tick, and ends the run when its time is up.</summary>
    public void Tick()
    {
        if (sportMinutes == 0)
        {
            return;
        }

        var minutesRun = (int)Math.Min((clock.gameTime - sportStartTime).TotalMinutes, sportMinutes);
        if (minutesRun > lastTime)
        {
            Burn(minutesRun - lastTime);
            lastTime = minutesRun;
            saved.SetInt(MinutesRunKey, minutesRun);
        }

        if (minutesRun == sportMinutes)
        {
            Finish();
        }
    }

    /// <summary>Takes up a saved run, if there is one. The child kept running for the real time that the player was away.</summary>
    public void Resume(TimeSpan away)
    {
        if (!saved.HasKey(LengthKey))
        {
            return;
        }

        const int LongestRun = 24 * 60;
        var left = (int)Math.Clamp((long)saved.GetInt(LengthKey) - saved.GetInt(MinutesRunKey), 0, LongestRun);
        var missed = (int)Math.Min(left, away.TotalMinutes);
        for (var minute = 0; minute < missed; minute++)
        {
            Burn(minutes: 1);
        }

        if (left > missed)
        {
            Begin(left - missed);
        }
        else
        {
            Finish();
        }
    }

    private void Burn(int minutes)
    {
        if (LowersGlucose)
        {
            intake.AddInsulinNow(minutes / MinutesPerUnit);
        }
    }

    private void Finish()
    {
        Stop();
        Finished?.Invoke();
    }
}
