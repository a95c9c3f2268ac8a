/*
 * Joins frame, countdown and ball by events alone: starting the frame begins the countdown, its
 * expiry ends the game, and each basket adds a point.
 */
using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Basketball;

/// <summary>Lets the ball be thrown while the countdown runs, and counts the baskets.</summary>
internal sealed class BasketballGameController : Component
{
    private readonly GameFrame _frame;

    public BasketballGameController(GameFrame frame, Countdown countdown, BallManager ballManager)
    {
        _frame = frame;
        ballManager.Scored += updateScore;
        frame.Started += () => countdown.begin();
        countdown.Expired += () =>
        {
            Stage.Audio.Play("stories/whistle");
            frame.endGame();
        };
        frame.StateChanged += state =>
        {
            // Assigning this also drops a pull under way, so a pause in mid-pull throws nothing
            // when the pointer is let go.
            ballManager.gameOn = state == FrameState.Playing;
            if (state == FrameState.Paused)
            {
                Stage.Log.Write("here");
            }
        };
    }

    private void updateScore() => _frame.Score++;
}
