/*
 * Shows the quiz and passes on the player's choice, while guessCarbsScript keeps the rules.
 * Buttons and keys both end in the quiz's answer method. The quiz replies through two events:
 * Asked, on which Show lays out a new question, and Closed, on which ShowVerdict marks the
 * answers. The order of the buttons is the order of the amounts in Question.Shown, so one index
 * serves keys, buttons and amounts alike.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Menu;
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Guess;

/// <summary>A quiz show: the food on a stand in the lamplight, the child beside it and three answers below.</summary>
public sealed class GuessScene : MenuGameScene
{
    public const string RecordKey = "GameGuess-record";

    private static readonly Vec Stand = (320, 440);
    /// <summary>
    /// Row i answers for button i: left, middle, right. There must be no more rows than
    /// Question.Answers, since the index is later used on the buttons unchecked.
    /// </summary>
    private static readonly Key[][] AnswerKeys = [[Key.Left, Key.A], [Key.Up, Key.Down], [Key.Right, Key.D]];

    private readonly GameManager _hub;
    private readonly guessCarbsScript _quiz;
    private readonly Contestant _child;
    private readonly Picture _foodPic;
    private readonly Label _foodName;
    private readonly Bar _progress;
    private readonly Clue _clue;
    private readonly Bubble _verdict;
    private readonly Particles _sparkles;
    private readonly AnswerButton[] _answers;

    public GuessScene(GameManager hub)
        : base(SetupOf("quiz/emblem", Texts, RecordKey) with { ShowsField = FrameState.Playing })
    {
        _hub = hub;
        Add(new Picture("quiz/stage").Fill());
        _child = Add(new Contestant(hub) { Center = (108, 738), Scale = 0.6f, Turn = 20 });
        // Both handlers are in place before the quiz can ask anything, as it first does so when
        // the frame raises Started.
        _quiz = Field.Attach(new guessCarbsScript(hub, Frame));
        _quiz.Asked += Show;
        _quiz.Closed += ShowVerdict;

        var card = Field.Add(new Card { Center = (270, 212), Size = (480, 116) });
        _foodName = card.Add(new Label("", 32) { Name = "text_foodName", Bold = true, Size = (450, 46), Y = -28 });
        card.Add(new Label(Phrase.Of(hub.Settings.ShowsBreadUnits ? "minigameGuess_questionVJ" : "minigameGuess_questionCarbs")) { Name = "text_question", Size = (450, 36), Y = 14 });
        _progress = card.Add(new Bar { Name = "guessed", Size = (380, 20), Y = 58 });
        _progress.Add(new Picture("icons/trophy") { Size = (40, 40), X = 200 });

        _foodPic = Field.Add(new Picture(null) { Name = "foodPic", Center = Stand, Size = (230, 230) });
        _sparkles = Field.Add(Particles.Sparkles().At(Stand.X, Stand.Y));
        _clue = Field.Add(new Clue { Center = (362, 700) });
        _verdict = Field.Add(new Bubble("", (310, 96)) { Center = (362, 668), Tail = (-186, -20), Visible = false });
        (_verdict.Label.Bold, _verdict.Label.FontSize) = (true, 28);
        // Each button captures its own ind; their centres fall at x = 96, 270 and 444.
        _answers = [.. Enumerable.Range(0, Question.Answers).Select(ind => Field.Add(new AnswerButton(() => _quiz.answer(ind)) { Name = $"answer{ind}", Center = (96 + (174 * ind), 864) }))];
    }

    private static FrameTexts Texts => new(Text("menuTxt"), Text("help"), Text("loss2"))
    {
        Pause = Text("pause"),
        Resume = Text("resume"),
        NewGame = Text("start"),
        Exit = Text("exit"),
        Score = Text("score"),
        Record = Text("record"),
        NewRecord = Text("newRecord"),
        EndTitle = Text("loss"),
        WinTitle = Text("win"),
        WinText = Text("win2"),
    };

    protected override void Update(float seconds)
    {
        for (var ind = 0; ind < AnswerKeys.Length; ind++)
        {
            foreach (var key in AnswerKeys[ind])
            {
                // No check of the game's state is needed here: the quiz ignores an answer while
                // the game is not being played or once the question is closed, so of two keys
                // pressed together the first counts.
                if (Stage.Input.WasPressed(key))
                {
                    _quiz.answer(ind);
                }
            }
        }
    }

    private static Phrase Text(string key) => Phrase.Of($"minigameGuess_{key}");

    private void Show(Question question)
    {
        Stage.Audio.Play("quiz/reveal");
        (_foodPic.Art, _foodName.Text) = (question.Food.imageSrc, question.Food.getTranslatedName());
        (_progress.Value, _verdict.Visible) = (_quiz.Progress, false);
        _foodPic.PopIn();
        // The clue gets the right amount, already in the player's unit, and begins its wait anew.
        _clue.Prepare(question.Shown[question.rightPos], _hub.Settings.ShowsBreadUnits);
        _child.SetTrigger(Motions.Think);
        foreach (var (ind, button) in _answers.Index())
        {
            // Offering an amount also clears the colour and mark left by the last verdict.
            button.Offer(question.Shown[ind], _hub.Settings.getShowUnits());
        }
    }

    private void ShowVerdict(Question question, int? chosen, bool isRight)
    {
        Stage.Audio.Play(isRight ? "quiz/right" : "ui/oops");
        // The clue and the verdict overlap on the stage. After a quick answer the clue is still to
        // come, and this stops it from popping up over the verdict.
        _clue.Withdraw();
        _child.SetTrigger(Motions.Idle);
        _child.React(isRight ? Face.Delighted : Face.Puzzled, isRight ? Motions.Cheer : Motions.Shrug);
        _sparkles.Burst(isRight ? 18 : 0);
        // The quiz removes a guessed food before it raises Closed, so the bar already counts this
        // answer.
        _progress.Value = _quiz.Progress;
        _verdict.Name = isRight ? "rightTxt" : "wrongTxt";
        // The node's name doubles as the end of the phrase's key, "minigameGuess_rightTxt" for
        // instance, so renaming the bubble would change its text.
        _verdict.Label.Text = Text(_verdict.Name).With(question.Shown[question.rightPos], _hub.Settings.getShowUnits());
        _verdict.PopIn();
        _answers[question.rightPos].Reveal();
        // When time ran out nothing was chosen: the right answer is still ticked, but no button is
        // coloured.
        if (chosen is { } ind)
        {
            _answers[ind].Judge(isRight);
        }
    }
}
