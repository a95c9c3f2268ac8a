using Kelvora.Game.Home;
using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Menu;

/// <summary>A game of the menu: it stands still behind its boxes, shows its record, restarts in place and leads back to the menu.</summary>
public abstract class MenuGameScene : FramedScene, IDoctorSpot
{
    protected MenuGameScene(FrameSetup setup)
        : base(setup, new()) => Attach(new PauseWhenInterrupted(Frame));

    public Vec DoctorSpot => (270, 100);

    protected static FrameSetup SetupOf(string picture, FrameTexts texts, string recordKey, FirstRecord first = FirstRecord.ZeroAtStart) =>
        new(picture, texts, new(recordKey, Better.Higher, first), MinigamesScene.SceneName)
        {
            Pause = PauseMode.Field,
            HasMenuRecord = true,
            ShowsField = FrameState.Any,
            ExitIcon = "icons/back",
        };
}
