/*
 * Checks that games stop when something comes between them and the child. Each test starts a game,
 * calls Interrupt with one of the three kinds, and then expects a paused game after 20 seconds.
 * The framed games share one test, and the submarine has its own because it shows a different
 * pause menu.
 */
using Kelvora.Game;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class InterruptionTests : MenuGameRig
{
    public enum Interruption
    {
        Minimising,
        QuitQuestion,
        Doctor,
    }

    public static TheoryData<Interruption> All => [.. Enum.GetValues<Interruption>()];

    [Theory]
    [MemberData(nameof(All))]
    public void A_menu_game_and_a_story_game_wait(Interruption interruption)
    {
        // Both scenes run on the same player, so the second one opens while the first has just
        // been resumed.
        foreach (var scene in (string[])[SceneNames.Guess, SceneNames.Shooting])
        {
            Begin(scene);
            Interrupt(interruption);
            Assert.Equal(FrameState.Paused, Frame.State);

            Player.Tap("btn_resume");
            Assert.True(Frame.IsPlaying);
        }
    }

    [Theory]
    [MemberData(nameof(All))]
    public void The_submarine_waits(Interruption interruption)
    {
        var sea = RunnerTour.Enter(Player).Level.levelGenerator;
        Player.Tap("play", thenWait: 1);
        Interrupt(interruption);

        // The distance still fits the one second of play before the interruption; 20 more seconds
        // of travel would go well past 15.
        Assert.InRange(sea.CurrentDistance(), 5, 15);
        Assert.True(Player.Sees("pause_menu"));
    }

    private void Interrupt(Interruption interruption)
    {
        var view = Player.Game.Manager.View;
        // A doctor who is already showing is hidden first, so that the pause can come only from
        // the interruption under test.
        view.popUpDoctor.Clips.hideDoctor();
        Player.Step();
        switch (interruption)
        {
            case Interruption.Minimising:
                Player.Stage.SetPaused(true);
                break;
            case Interruption.QuitQuestion:
                Player.Key(Key.Escape);
                break;
            default:
                view.popUpDoctor.ShowDoctor("Hello!");
                break;
        }

        Player.Wait(20);
        // This runs for all three kinds, so that no quit question covers the resume button the
        // callers tap next.
        view.popUpQuit.Close();
    }
}
