using Kelvora.Game.Core;

namespace Kelvora.Game.Stories;

/// <summary>Where the library's entries lead.</summary>
public sealed class TutorialController(IPlayerHub hub)
{
    /// <summary>Opens the fairy tale.</summary>
    public void goToStory() => hub.goTo(SceneNames.FairyTale);

    /// <summary>Opens the book.</summary>
    public void goToTutorial() => hub.goTo(SceneNames.Book);

    public void goToSimulations() => hub.goTo(SceneNames.Simulation);
}
