/*
 * Builds the jumping game and joins its parts. Climber, ground and girders sit in one park node,
 * which sinks to make the climb; forest and trunks stay outside it and only shift their offsets.
 * The button calls PlayerController, whose move event, raised by a landing that counts, sets the
 * camera a higher goal and has JumperGameController hang the next girder.
 */
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.People;
using Kelvora.Game.Stories;
using Kelvora.Platform.Physics;

namespace Kelvora.Game.Minigames.Jumper;

/// <summary>The rope park: platforms roll on cables between two endless trees, and the child leaps from each to the next.</summary>
public sealed class JumperScene : FramedScene
{
    private readonly JumperGameController _controller;

    public JumperScene(Look child, GameStarts starts)
        : base(Setup, starts)
    {
        var forest = Add(new TiledPicture("minigames/jumper/forest") { Center = (270, 480) });
        var left = Add(new TiledPicture("minigames/jumper/trunk_left") { Center = (65, 480) });
        var right = Add(new TiledPicture("minigames/jumper/trunk_right") { Center = (475, 480) });

        var park = Add(new Node());
        park.Add(new Picture("minigames/jumper/ground") { Center = (270, 865) });
        var physics = park.Attach(new PhysicsWorld(Treetops.Gravity));
        // One climb sinks the park by 393.6 units: the trunks shift just as far, the forest about
        // 138.
        var camera = park.Attach(new CameraController((forest, 0.35f), (left, 1), (right, 1)));
        // The first girder's top is at Y 774, so a centre at 764 puts the bottom of the 20-unit
        // footing right on it. Storeys join the park later, and Layer 1 keeps the child in front
        // of them.
        var climber = park.Add(new Climber(child) { Center = Treetops.At(0, Treetops.StartHeight) - (0, Climber.Footing.Y / 2), Layer = 1 });
        var player = climber.Attach(new PlayerController(climber, climber.Attach(new RigidBody(physics))));
        _controller = park.Attach(new JumperGameController(Frame, physics, player));
        player.move += camera.Move;

        Field.Add(new JumpButton("icons/up", Frame, player.Jumping, () => JumpWouldLand) { Center = (464, 888) });
    }

    /// <summary>Whether the child stands, and a jump just now would end well on the next platform.</summary>
    public bool JumpWouldLand => _controller.JumpWouldLand;

    private static FrameSetup Setup => new(
        "stories/props/squirrel",
        FrameTexts.Story("jumper_textMenu", "jumper_help", "jumper_loss"),
        new("Jumper-record", Better.Higher, FirstRecord.ZeroOnExit),
        StoryScenes.EndingOf("StoryTwelve"))
    {
        Pause = PauseMode.TimeScale,
        Restart = RestartMode.Reload,
    };
}
