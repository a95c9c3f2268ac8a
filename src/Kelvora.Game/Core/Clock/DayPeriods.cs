namespace Kelvora.Game.Core;

/// <summary>When each period of the day begins.</summary>
public static class DayPeriods
{
    private static readonly DaySchedule<DayTime> Schedule = new(
        (6, 00, DayTime.breakfast),
        (9, 00, DayTime.snack1),
        (11, 30, DayTime.lunch),
        (15, 00, DayTime.snack2),
        (17, 30, DayTime.dinner),
        (21, 00, DayTime.snack3));

    /// <summary>The period that holds a game time.</summary>
    public static DayTime Of(DateTime time) => Schedule.At(time.TimeOfDay);

    /// <summary>The time of day at which the period begins.</summary>
    public static TimeSpan Start(this DayTime period) => Schedule.StartOf(period);

    /// <summary>Breakfast, lunch and dinner: the meals that come with a measurement and a dose.</summary>
    public static bool IsMainMeal(this DayTime period) => period is DayTime.breakfast or DayTime.lunch or DayTime.dinner;
}
