using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>Runs the clock, whose seconds are the score, and ends the game when every card is on a foundation.</summary>
public sealed class SoltaireGameController(GameFrame frame, Patience game, CardPlayerManager cardPlayer) : Component
{
    private double _time;

    protected override void Start() => cardPlayer.Acted += CountTops;

    protected override void Update(float seconds)
    {
        if (frame.IsPlaying)
        {
            _time += seconds;
            frame.Score = (int)_time;
        }
    }

    private void CountTops()
    {
        if (game.IsWon)
        {
            frame.endGame(winner: true);
        }
    }
}
