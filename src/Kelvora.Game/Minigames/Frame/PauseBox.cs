/*
 * Offers resuming at place 0 when the game may also be restarted from here, with AddWaysOn
 * supplying the rest; otherwise resuming stands at place 1, only an exit joins it and the text is
 * spread.
 */
namespace Kelvora.Game.Minigames.Frame;

/// <summary>The help once more, and the way back into the game.</summary>
internal sealed class PauseBox : FrameBox
{
    public PauseBox(FrameSetup setup, GameFrame frame)
        : base("panel_pause", setup, setup.Texts.Pause, setup.Texts.Help)
    {
        AddButton(setup.RestartsFromPause ? 0 : 1, "btn_resume", setup.Texts.Resume, "icons/play", Palette.Leaf, frame.continueGame);
        if (setup.RestartsFromPause)
        {
            AddWaysOn(frame, "icons/restart", Palette.Sun);
        }
        else
        {
            AddExit(frame);
            SpreadText();
        }
    }
}
