using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Menu;

/// <summary>A game of the menu: it stands still behind its boxes, shows its record, restarts in place and leads back to the menu.</summary>
public abstract class MenuGameScene(FrameSetup setup) : FramedScene(setup, new()), IDoctorSpot
{
    private readonly string _artFolder = setup.Picture.Split('/')[0];

    public Vec DoctorSpot => (270, 100);

    protected override void Start() => Stage.Art.PreloadFolders(_artFolder);

    protected static FrameSetup SetupOf(string picture, FrameTexts texts, string recordKey, FirstRecord first = FirstRecord.ZeroAtStart) =>
        new(picture, texts, new(recordKey, Better.Higher, first), SceneNames.Minigames)
        {
            Pause = PauseMode.Field,
            HasMenuRecord = true,
            ShowsField = FrameState.Any,
            ExitIcon = "icons/back",
        };
}
