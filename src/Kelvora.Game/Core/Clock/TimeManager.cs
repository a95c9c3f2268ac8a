using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core;

/// <summary>The main game's clock, which also counts the days and offers the daily story.</summary>
public sealed class TimeManager(SavedSettings saved) : GameClock
{
    /// <summary>The saved setting that holds <see cref="countDays"/>.</summary>
    public const string CountDaysKey = "countDays";

    private const string StoryOfferedKey = "storyOffered";

    private static readonly TimeSpan StoryOffered = TimeSpan.FromHours(8);
    private static readonly TimeSpan StoryWithdrawn = TimeSpan.FromHours(6);

    // A minute longer than a tick at the fastest speed, which therefore cannot step over it.
    private static readonly TimeSpan StoryWindow = TimeSpan.FromMinutes(16);

    /// <summary>For this long, a period is still worth announcing to a player who has just arrived.</summary>
    private static readonly TimeSpan MealCallWindow = TimeSpan.FromMinutes(15);

    /// <summary>Whether today's story is on offer. The story button clears it; closing the game does not.</summary>
    public bool isVisible
    {
        get => saved.GetInt(StoryOfferedKey) == 1;
        set => saved.SetInt(StoryOfferedKey, value ? 1 : 0);
    }

    /// <summary>The morning on which this game began; known only in the run that began it.</summary>
    public DateTime firstDayOfGame { get; private set; }

    /// <summary>The days played: one more with every dinner time.</summary>
    public int countDays => saved.GetInt(CountDaysKey);

    /// <summary>Sets the clock to the morning of a date, with breakfast still to be announced.</summary>
    public void BeginFirstDay(DateTime today)
    {
        gameTime = firstDayOfGame = today.Date + DayTime.breakfast.Start();
        prevDayTime = DayTime.snack3;
        initDateTime();
    }

    /// <summary>Whether the period began within the last quarter of an hour.</summary>
    public bool shouldSayMeal() => IsWithin(DayPeriods.Of(gameTime).Start(), MealCallWindow);

    /// <summary>Takes a period that began long before the game was opened as already announced.</summary>
    public void SkipStaleAnnouncement()
    {
        if (!shouldSayMeal())
        {
            prevDayTime = DayPeriods.Of(gameTime);
        }
    }

    /// <inheritdoc/>
    public override void initDateTime()
    {
        base.initDateTime();
        activeStory();
        initCountDay();
    }

    /// <inheritdoc/>
    public override void setCorrectDayTime()
    {
        activeStory();
        var before = prevDayTime;
        base.setCorrectDayTime();
        if (dayTime != before)
        {
            OnDayTimeChanged();
        }
    }

    private void OnDayTimeChanged()
    {
        if (dayTime == DayTime.dinner)
        {
            saved.SetInt(CountDaysKey, countDays + 1);
        }
    }

    private void initCountDay() => saved.SetInt(CountDaysKey, countDays);

    private void activeStory()
    {
        if (IsWithin(StoryOffered, StoryWindow) || IsWithin(StoryWithdrawn, StoryWindow))
        {
            isVisible = gameTime.TimeOfDay >= StoryOffered;
        }
    }

    private bool IsWithin(TimeSpan from, TimeSpan length) => gameTime.TimeOfDay >= from && gameTime.TimeOfDay < from + length;
}
