using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Stories;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The story gate with nothing due, with a story due, and after the last story.</summary>
public sealed class StoryGateTour : Tour
{
    /// <summary>Opens the gate on a given day with so many stories told, and walks up to its question.</summary>
    public static void ToQuestion(Player player, int day, int told)
    {
        player.Stage.SavedSettings.SetInt(TimeManager.CountDaysKey, day);
        player.Stage.SavedSettings.SetInt(SwitchingController.DaySwitchKey, told);
        player.Open(SceneNames.StoryGate);
        player.Tap("btn_next_1", thenWait: 2);
        player.Snap("book");
        player.Tap("btn_next_2", thenWait: 1);
    }

    /// <summary>Lets the clock at home strike eight, when the story button comes.</summary>
    public static void ToMorningOffer(Player player)
    {
        var clock = player.Game.Manager.timeManager;
        clock.gameTime = clock.gameTime.Date.AddHours(8);
        player.WaitFor("btn_story");
    }

    public override void Play(Player player)
    {
        player.WaitFor(DoctorCard.CloseButton);
        player.Tap(DoctorCard.CloseButton);
        ToMorningOffer(player);
        player.Snap("story_button");
        player.Tap("btn_story", thenWait: 2);
        player.Snap("paper_plane");
        foreach (var (state, day, told) in new[] { ("not_yet", 0, 0), ("due", 5, 4), ("all_told", 13, 12) })
        {
            ToQuestion(player, day, told);
            player.Snap(state);
            player.Tap("btn_no");
        }
    }
}
