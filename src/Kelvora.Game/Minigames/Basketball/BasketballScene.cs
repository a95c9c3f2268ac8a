/*
 * Builds the gym and wires its parts together in the constructor; after that the scene only reacts
 * to events. Sling turns pointer presses into pulls, BallManager turns pulls into throws and
 * reports them, and the handlers here answer with the child's motions, the hint, the net and the
 * friends. The court, the ball and its dotted path share one physics world and one set of
 * coordinates.
 */
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.People;
using Kelvora.Game.Stories;
using Kelvora.Platform.Physics;

namespace Kelvora.Game.Minigames.Basketball;

/// <summary>The gym: the child with the ball, the hoop, two friends, and the juice on the bench.</summary>
public sealed class BasketballScene : FramedScene
{
    private const string BallArt = "stories/props/ball";

    private readonly Puppet _child;
    private readonly Puppet[] _friends;

    public BasketballScene(Look child, GameStarts starts)
        : base(Setup, starts)
    {
        Add(new Picture("minigames/basketball/gym").Fill());
        Add(new Picture("food/juice") { Size = (52, 52), Center = (352, 694) });
        _friends =
        [
            Add(new Puppet(Cast.Jake) { Center = (276, 792), Scale = 0.38f, Turn = -14 }),
            Add(new Puppet(Cast.Annie) { Center = (484, 796), Scale = 0.38f, Turn = -28 }),
        ];
        _child = Add(new Puppet(child) { Center = (86, 836), Scale = 0.56f, Turn = 52 });
        _child.Play(Motions.Aim);

        var world = Field.Attach(new PhysicsWorld(Court.Gravity));
        var court = Field.Add(new Court(world));
        var path = court.Add(new LineRenderer { Name = "ballLine", Dotted = true, Color = Palette.Coral.Shade(0.1f), Width = 7 });
        // BallManager remembers this centre when it starts and brings the ball back to it, so the
        // hint, which also begins at BallPlace, stays true after each return.
        var picture = court.Add(new Picture(BallArt) { Name = "ball", Size = (70, 70), Center = BallPlace });
        // The inner Attach runs first, because BallManager needs the finished body. NewBody also
        // makes the preview ball, which keeps the dotted path true to the throw.
        var ball = picture.Attach(new BallManager(picture.Attach(BallManager.NewBody(world)), court, path));
        court.ShadowCaster = picture;

        var hand = Field.Add(new HintHand());
        Field.Add(new Sling(ball));
        Field.Attach(new BasketballGameController(Frame, Frame.panel_top.AddCountdown(), ball));

        ball.Thrown += () => Act(Motions.Idle, Motions.Throw);
        ball.Thrown += hand.Hide;
        ball.Returned += () => Act(Motions.Aim);
        // The hint comes back after each miss until the first basket, then stays away while the
        // score is above zero.
        ball.Returned += ShowHowUntilScored;
        ball.Scored += court.Swish;
        ball.Scored += Celebrate;
        Frame.Started += ShowHowUntilScored;

        void ShowHowUntilScored()
        {
            if (Frame.Score == 0)
            {
                // The hand moves from (158, 690) to (105, 912). A throw goes from the end of the
                // pull towards its start, so this one sends the ball up and to the right, where
                // the hoop is.
                hand.ShowPath(BallPlace, BallPlace + GoodPull);
            }
        }
    }

    /// <summary>Where the ball waits in the child's hands.</summary>
    public static Vec BallPlace => (158, 690);

    /// <summary>The pull that the hint acts out, well within those that score.</summary>
    public static Vec GoodPull => (-53, 222);

    /// <summary>
    /// Static, because it is handed to the base constructor before the scene's own members can be
    /// used.
    /// </summary>
    private static FrameSetup Setup => new(
        BallArt,
        FrameTexts.Story("basketball_textMenu", "basketball_help", "basketball_loss2"),
        new("Basketball", Better.Higher, FirstRecord.ZeroAtStart),
        StoryScenes.EndingOf("StoryFour"))
    {
        Pause = PauseMode.TimeScale,
        Restart = RestartMode.Reload,
        ShowsField = FrameState.Any,
        ScoreIcon = BallArt,
    };

    private void Act(params string[] motions)
    {
        _child.Face = Face.Happy;
        Array.ForEach(motions, _child.SetTrigger);
    }

    private void Celebrate()
    {
        Act(Motions.Cheer);
        // Act sets a happy face, so the delighted one has to come after it.
        _child.Face = Face.Delighted;
        _friends[0].SetTrigger(Motions.Jump);
        _friends[1].SetTrigger(Motions.Cheer);
    }
}
