/*
 * Follows the stories from the gate in the kitchen through their games to their endings, and
 * checks the gate's rules, the place of the speech bubbles and the wording of the lines. The tests
 * act through a headless player and leave longer stretches to the tours, which bring the game to a
 * given point or play a part to its end. How many stories have been told is read from the saved
 * settings under DaySwitchKey, which ties the gate, the stories and a restart together.
 */
using Kelvora.Game;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;
using Kelvora.Game.Stories;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Stories;

public class StorySceneTests
{
    [Fact]
    public void Each_day_the_gate_opens_the_next_story_which_leads_through_a_finished_game_to_its_ending_and_home()
    {
        // The order matters: the game at index n must be the one that the opening at index n leads
        // to.
        string[] games =
        [
            "Puzzle", "MemoryGame", "QuizFlag", "Basketball", "MemorySounds", "Shooting",
            "LineRunner", "SolitaireGame", "SimonGame", "Mobile", "TappyGame", "Jumper",
        ];
        using var player = Player.AtHome();

        foreach (var (told, game) in games.Index())
        {
            var opening = StoryScenes.Openings[told];
            // With n stories told, day n + 1 is the first on which another is due, so the loop
            // moves on a day with each story.
            StoryGateTour.ToQuestion(player, day: told + 1, told);
            player.Tap("btn_yes");
            Assert.Equal(opening, player.SceneName);
            // The opening offers no way back, while the ending does, as the tap on the same button
            // further down shows.
            Assert.False(player.Sees("btn_back_1"));

            StoriesTour.Finish(player);
            Assert.Equal(game, player.SceneName);

            Tour.All.OfType<FramedGameTour>().Single(tour => tour.SceneName == game).Finish(player);
            Assert.Equal(StoryScenes.EndingOf(opening), player.SceneName);

            player.Tap("btn_back_1");
            Assert.Equal(game, player.SceneName);
            // Coming back from the ending may find the game running or already stopped. Only a
            // running one is paused, before btn_exit is pressed.
            if (FramedGameTour.FrameOf(player).IsPlaying)
            {
                player.Tap("btn_pause");
            }

            player.Tap("btn_exit");
            StoriesTour.Finish(player);
            Assert.Equal("Kitchen", player.SceneName);
        }

        // The restart makes the checks below read what was really saved, not what the running game
        // still held.
        player.Restart();
        Assert.Equal(12, player.Stage.SavedSettings.GetInt(SwitchingController.DaySwitchKey));
        // The keys follow no common pattern, so they are written out in full, in the order of the
        // games.
        string[] records =
        [
            "GamePuzzle-record", "GameMemory-record", "FlagQuiz-record", "Basketball", "GameSound-record", "Shooting-record",
            "LineRunner-record", "Soltaire-record_sec", "Simon-record", "Mobile-record", "Tappy-record", "Jumper-record",
        ];
        Assert.All(records, key => Assert.True(player.Stage.SavedSettings.HasKey(key), key));
    }

    [Fact]
    public void The_story_button_comes_at_eight_and_is_gone_once_pressed()
    {
        using var player = Player.AtHome();
        Assert.False(player.CanTap("btn_story"));

        StoryGateTour.ToMorningOffer(player);
        // Twenty minutes later the offer must still stand, so the button does not depend on being
        // pressed at once.
        player.Game.Manager.timeManager.gameTime += TimeSpan.FromMinutes(20);
        player.Tap("btn_story");
        Assert.Equal(SceneNames.StoryGate, player.SceneName);

        player.Tap("back", thenWait: 2);
        // The story was not heard, only the gate visited, and yet the button is gone.
        Assert.Equal(("Kitchen", false), (player.SceneName, player.CanTap("btn_story")));
    }

    /// <summary>
    /// A story is due when fewer have been told than the day's number and fewer than twelve in all:
    /// day 4 with 3 told offers one, day 3 with 3 told does not, and day 20 with 12 told has none
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "Come back tomorrow")]
    [InlineData(3, 3, false, "Come back tomorrow")]
    [InlineData(4, 3, true, "A new story is waiting")]
    [InlineData(20, 12, false, "All twelve stories have been told")]
    public void The_gate_offers_yes_only_for_a_story_that_is_due_and_declining_uses_none_up(int day, int told, bool offered, string message)
    {
        using var player = Player.AtHome();
        StoryGateTour.ToQuestion(player, day, told);

        Assert.Contains(message, player.Read("text_advanture"));
        Assert.Equal(offered, player.Sees("btn_yes"));

        player.Tap("btn_no");
        Assert.Equal(("Kitchen", told), (player.SceneName, player.Stage.SavedSettings.GetInt(SwitchingController.DaySwitchKey)));
    }

    [Theory]
    [InlineData("StoryFourEnd", "Boy")]
    [InlineData("StoryElevenEnd", "Girl")]
    [InlineData("StoryTenEnd", "Player")]
    public void A_bubble_points_at_the_top_of_its_speakers_head_from_close_by(string story, string speaker)
    {
        using var player = Player.AtHome();
        player.Open(story);
        player.Wait(1);
        var (bubble, puppet) = (player.Find<Bubble>($"bubble_{speaker.ToLowerInvariant()}1"), player.Find<Puppet>(speaker));
        // A puppet's own zero point is at its feet and Y grows downwards, so minus its height is
        // the top of its head.
        var head = puppet.ToStage((0, -puppet.Height));

        // The bubble must have a tail here; its tip may be at most 20 from the head.
        Assert.InRange(bubble.ToStage(bubble.Tail!.Value).DistanceTo(head), 0, 20);
        // Half the bubble's height below its centre is its lower edge. With the head at 400, that
        // edge must lie between 310 and 370, above the head without touching it.
        Assert.InRange(head.Y - bubble.ToStage((0, bubble.Size.Y / 2)).Y, 30, 90);
    }

    [Theory]
    [InlineData("cs", "chyběl.")]
    [InlineData("en", "We missed you")]
    public void A_boy_who_hurries_and_gives_the_first_answers_gets_lines_that_fit_him_and_their_bubbles(string language, string greeting)
    {
        using var player = Player.AtHome(language);
        player.Game.Manager.avatar.bodyType = TypeOfBody.Boy;
        var heard = new List<string>();

        foreach (var story in StoryScenes.All)
        {
            player.Open(story);
            var dialogue = player.Find<StoryScene>().Dialogue;
            // The cap turns a story that never ends into a failure that names it.
            for (var taps = 0; !dialogue.IsAtEnd; taps++)
            {
                Assert.True(taps < 200, $"{story} has not ended after {taps} taps.");
                // The name of the next button carries the dialogue's number, so it is put together
                // anew for each tap. The short wait makes this the player who hurries.
                player.Tap(dialogue.Current.Choice is null ? $"btn_next_{dialogue.Number}" : "btn_player_choose1", thenWait: 0.05);
                // A beat without a line is kept as an empty text, which none of the checks below
                // can match.
                heard.Add(player.Sees("line") ? player.Read("line") : "");
            }
        }

        Assert.Contains(heard, line => line.Contains(greeting));
        // A brace left in a line would be a placeholder that was never filled in.
        Assert.DoesNotContain(heard, line => line.Contains("Emm") || line.Contains('{'));
    }
}
