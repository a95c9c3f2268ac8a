/*
 * Sets up the classroom and connects the quiz rules to what is seen in it. The constructor makes
 * the flag buttons and gives them to FlagGameController, which decides what they show and when.
 * Its Asked event puts the country on the board and resets the teacher and the bubble, and
 * Answered brings the teacher's verdict.
 */
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Table;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Flags;

/// <summary>The geography lesson: a country on the blackboard, three flags on the cork board, and the teacher.</summary>
public sealed class FlagQuizScene : FramedScene
{
    /// <summary>
    /// The 3 rows also fix the number of buttons, and with it the choices per question: the right
    /// flag and two others.
    /// </summary>
    private static readonly Grid FlagPlaces = new((385, 613), 1, 3, (0, 150));

    private static readonly FrameSetup Setup = new(
        "stories/props/globe",
        FrameTexts.Story("flags_textMenu", "flags_help", "flags_loss2") with { WinTitle = FrameTexts.Of("flags_win"), WinText = FrameTexts.Of("flags_win2") },
        new("FlagQuiz-record", Better.Higher),
        StoryScenes.EndingOf("StoryThree"))
    {
        Pause = PauseMode.Field,
        HasMenuRecord = true,
    };

    public FlagQuizScene(GameStarts starts)
        : base(Setup, starts)
    {
        Add(new Picture("flags/classroom").Fill());
        Add(new Picture("stories/props/world_map") { Size = (200, 130), Center = (122, 440) });
        var teacher = Add(new Puppet(Cast.Teacher) { Center = (120, 930), Scale = 0.76f, Turn = 16 });
        Add(new Picture("stories/props/suitcase") { Size = (120, 96), Center = (330, 906) });
        Add(new Picture("stories/props/globe") { Size = (84, 100), Center = (450, 900) });

        Field.Add(new Label(FrameTexts.Of("text_question"), 26) { Size = (450, 44), Center = (270, 208), Color = Palette.White });
        var state = Field.Add(new Label("", 54) { Name = "text_state", Bold = true, Size = (450, 80), Center = (270, 268), Color = Palette.Sun.Light() });
        FlagButton[] flags = [.. Enumerable.Range(0, FlagPlaces.Rows).Select(i => Field.Add(new FlagButton { Name = $"flag_{i}", Center = FlagPlaces[i] }))];
        var message = Field.Add(new Bubble("", (210, 96)) { Name = "message", Center = (120, 442), Tail = (0, 80) }.Hidden());
        (message.Label.Bold, message.Label.FontSize) = (true, 28);

        // Being attached to Field, the rules stand still with it under PauseMode.Field, and so
        // does their wait between two questions.
        Rules = Field.Attach(new FlagGameController(Frame, flags));
        Rules.Asked += question =>
        {
            (state.Text, message.Visible, teacher.Face) = (question.state, false, Face.Happy);
            state.PopIn();
        };
        // When time runs out this is not raised, so the bubble stays hidden and the teacher keeps
        // the happy face. Only the marked flag, the sound and the lost heart tell of it.
        Rules.Answered += isRight =>
        {
            (message.Label.Text, teacher.Face) = isRight ? (FrameTexts.Of("correct"), Face.Delighted) : (FrameTexts.Of("wrong"), Face.Calm);
            message.PopIn();
            teacher.SetTrigger(isRight ? Motions.Clap : Motions.ShakeHead);
        };
    }

    public FlagGameController Rules { get; }

    /// <summary>
    /// Loads the flag of each country, as any of them can turn up as a wrong choice from the first
    /// question on.
    /// </summary>
    protected override void Start() => Stage.Art.Preload(QuestionsFlag.questions.Select(question => question.flag));
}
