namespace Kelvora.Game.Core;

/// <summary>A day cut into consecutive windows. The last window runs over midnight until the first begins.</summary>
public sealed class DaySchedule<T>(params (int Hour, int Minute, T Value)[] windows)
{
    /// <summary>The value of the window that holds a time of day.</summary>
    public T At(TimeSpan timeOfDay)
    {
        var value = windows[^1].Value;
        foreach (var window in windows)
        {
            if (timeOfDay >= new TimeSpan(window.Hour, window.Minute, 0))
            {
                value = window.Value;
            }
        }

        return value;
    }

    /// <summary>The time of day at which the window of a value begins.</summary>
    public TimeSpan StartOf(T value)
    {
        foreach (var window in windows)
        {
            if (EqualityComparer<T>.Default.Equals(window.Value, value))
            {
                return new TimeSpan(window.Hour, window.Minute, 0);
            }
        }

        throw new ArgumentOutOfRangeException(nameof(value), value, "No window has this value.");
    }
}
