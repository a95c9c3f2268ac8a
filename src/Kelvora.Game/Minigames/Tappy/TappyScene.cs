/*
 * Builds the room, the television with the bird game on it, and the two players in front.
 * Everything in the game is a child of the screen node, which clips it and gives it a shared
 * middle to measure from. A press anywhere on the field goes to the controller, which throws the
 * bird through its ball manager; the controller's Scored event comes back here to please the
 * friend.
 */
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Tappy;

/// <summary>A friend's room, where the child plays a video game about a bird that keeps between high and low.</summary>
public sealed class TappyScene : FramedScene
{
    private readonly Puppet _friend;
    private readonly Picture _gamepad;

    public TappyScene(Look child, GameStarts starts)
        : base(Setup, starts)
    {
        Add(new Picture("minigames/tappy/room").Fill());
        var screen = Add(new Node { Size = Television.Size, Center = (270, 404), ClipsChildren = true });
        screen.Add(new TiledPicture("minigames/tappy/sky") { Velocity = (-20, 0) });
        // A balloon starts at 290, where its near edge, at 269, is still beyond the screen's edge
        // at 246.
        screen.Add(new Node { X = 290 }).Attach(new ObsMaker(NewBalloon, minYpos: -230, maxYpos: -110));
        screen.Add(new Picture("minigames/tappy/marks") { X = -218 });
        // Obstacles are added here during play, which keeps them between marks and hedge in the
        // order of children. Their coordinates are compared directly with the bird's, so this node
        // must stay at the screen's middle.
        var obstacles = screen.Add(new Node());
        // Moves at the obstacles' speed, so that towers and hedge pass as one landscape.
        screen.Add(new TiledPicture("minigames/tappy/hedge") { Y = 252, Velocity = (TappyObsManager.speed, 0) });
        var bird = screen.Add(new Bird { X = -90 });
        Add(new Picture("minigames/tappy/corners") { Center = screen.Center });

        AddSeated(child, x: 118, turn: 80, Palette.Coral.Light(0.25f), Motions.Gaming);
        _gamepad = Add(new Picture("stories/props/gamepad") { Size = (58, 40), Center = (176, 856), Rotation = -18 });
        _friend = AddSeated(Cast.Jake, x: 424, turn: -62, Palette.Sun.Light(0.2f), Motions.Sit);

        var ball = bird.Attach(new TappyBallManager(bird));
        var controller = obstacles.Attach(new TappyGameController(Frame, ball, bird));
        var tap = Field.Add(new HintHand { Name = "tap" });
        tap.ShowTap(Field.Add(new Node { Center = (320, 420) }));
        Field.Add(new Node { Name = "screen" }.Fill()).Pressed += _ =>
        {
            tap.Hide();
            _gamepad.Bounce(0.15f, 0.15f);
            controller.Press();
        };
        controller.Scored += Cheer;
    }

    private static FrameSetup Setup => new(
        "stories/props/gamepad",
        FrameTexts.Story("tappy_textMenu", "tappy_help", "tappy_loss2"),
        new("Tappy-record", Better.Higher, FirstRecord.ZeroOnExit),
        StoryScenes.EndingOf("StoryEleven"))
    {
        Pause = PauseMode.TimeScale,
        Restart = RestartMode.Reload,
        ScoreIcon = Bird.Flying,
    };

    private static Picture NewBalloon(float y)
    {
        var balloon = new Picture("minigames/tappy/balloon") { Size = (42, 60), Y = y, Opacity = 0.7f };
        // Counted from the maker's node at 290, this ends at -310, out of view on the left, where
        // the balloon removes itself.
        balloon.MoveTo((-600, y), 14, Ease.Linear, balloon.Destroy);
        return balloon;
    }

    private Puppet AddSeated(Look look, float x, float turn, SKColor beanbag, string motion)
    {
        // The beanbag sits 14 units behind the back: turn 80 at x 118 puts it at 104, turn -62 at
        // 424 puts it at 438.
        Add(new Picture("minigames/tappy/beanbag") { Color = beanbag, Center = (x - (Math.Sign(turn) * 14), 894) });
        var puppet = Add(new Puppet(look) { Center = (x, 918), Scale = 0.54f, Turn = turn, HasShadow = false });
        puppet.Play(motion);
        return puppet;
    }

    private void Cheer()
    {
        _friend.Face = Face.Delighted;
        _friend.Bounce(0.08f);
        // Obstacles come 1.9 seconds apart, so the face is back to normal before the next gate.
        After(0.7, () => _friend.Face = Face.Happy);
    }
}
