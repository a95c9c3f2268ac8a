using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>A game in the common frame, from its start box through a pause and a whole game to its exit.</summary>
public abstract class FramedGameTour(string sceneName) : Tour
{
    public string SceneName => sceneName;

    public static GameFrame FrameOf(Player player) => player.Find<GameFrame>();

    /// <summary>Sends the doctor away and opens a game from the kitchen of a new day.</summary>
    public static void Open(Player player, string sceneName)
    {
        player.WaitFor(DoctorCard.CloseButton);
        player.Tap(DoctorCard.CloseButton);
        player.Open(sceneName);
    }

    /// <summary>Opens a game from the kitchen of a new day and starts it.</summary>
    public static GameFrame Begin(Player player, string sceneName)
    {
        Open(player, sceneName);
        return NewGame(player);
    }

    /// <summary>Presses "new game" in whichever box is shown.</summary>
    public static GameFrame NewGame(Player player)
    {
        player.Tap("btn_newGame");
        return FrameOf(player);
    }

    /// <summary>Waits until the end box has come and listens to the pointer.</summary>
    public static void WaitForEnd(Player player) => player.WaitUntil(() => player.Sees("panel_end") && player.CanTap("btn_exit"), "the end box");

    /// <summary>Plays a game that has just begun, by pointer, until its end is sure to come.</summary>
    public abstract void PlayToEnd(Player player);

    /// <summary>Plays the game on show, from its start box if it has one, and leaves it.</summary>
    public void Finish(Player player)
    {
        if (!FrameOf(player).IsPlaying)
        {
            NewGame(player);
        }

        PlayToEnd(player);
        WaitForEnd(player);
        player.Snap("end");
        player.Tap("btn_exit");
    }

    public override void Play(Player player)
    {
        Open(player, sceneName);
        player.Snap("start");
        NewGame(player);
        player.Tap("btn_pause");
        player.Snap("pause");
        player.Tap("btn_resume");
        Finish(player);
    }
}
