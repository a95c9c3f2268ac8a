/*
 * Puts the shooting game together and wires its parts, which don't know each other. A press on the
 * sky counts as a miss, while a hit goes from the target through the controller to the thrower.
 */
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Shooting;

/// <summary>A dream inside the body: locked cells drift by, and the child throws insulin keys at them.</summary>
public sealed class ShootingScene : FramedScene
{
    public ShootingScene(Look child, GameStarts starts)
        : base(Setup, starts)
    {
        Add(new Picture("minigames/shooting/dream").Fill());
        var sky = Field.Add(new Node { Name = "sky" }.Fill());
        // The controller destroys all children of this node when a round starts, so the thrower
        // and the sky must stay outside it.
        var targets = Field.Add(new Node { Name = "GameController" });
        var thrower = Field.Add(new KeyThrower(child));
        var controller = targets.Attach(new ShootingGameController(Frame, Frame.panel_top.AddCountdown()));

        sky.Pressed += pointer => thrower.Miss(pointer.Position);
        controller.Hit += thrower.Unlock;
        Frame.Started += thrower.Reset;
    }

    private static FrameSetup Setup => new(
        "minigames/shooting/cell_open",
        FrameTexts.Story("shooting_textMenu", "shooting_help", "shooting_loss2"),
        new("Shooting-record", Better.Higher),
        StoryScenes.EndingOf("StorySix"))
    {
        Pause = PauseMode.Field,
        HasMenuRecord = true,
        ScoreIcon = KeyThrower.KeyArt,
    };
}
