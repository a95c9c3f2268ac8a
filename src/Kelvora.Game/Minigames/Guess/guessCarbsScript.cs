/*
 * Runs a loop from question to question: nextPic draws a food, raises Asked and starts the clock;
 * a choice or the clock's expiry leads to Close, which scores, raises Closed and waits before the
 * next nextPic. The loop begins when the frame raises Started, and ends in endGame when the hearts
 * or the foods run out. The flag _answered lets each question be closed just once.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Guess;

/// <summary>The quiz's rules: five seconds for each food, three lives, and a win once every food has been guessed.</summary>
public sealed class guessCarbsScript(GameManager hub, GameFrame frame) : Component
{
    private const int Lives = 3;
    private const int SecondsToAnswer = 5;
    private const int PointsPerSecondLeft = 2;
    private const int FeedbackSeconds = 2;
    private const string Waiting = "wait";

    private readonly Hearts _hearts = frame.panel_top.AddHearts(Lives);
    private readonly Countdown _countdown = frame.panel_top.AddCountdown();
    private readonly List<FoodDBItem> _toGuess = [];
    private int _indOfFood;
    /// <summary>
    /// True until the first question is set, so Close never meets a null Question.
    /// </summary>
    private bool _answered = true;

    public event Action<Question>? Asked;

    /// <summary>A question was closed by a button, or with null by the clock; rightly or not.</summary>
    public event Action<Question, int?, bool>? Closed;

    /// <summary>The question last asked.</summary>
    public Question? Question { get; private set; }

    /// <summary>The share of all foods that has been guessed.</summary>
    public float Progress => 1 - ((float)_toGuess.Count / hub.FoodDB.Count);

    public void answer(int ind) => Close(ind);

    protected override void Start()
    {
        frame.Started += newGame;
        _countdown.Expired += timesUp;
    }

    private void newGame()
    {
        // A new game can begin during the pause after a verdict; left running, that wait would
        // soon replace the new game's first question.
        StopChannel(Waiting);
        _hearts.Refill();
        _toGuess.Clear();
        _toGuess.AddRange(hub.FoodDB);
        nextPic();
    }

    private void nextPic()
    {
        if (_hearts.Alive == 0 || _toGuess.Count == 0)
        {
            endGame(win: _hearts.Alive > 0);
            return;
        }

        // Kept until the question closes, when a right answer removes this very entry. A missed
        // food stays in the list and may be drawn again.
        _indOfFood = Stage.Random.Next(_toGuess.Count);
        (Question, _answered) = (Question.About(_toGuess[_indOfFood], hub.Settings.convertToUserUnits, Stage.Random), false);
        Stage.Log.Write($"Spravna odpoved je na pozici: {Question.rightPos}");
        Asked?.Invoke(Question);
        _countdown.begin(SecondsToAnswer);
    }

    private void timesUp() => Close(null);

    private void Close(int? chosen)
    {
        if (_answered || !frame.IsPlaying)
        {
            return;
        }

        _answered = true;
        _countdown.stop();
        // Null from the clock equals no position, so running out of time counts as a wrong answer.
        var isRight = chosen == Question!.rightPos;
        if (isRight)
        {
            // With 3 seconds left a right answer earns 6 points; a wrong one costs 1, but never
            // takes the score below 0.
            frame.Score += PointsPerSecondLeft * _countdown.sec;
            _toGuess.RemoveAt(_indOfFood);
        }
        else
        {
            frame.Score = Math.Max(0, frame.Score - 1);
            _hearts.LoseOne();
        }

        Closed?.Invoke(Question, chosen, isRight);
        Run(wait(), Waiting);
    }

    private IEnumerable<Wait> wait()
    {
        yield return Wait.Seconds(FeedbackSeconds);
        nextPic();
    }

    private void endGame(bool win)
    {
        // Score and play are reported after a loss too; a game left or restarted midway does not
        // get this far.
        hub.Tasks.AddScoreActivity(TypeOfTask.GameGuessScore, frame.Score);
        hub.Tasks.AddActivity(TypeOfTask.GameGuessPlay);
        if (win)
        {
            hub.Tasks.AddActivity(TypeOfTask.GameGuessWin);
        }

        frame.endGame(win);
    }
}
