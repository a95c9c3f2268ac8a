/*
 * Gives each test its own player with an empty scene open, and disposes the player afterwards.
 */
using Kelvora.Tools.Headless;

namespace Kelvora.Tests.Platform;

/// <summary>A running stage with an empty scene to try things in.</summary>
public abstract class Playground : IDisposable
{
    /// <summary>
    /// Property initialisers run before this body, so Player is already there.
    /// </summary>
    protected Playground()
    {
        Player.Stage.Scenes.Add("Empty", () => new EmptyScene());
        Player.Open("empty");
    }

    protected Player Player { get; } = Player.Fresh();

    protected Stage Stage => Player.Stage;

    protected Scene Scene => Stage.Scene!;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    private sealed class EmptyScene : Scene;
}
