/*
 * Plays the two falling food games, sorting and eating, and follows their score, lives, record and
 * tasks. The sorting tests first look up a task with TaskOnShow, then play, and check that the
 * task is done only when the game is over. The eating test catches foods by keys and then loses on
 * purpose, to show that this game keeps a record but completes no sorting task.
 */
using Kelvora.Game;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Minigames.FallingFood;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class FallingFoodTests : MenuGameRig
{
    [Fact]
    public void The_hardest_sorting_task_is_done_by_dragging_and_the_record_outlives_a_restart()
    {
        var task = TaskOnShow(TypeOfTask.GameSortScore, 25);
        Begin(SceneNames.Sorting);
        for (var food = 0; food < 25; food++)
        {
            MenuGamesTour.Sort(Player);
        }

        // One wrong food costs a life but no point, and the task stays open although its 25 is
        // already reached, because it is settled only when the game ends.
        MenuGamesTour.Sort(Player, rightly: false);
        Assert.Equal((25, 2, false), (Frame.Score, Lives, task.Done));

        // Nothing is sorted from here on, so the two lives left must run out within 7 seconds.
        Player.WaitFor("panel_end", atMostSeconds: 7);
        Assert.True(task.Done);

        Player.Restart();
        Player.Open(SceneNames.Minigames);
        Assert.Equal("25", Player.Read("highscore"));
    }

    [Theory]
    [InlineData("ends")]
    [InlineData("is left")]
    [InlineData("is closed with the window")]
    public void A_sorting_game_counts_once_when_it(string how)
    {
        var task = TaskOnShow(TypeOfTask.GameSortPlay);
        Player.Open(SceneNames.Sorting);
        // Opening the scene and leaving it without a new game must not count, which the check of
        // task.Done further down would reveal.
        Player.Tap("btn_exit");
        Begin(SceneNames.Sorting);
        MenuGamesTour.Sort(Player);
        Player.Tap("btn_pause");
        Assert.False(task.Done);
        Assert.Equal(1, Player.Stage.SavedSettings.GetInt(SortingScene.RecordKey));

        if (how == "ends")
        {
            Player.Tap("btn_resume");
            FramedGameTour.WaitForEnd(Player);
        }
        else if (how == "is left")
        {
            Player.Tap("btn_exit");
        }
        else
        {
            Player.Restart();
        }

        // The task is looked up again instead of reusing the earlier object, so that after a
        // restart the state checked is the one the restarted player holds.
        Assert.True(TaskOnShow(TypeOfTask.GameSortPlay).Done);
    }

    [Fact]
    public void A_key_or_a_tap_on_a_basket_throws_the_lowest_food_and_a_pause_holds_it()
    {
        Begin(SceneNames.Sorting);
        var first = MenuGamesTour.NextFood(Player);
        Player.Tap("btn_pause");
        // A food that kept falling for these 10 seconds would cost a life, and the final check
        // expects all three.
        Player.Wait(10);
        Player.Tap("btn_resume");
        Player.Key(first.HasSugar ? Key.Left : Key.Right);
        Player.Wait(0.5);
        Player.Tap(MenuGamesTour.NextFood(Player).HasSugar ? "img_with_sugar" : "img_without_sugar", thenWait: 0.5);

        Assert.Equal((2, 3), (Frame.Score, Lives));
    }

    [Fact]
    public void Every_food_of_the_picnic_can_be_caught_by_keys_and_counts_for_no_task()
    {
        var task = TaskOnShow(TypeOfTask.GameSortPlay);
        Begin(SceneNames.Eating);
        for (var food = 0; food < 30; food++)
        {
            var piece = MenuGamesTour.NextFood(Player);
            // The bowl that suits the food is the one that has to get under it, so its centre
            // decides the direction of each key press.
            var bowl = Player.Find(piece.HasSugar ? "img_with_sugar" : "img_without_sugar");
            // The loop ends when the food leaves the stage; the limit of 100 presses of 0.1
            // seconds turns a food that never lands into a failure instead of an endless test.
            for (var presses = 0; piece.IsOnStage; presses++)
            {
                Assert.True(presses < 100, $"Food {food} has not landed after {presses} presses of a key.");
                Player.Key(bowl.StageCenter.X < piece.X ? Key.Right : Key.Left, 0.1);
            }
        }

        Assert.Equal((30, 3), (Frame.Score, Lives));
        // The state is tested before the count, so a game that ends with the third wrong food
        // passes and one that goes on fails.
        for (var misses = 0; Frame.State != FrameState.Ended; misses++)
        {
            Assert.True(misses < 3, "Three foods in the wrong bowl did not end the game.");
            MenuGamesTour.Catch(Player, rightly: false);
        }

        Assert.False(task.Done);
        Assert.Equal(30, Player.Stage.SavedSettings.GetInt(EatingScene.RecordKey));
    }
}
