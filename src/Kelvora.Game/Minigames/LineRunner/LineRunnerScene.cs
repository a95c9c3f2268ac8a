using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.LineRunner;

/// <summary>The short cut back to the backpack: a country lane with cars parked on both sides of it.</summary>
public sealed class LineRunnerScene : FramedScene
{
    private readonly LineRunnerGameController _controller;

    public LineRunnerScene(Look child, GameStarts starts)
        : base(Setup, starts)
    {
        var hills = Add(new TiledPicture("minigames/line_runner/hills") { Center = (480, 65) });
        var road = Add(new TiledPicture("minigames/line_runner/road") { Center = (480, 320) });

        var lane = Add(new Node());
        var ride = lane.Attach(new Ride(Frame, road, hills));
        var cyclist = lane.Add(new Cyclist(child, ride));
        var runner = cyclist.Attach(new LineRunnerController(cyclist));
        _controller = lane.Attach(new LineRunnerGameController(Frame, runner, cyclist, ride));

        Field.Add(new JumpButton("minigames/line_runner/swap", Frame, runner.Jump, () => ShouldSwerve) { Center = (884, 462) });
    }

    /// <summary>Whether the next car stands in the child's way, and the other side is free.</summary>
    public bool ShouldSwerve => _controller.ShouldSwerve;

    private static FrameSetup Setup => new(
        "stories/props/backpack",
        FrameTexts.Story("lineRunner_textMenu", "linerRunner_help", "lineRunner_loss2"),
        new("LineRunner-record", Better.Higher, FirstRecord.ZeroAtEnd),
        StoryScenes.EndingOf("StorySeven"))
    {
        Pause = PauseMode.TimeScale,
        Restart = RestartMode.Reload,
        Orientation = Orientation.Landscape,
        HasMenuRecord = true,
    };
}
