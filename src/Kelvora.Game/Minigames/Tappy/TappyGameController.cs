/*
 * Turns presses into throws and judges the bird against the obstacles. The first press starts the
 * spawning; after that, each Update forgets obstacles that have left the stage, then looks for a
 * touch or a passed gate.
 */
using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Tappy;

/// <summary>From the first press on, sends obstacles at the bird: a gate passed is a point, and a tower touched ends the run.</summary>
internal sealed class TappyGameController(GameFrame frame, TappyBallManager ball, Bird bird) : Component
{
    /// <summary>Seconds between obstacles.</summary>
    private const double obstacleRate = 1.9;

    /// <summary>
    /// The tower's near edge starts at 294.4 - 36 = 258.4, just outside the screen's half width of
    /// 246.
    /// </summary>
    private const float SpawnX = 4.6f * Television.Metre;

    private readonly List<TappyObsManager> _obstacles = [];

    public event Action? Scored;

    public void Press()
    {
        // Must be asked before Throw, which sets firstClick; otherwise no obstacles would ever
        // come.
        if (!ball.firstClick)
        {
            Every(obstacleRate, SpawnObstacle, firstAfter: 0);
        }

        ball.Throw();
    }

    protected override void Update(float seconds)
    {
        _obstacles.RemoveAll(static obstacle => !obstacle.IsOnStage);
        foreach (var obstacle in _obstacles)
        {
            // Touch goes before gate, so an obstacle that does both in one frame gives no point.
            if (frame.IsPlaying && obstacle.Touches(bird.Center, TappyBallManager.Radius))
            {
                bird.Bump();
                frame.endGame();
            }
            else if (frame.IsPlaying && obstacle.TryPassGate(bird.X))
            {
                UpdateScore();
            }
        }
    }

    private void UpdateScore()
    {
        frame.Score++;
        bird.Rejoice();
        Scored?.Invoke();
    }

    private void SpawnObstacle() => _obstacles.Add(Node.Add(new TappyObsManager { Center = (SpawnX, Stage.Random.Between(-1, 1) * Television.Metre) }));
}
