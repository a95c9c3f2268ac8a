using Kelvora.Game.Core;
using Kelvora.Game.Stories;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Every opening and ending, snapped wherever the stage changes. Each choice is given its second answer.</summary>
public sealed class StoriesTour : Tour
{
    /// <summary>Long enough for people to walk in and props to land.</summary>
    private const double BeatSeconds = 1.6;

    private const int MostBeats = 200;

    /// <summary>Reads the story scene on show up to its last line, without leaving it.</summary>
    public static void ReadThrough(Player player, double secondsPerBeat = 0)
    {
        var dialogue = DialogueOf(player);
        for (var beat = 1; ; beat++)
        {
            if (dialogue.Current is { Directions.Count: > 0 } or { Choice: not null })
            {
                player.Wait(secondsPerBeat);
                player.Snap($"{beat:00}");
            }

            if (dialogue.IsAtEnd)
            {
                return;
            }

            if (beat == MostBeats)
            {
                throw new PlayFailure($"{player.SceneName} has not ended after {MostBeats} beats.");
            }

            player.Tap(dialogue.Current.Choice is null ? $"btn_next_{dialogue.Number}" : "btn_player_choose2");
        }
    }

    /// <summary>Reads the story scene on show and leaves it: an opening for its game, an ending for the home.</summary>
    public static void Finish(Player player)
    {
        var dialogue = DialogueOf(player);
        ReadThrough(player);
        player.Tap(dialogue.Script.IsEnding ? "btn_home" : $"btn_next_{dialogue.Number}");
    }

    public override void Play(Player player)
    {
        player.WaitFor(DoctorCard.CloseButton);
        player.Tap(DoctorCard.CloseButton);
        foreach (var story in StoryScenes.All)
        {
            player.Open(story);
            ReadThrough(player, BeatSeconds);
        }
    }

    private static Dialogue DialogueOf(Player player) => player.Find<StoryScene>().Dialogue;
}
