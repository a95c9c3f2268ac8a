/*
 * Checks the guessing game, from the making of its questions to winning the whole game. The first
 * test builds questions directly for the foods in the catalogue; the others begin the scene and
 * answer through MenuGamesTour or by tapping. Score and lives are read through the rig, while
 * records and tasks are checked after the end panel has appeared.
 */
using Kelvora.Game;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Minigames.Guess;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class GuessTests : MenuGameRig
{
    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void The_three_answers_differ_and_the_right_one_is_the_foods(int gramsInAUnit)
    {
        // The fixed seed makes the wrong answers the same on each test run.
        var (hub, random) = (Player.Game.Manager, new Random(1));
        hub.Settings.setOneUnitIs(gramsInAUnit);
        Assert.All(hub.FoodDB, food =>
        {
            var question = Question.About(food, hub.Settings.convertToUserUnits, random);
            // The answers are compared in the player's own units, so two amounts that become equal
            // after conversion would fail here.
            Assert.Equal(3, question.Shown.Distinct().Count());
            Assert.Equal(hub.Settings.convertToUserUnits(food.breadUnit), question.Shown[question.rightPos]);
        });
    }

    [Fact]
    public void A_right_answer_earns_twice_the_seconds_left_and_a_miss_or_a_timeout_costs_a_point_and_a_life()
    {
        var task = TaskOnShow(TypeOfTask.GameGuessScore, 20);
        Begin(SceneNames.Guess);
        MenuGamesTour.Answer(Player, rightly: false);
        Player.Key(Key.Left);
        // The key pressed straight after the answer must not count as a second one, and the point
        // lost by the miss does not take the score below 0.
        Assert.Equal((0, 2), (Frame.Score, Lives));

        foreach (var thinking in (double[])[0.5, 1.5, 2.5])
        {
            MenuGamesTour.Answer(Player, thinkingSeconds: thinking);
        }

        // The three thinking times earn twice 5, 4 and 3 seconds, so 24 points in all.
        Assert.Equal(10 + 8 + 6, Frame.Score);
        Player.WaitFor("panel_end", atMostSeconds: 17);
        // The two remaining lives are lost by letting the time run out, one point each, so 24
        // becomes 22.
        Assert.Equal(22, Player.Stage.SavedSettings.GetInt(GuessScene.RecordKey));
        Assert.True(task.Done);
    }

    [Fact]
    public void A_pause_in_the_feedback_goes_on_to_the_next_food_at_no_cost()
    {
        Begin(SceneNames.Guess);
        MenuGamesTour.Answer(Player);
        Player.Tap("btn_pause");
        Player.Wait(20);
        Player.Tap("btn_resume");
        MenuGamesTour.Answer(Player);

        Assert.Equal((20, 3), (Frame.Score, Lives));
    }

    [Fact]
    public void A_child_who_only_counts_the_tokens_wins_although_one_food_was_missed_first()
    {
        var task = TaskOnShow(TypeOfTask.GameGuessWin);
        Begin(SceneNames.Guess);
        MenuGamesTour.Answer(Player, rightly: false);
        HashSet<string> guessed = [];
        // Only right answers enter the set, so the food missed at first has to come up again
        // before the loop can end.
        while (guessed.Count < Player.Game.Manager.FoodDB.Count)
        {
            Player.WaitFor("clue");
            Player.Wait(2);
            // Fill amounts are added up instead of pictures, so a token that is half filled counts
            // as a half.
            var counted = Player.Shown().OfType<Picture>().Where(picture => picture.Name == "token").Sum(token => token.FillAmount);
            var offered = Frame.panel_game.Get<guessCarbsScript>()!.Question!.Shown;
            // If the sum is not among the offered answers, IndexOf gives -1 and the name matches
            // none of the three answer buttons.
            Player.Tap($"answer{offered.ToList().IndexOf(counted)}");
            // Add returns false for a food already guessed, so a repeated one fails the test.
            Assert.True(guessed.Add(Player.Read("text_foodName")));
        }

        Player.WaitFor("panel_end", atMostSeconds: 2);
        Assert.Equal("You win!", Player.Read("box_title"));
        Assert.True(task.Done);
    }
}
