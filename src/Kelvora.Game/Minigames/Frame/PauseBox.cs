namespace Kelvora.Game.Minigames.Frame;

/// <summary>The help once more, and the way back into the game.</summary>
internal sealed class PauseBox : FrameBox
{
    public PauseBox(FrameSetup setup, GameFrame frame)
        : base("panel_pause", setup, setup.Texts.Pause, setup.Texts.Help)
    {
        AddButton(0, "btn_resume", setup.Texts.Resume, "icons/play", Palette.Leaf, frame.continueGame);
        AddWaysOn(frame, "icons/restart", Palette.Sun);
    }
}
