/*
 * Plays the memory, dance, flag and phone games through a headless player, and checks the sliding
 * puzzle on its board alone. Most tests begin with Playing, act by taps and drags, and compare
 * what the screen reads with the state of the game's own objects. Pauses and new games are put in
 * the middle of a running countdown or showing, where leftover timers would be noticed.
 */
using Kelvora.Game.Minigames.Flags;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Phone;
using Kelvora.Game.Minigames.Puzzle;
using Kelvora.Game.Minigames.Simon;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;
using static Kelvora.Tests.Minigames.FrameTests;
using static Kelvora.Tools.Tours.FramedGameTour;

namespace Kelvora.Tests.Minigames;

public sealed class TableGameTests
{
    [Fact]
    public void The_same_card_twice_and_a_third_card_count_nothing_and_a_new_game_drops_the_check()
    {
        using var player = Playing("MemoryGame");
        var pairs = PairsTour.Pairs(player);
        player.Tap(pairs[0][0]);
        // The repeated tap must neither count nor turn the card back, since the next tap completes
        // its pair.
        player.Tap(pairs[0][0]);
        Assert.Equal("0", player.Read("score_val"));

        player.Tap(pairs[0][1], thenWait: 0);
        // No time passes after the second card, so this third tap falls while the pair is still
        // waiting to be checked.
        player.Tap(pairs[1][0], thenWait: 0);
        Assert.Equal(("1", false), (player.Read("score_val"), pairs[1][0].IsFaceUp));

        player.Tap("btn_pause");
        NewGame(player);
        // Waits as long as a check takes, so one left over from the dropped game would have come
        // due and shown in the score or the cards.
        player.Wait(PairsTour.CheckSeconds);
        Assert.Equal("0", player.Read("score_val"));
        Assert.DoesNotContain(pairs.SelectMany(pair => pair), card => card.IsFaceUp || card.IsFound);
    }

    [Fact]
    public void The_dance_cannot_be_pressed_while_shown_waits_out_a_pause_and_starts_afresh()
    {
        using var player = Playing("SimonGame");
        var rules = player.Find<SimonScene>().Rules;
        Assert.Equal(["btn_pause"], player.Tappable());
        // The signals can be pressed only once the showing is over.
        player.WaitUntil(() => rules.signals[0].IsInteractable);
        var first = rules.signals[0];
        player.Tap(first);
        Assert.Equal((first, 2), (rules.signals[0], rules.signals.Count));

        // The second showing begins with the same signal; pausing while it is lit must keep it lit
        // for all ten seconds.
        player.WaitUntil(() => first.IsLit);
        player.Tap("btn_pause", thenWait: 10);
        Assert.True(first.IsLit);
        NewGame(player);
        Assert.Equal((1, false, "0"), (rules.signals.Count, first.IsLit, player.Read("score_val")));
    }

    [Fact]
    public void Every_shuffle_of_the_puzzle_is_solved_by_its_hints_and_only_neighbours_of_the_gap_slide()
    {
        // The fixed seed gives the same twenty shuffles on each run.
        var (board, random) = (new SlidingBoard(), new Random(1));
        // On a board four wide with the gap at 15, tile 10 lies diagonally from it. Sliding 14, 13
        // and 12 brings the gap to the start of the last row; 11 is next in number but at the far
        // end of the row above, so it must stay.
        Assert.False(board.Slide(10));
        Assert.True(board.Slide(14) && board.Slide(13) && board.Slide(12));
        Assert.False(board.Slide(11));

        for (var game = 0; game < 20; game++)
        {
            board.Shuffle(random);
            Assert.Equal((SlidingBoard.Tiles, false), (board.indexEmpty, board.isSolved));
            // The limit of 250 moves makes hints that go round in circles fail the test instead of
            // hanging it.
            for (var move = 0; move < 250 && PuzzleAdvice.NextTile(board) is { } tile; move++)
            {
                Assert.True(board.Slide(tile));
            }

            Assert.True(board.isSolved);
        }
    }

    [Fact]
    public void A_pause_holds_the_flag_countdown_and_running_out_costs_a_heart_without_a_message()
    {
        using var player = Playing("QuizFlag");
        player.Wait(5);
        player.Tap("btn_pause", thenWait: 30);
        // The reading is still 10 after thirty seconds of pause, and exactly ten more seconds of
        // play then run it out.
        player.Tap("btn_resume", thenWait: 0);
        Assert.Equal("10", player.Read("timeText"));

        player.Wait(10);
        Assert.Equal((FlagGameController.HeartCount - 1, false), (player.Find<Hearts>().Alive, player.Sees("message")));
        // Once the time is up, even the right flag earns nothing.
        player.Tap($"flag_{player.Find<FlagQuizScene>().Rules.correctIndex}");
        Assert.Equal("0", player.Read("score_val"));
    }

    [Fact]
    public void Every_country_is_asked_once_among_three_flags_and_one_mistake_is_no_win()
    {
        using var player = Playing("QuizFlag");
        HashSet<string> asked = [];
        for (var left = QuestionsFlag.questions.Count; left > 0; left--)
        {
            // Add returns false for a text seen before, so a repeated country fails here.
            Assert.True(asked.Add(player.Read("text_state")));
            Assert.Equal(3, player.Shown().OfType<FlagButton>().DistinctBy(flag => flag.Question).Count());
            // Only the last question, when left is 1, is answered wrongly, so the record is one
            // short of the number asked.
            FlagQuizTour.Answer(player, right: left > 1);
        }

        Assert.Equal(("Well played!", $"Record: {asked.Count - 1}"), (player.Read("box_title"), player.Read("record_text")));
    }

    /// <summary>
    /// Czech needs "krok" for 1 and "kroky" for 3, while a score of zero gets a sentence of its own
    /// without a number.
    /// </summary>
    [Theory]
    [InlineData("simon_loss2", 0, "Nohy se")]
    [InlineData("simon_loss2", 1, "Povedl se ti 1 krok.")]
    [InlineData("simon_loss2", 3, "Povedly se ti 3 kroky.")]
    [InlineData("flags_loss2", 0, "Vlajek je")]
    public void The_Czech_result_agrees_with_the_score_and_never_names_a_zero(string key, int score, string beginning)
    {
        using var player = Player.AtHome("cs");

        Assert.StartsWith(beginning, player.Stage.Texts.Get(FrameTexts.Of(key).With(score)), StringComparison.Ordinal);
    }

    [Fact]
    public void A_piece_snaps_in_from_near_by_goes_back_from_further_off_and_every_press_counts()
    {
        using var player = Playing("Mobile");
        var piece = player.Find<PhoneScene>().Pieces[0];
        var start = piece.Node.Center;
        // Let go one unit inside SnapDistance, the piece jumps to its exact place; the tap that
        // follows must not move it.
        player.Drag(start, piece.positionCorrect + Vec.All(MobilePuzzleManager.SnapDistance - 1));
        player.Tap(piece.positionCorrect);
        Assert.Equal((true, piece.positionCorrect), (piece.isCorrect, piece.Node.Center));

        // One unit beyond the limit sends the piece to where it started, not to its last correct
        // place. The two drags and the tap make the score 3.
        player.Drag(piece.positionCorrect, piece.positionCorrect + (0, MobilePuzzleManager.SnapDistance + 1));
        Assert.Equal((false, start, "3"), (piece.isCorrect, piece.Node.Center, player.Read("score_val")));
    }
}
