using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Start;
using Kelvora.Game.Intro;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Platform.Hosting;
using Kelvora.Platform.Storage;

namespace Kelvora.Game;

/// <summary>One run of Kelvora, from launch to quit: it owns whatever outlives a scene.</summary>
public sealed class KelvoraGame : IDisposable
{
    public KelvoraGame(IHost host, AppSettings appSettings)
    {
        Stage = new(host, Assets.Shipped);
        AppSettings = appSettings;
        Track = new(Stage.Log);
        SceneList.AddAll(this);
        StartGame.RescueSaves(Stage);
        Stage.Load(SceneNames.Start);
    }

    public Stage Stage { get; }

    public AppSettings AppSettings { get; }

    public Track Track { get; }

    /// <summary>The mini-games that have been opened in this run.</summary>
    public GameStarts GameStarts { get; } = new();

    /// <summary>The hub of the day being played, main or guided; null before either has begun.</summary>
    public PlayerHub? RunningHub => Stage.Overlay.Children.OfType<PlayerHub>().FirstOrDefault();

    /// <summary>The main game's hub. The first scene to ask for it loads the game and starts the day.</summary>
    /// <exception cref="InvalidOperationException">The guided day is still running.</exception>
    public GameManager Manager => (RunningHub ?? Stage.Overlay.Add(new GameManager(Stage))) as GameManager
        ?? throw new InvalidOperationException("The main game cannot start before the guided day has ended.");

    /// <summary>The guided day's hub. The first scene to ask for it loads the day or begins it.</summary>
    /// <exception cref="InvalidOperationException">The main game is running.</exception>
    public GameManagerIntro GuidedDay => (RunningHub ?? Stage.Overlay.Add(new GameManagerIntro(Stage))) as GameManagerIntro
        ?? throw new InvalidOperationException("The guided day cannot start during the main game.");

    /// <summary>The hub for a scene that both days open under one name: the one running, or else the main game's.</summary>
    public IPlayerHub Hub => RunningHub ?? Manager;

    /// <summary>Ends the game being played, if any: its hub and all else that survives scene loads.</summary>
    public void EndPlay() => Stage.Overlay.DestroyChildren();

    public void Dispose() => Stage.Dispose();
}
