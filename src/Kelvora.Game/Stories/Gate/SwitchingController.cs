using Kelvora.Platform.Storage;

namespace Kelvora.Game.Stories;

/// <summary>What the story gate has to say today.</summary>
public enum StoryOffer
{
    Due,
    NotYet,
    AllTold,
}

/// <summary>Hands out the twelve stories in order, one for each game day.</summary>
public sealed class SwitchingController
{
    /// <summary>The saved setting that holds <see cref="daySwitch"/>.</summary>
    public const string DaySwitchKey = "daySwitch";

    private readonly SavedSettings _saved;

    public SwitchingController(SavedSettings saved)
    {
        _saved = saved;
        if (!saved.HasKey(DaySwitchKey))
        {
            daySwitch = 0;
        }
    }

    /// <summary>How many stories have been started.</summary>
    public int daySwitch
    {
        get => _saved.GetInt(DaySwitchKey);
        private set => _saved.SetInt(DaySwitchKey, value);
    }

    private string? NextStory => StoryScenes.Openings.ElementAtOrDefault(daySwitch);

    /// <param name="daysTime">The game clock's day count.</param>
    public StoryOffer Offer(int daysTime) => NextStory is null ? StoryOffer.AllTold : daySwitch < daysTime ? StoryOffer.Due : StoryOffer.NotYet;

    /// <summary>Counts the next story as started and names its opening scene; null when there is none to start.</summary>
    public string? Switch(int daysTime)
    {
        if (daysTime < daySwitch || NextStory is not { } story)
        {
            return null;
        }

        daySwitch++;
        _saved.Save();
        return story;
    }
}
