using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.LineRunner;

/// <summary>Sends cars and scenery down the lane, counts each car that is left behind, and ends the run at one that is touched.</summary>
internal sealed class LineRunnerGameController(GameFrame frame, LineRunnerController player, Cyclist cyclist, Ride ride) : Component
{
    /// <summary>
    /// Seconds between cars at full speed, which leaves a whole second for each change of sides.
    /// Cars keep that spacing on the road while the bicycle speeds up, and so come further apart in time.
    /// </summary>
    private const double obstacleRate = 1.7;

    private const double DecorationRate = 0.6;
    private const float SpawnDistance = 10;

    /// <summary>A car and the bicycle touch when their middles are this near: a little less than they look.</summary>
    private const float Reach = 100;

    /// <summary>From a car's middle down to its wheels.</summary>
    private const float CarHalfHeight = 56;

    private static readonly string[] obstacleCars = ["car", "tractor", "van", "hay_cart"];
    private static readonly string[] obstacleBackground = ["tree", "pine", "sheep", "sunflowers", "tree", "signpost", "cottage"];

    /// <summary>How many metres from the middle line the scenery stands.</summary>
    private static readonly float[] numberPositions = [3.85f, 3.9f, 3.95f];

    private readonly Queue<ObstacleManager> _carsAhead = [];

    public bool ShouldSwerve => _carsAhead.TryPeek(out var car) && car.Height == player.playerPosY;

    protected override void Start() => frame.Started += () =>
    {
        Stage.Audio.Play("stories/bike_bell");
        Run(EachStretch(obstacleRate, SpawnCar));
        Run(EachStretch(DecorationRate, SpawnDecoration));
    };

    protected override void Update(float seconds)
    {
        if (!frame.IsPlaying || !_carsAhead.TryPeek(out var car))
        {
            return;
        }

        var distance = car.X - player.Node.X;
        if (distance < -Reach)
        {
            _carsAhead.Dequeue();
            UpdateScore();
        }
        else if (distance < Reach && car.Height == player.playerPosY)
        {
            cyclist.Brake();
            frame.endGame();
        }
    }

    private void UpdateScore()
    {
        frame.Score++;
        cyclist.Rejoice();
    }

    private void SpawnCar()
    {
        var car = Spawn(DrawSide(), Stage.Random.Pick(obstacleCars), distance: 1);
        car.Name = "car";
        car.Y += Lane.WheelDepth - CarHalfHeight;
        _carsAhead.Enqueue(car);
    }

    private void SpawnDecoration() => Spawn(DrawSide(), Stage.Random.Pick(obstacleBackground), Stage.Random.Pick(numberPositions));

    /// <summary>Does something at once, and again each time the bicycle has come as far as it goes in so many seconds at full speed.</summary>
    private IEnumerable<Wait> EachStretch(double seconds, Action action)
    {
        for (var due = ride.Distance; ; due += seconds * Lane.Speed)
        {
            yield return Wait.Until(() => ride.Distance >= due);
            Stage.Guard(action);
        }
    }

    private int DrawSide() => Stage.Random.Next(2) == 0 ? 1 : -1;

    private ObstacleManager Spawn(int side, string template, float distance) =>
        Node.Add(new ObstacleManager($"minigames/line_runner/{template}", SpawnDistance, side * distance, ride));
}
