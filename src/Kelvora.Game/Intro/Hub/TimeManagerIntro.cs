using Kelvora.Game.Core;

namespace Kelvora.Game.Intro;

/// <summary>The guided day's clock, which starts at dinner time.</summary>
public sealed class TimeManagerIntro : GameClock
{
    /// <summary>Which meal stands out on the day strip.</summary>
    public static DaySchedule<DayTime> NextMeal { get; } = new(
        (6, 30, DayTime.snack1), (8, 00, DayTime.lunch), (12, 00, DayTime.snack2),
        (15, 00, DayTime.dinner), (18, 00, DayTime.snack3), (21, 30, DayTime.breakfast));

    /// <summary>At the start of which period the day strip's arrow stands.</summary>
    public static DaySchedule<DayTime> NextCare { get; } = new(
        (6, 00, DayTime.lunch), (11, 30, DayTime.dinner), (17, 30, DayTime.snack3), (21, 00, DayTime.breakfast));

    /// <summary>Sets the clock to the evening of a date, with dinner still to be announced.</summary>
    public void BeginEvening(DateTime today)
    {
        gameTime = today.Date + DayTime.dinner.Start();
        prevDayTime = DayTime.snack3;
        initDateTime();
    }
}
