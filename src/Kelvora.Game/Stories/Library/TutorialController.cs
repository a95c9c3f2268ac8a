using Kelvora.Game.Core;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Stories;

/// <summary>Where the library's entries lead.</summary>
public sealed class TutorialController(IPlayerHub hub)
{
    /// <summary>Opens the fairy tale.</summary>
    public void goToStory() => hub.goTo(PictureBookScene.FairyTaleName);

    /// <summary>Opens the book.</summary>
    public void goToTutorial() => hub.goTo(PictureBookScene.BookName);

    public void goToSimulations() => hub.goTo(SimulationScene.SceneName);
}
