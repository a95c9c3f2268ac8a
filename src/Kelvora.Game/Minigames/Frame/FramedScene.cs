namespace Kelvora.Game.Minigames.Frame;

/// <summary>A game's scene. What is added to it is the place, always on view behind the frame; the game itself goes on <see cref="Field"/>.</summary>
public abstract class FramedScene : Scene
{
    private readonly FrameSetup _setup;

    protected FramedScene(FrameSetup setup, GameStarts starts)
    {
        _setup = setup;
        Frame = Add(new GameFrame(setup, starts) { Layer = 1 });
        Attach(new PauseWhenInterrupted(Frame.pauseGame) { HeedsDoctor = setup.Pause != PauseMode.PanelsOnly });
    }

    public GameFrame Frame { get; }

    public override Orientation Orientation => _setup.Orientation;

    /// <summary>The playing field, in stage coordinates. A controller attached here is paused with it.</summary>
    protected Node Field => Frame.panel_game;
}
