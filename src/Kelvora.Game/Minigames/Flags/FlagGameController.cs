/*
 * Runs the quiz from the frame's events. Each start refills the hearts and the shuffled queue, and
 * MakeQuestion takes a country from it, deals the flags and starts the countdown. A click through
 * ChoosePicture or the end of the countdown leads to Close, which settles the score or a heart and
 * then ends the game or schedules the next MakeQuestion. FlagQuizScene follows along through Asked
 * and Answered.
 */
using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Flags;

/// <summary>The rules of the flag quiz: every country is asked once, and a wrong or late answer costs a heart.</summary>
public sealed class FlagGameController : Component
{
    public const int HeartCount = 5;

    private const float FeedbackSeconds = 1;

    private readonly GameFrame _frame;
    private readonly IReadOnlyList<FlagButton> _flags;
    private readonly Countdown _countdown;
    private readonly Hearts _hearts;
    private Queue<QuestionsFlag.Question> _unanswered = [];
    /// <summary>
    /// True only while a question awaits its answer. Clicks before the first question or during the
    /// feedback are ignored, so no question is settled twice by clicking.
    /// </summary>
    private bool _isOpen;

    public FlagGameController(GameFrame frame, IReadOnlyList<FlagButton> flags)
    {
        (_frame, _flags, _countdown, _hearts) = (frame, flags, frame.panel_top.AddCountdown(), frame.panel_top.AddHearts(HeartCount));
        frame.Started += Reset;
        frame.StateChanged += state =>
        {
            if (state == FrameState.Paused)
            {
                Stage.Log.Write("pauza");
            }
        };
        _countdown.Expired += () => Close(isRight: false);
        foreach (var (index, flag) in flags.Index())
        {
            flag.Clicked += () => ChoosePicture(index);
        }
    }

    public event Action<QuestionsFlag.Question>? Asked;

    /// <summary>A flag was picked, rightly or not. Running out of time is no answer.</summary>
    public event Action<bool>? Answered;

    /// <summary>The button with the right flag.</summary>
    public int correctIndex { get; private set; }

    private void Reset()
    {
        // Drops a MakeQuestion still waiting from the game before, which would otherwise replace
        // the new game's first question.
        StopAll();
        _unanswered = new(Shuffled(QuestionsFlag.questions));
        _hearts.Refill();
        MakeQuestion();
    }

    private void MakeQuestion()
    {
        if (!_unanswered.TryDequeue(out var question))
        {
            // Only a full score wins: with 22 countries, one miss leaves 21, and the game ends
            // without a win though hearts remain.
            _frame.endGame(winner: _frame.Score == QuestionsFlag.questions.Count);
            return;
        }

        var choices = Shuffled(QuestionsFlag.questions.Where(other => other != question)).Take(_flags.Count - 1).ToList();
        correctIndex = Stage.Random.Next(_flags.Count);
        // Three buttons take two other countries, and correctIndex is 0 to 2. Inserting at 2
        // simply appends, so each place is valid.
        choices.Insert(correctIndex, question);
        foreach (var (flag, choice) in _flags.Zip(choices))
        {
            flag.Show(choice);
        }

        _isOpen = true;
        _countdown.begin();
        Asked?.Invoke(question);
    }

    private void ChoosePicture(int index)
    {
        if (!_isOpen)
        {
            return;
        }

        var isRight = index == correctIndex;
        if (!isRight)
        {
            _flags[index].MarkWrong();
        }

        Answered?.Invoke(isRight);
        Close(isRight);
    }

    private void Close(bool isRight)
    {
        _isOpen = false;
        _countdown.stop();
        _flags[correctIndex].MarkRight();
        Stage.Audio.Play(isRight ? "ui/star" : "ui/oops");
        if (isRight)
        {
            _frame.Score++;
        }
        else
        {
            _hearts.LoseOne();
        }

        // Checked before the queue, so losing the last heart on the last country ends the game
        // here.
        if (_hearts.Alive == 0)
        {
            _frame.endGame();
        }
        else
        {
            After(FeedbackSeconds, MakeQuestion);
        }
    }

    private QuestionsFlag.Question[] Shuffled(IEnumerable<QuestionsFlag.Question> questions)
    {
        // Shuffling a copy leaves the shared list of questions in its own order.
        var order = questions.ToArray();
        Stage.Random.Shuffle(order);
        return order;
    }
}
