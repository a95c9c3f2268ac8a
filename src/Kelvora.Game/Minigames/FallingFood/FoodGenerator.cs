using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>The rules of both falling-food games: a food every two seconds, a point for the right bin, a heart for anything else.</summary>
/// <param name="thisIsGameSort">The sorting game, which alone counts towards tasks.</param>
public sealed class FoodGenerator(GameManager hub, GameFrame frame, Hearts hearts, FoodCourse course, bool thisIsGameSort) : Component
{
    public const int Lives = 3;

    private const float SecondsBetweenPieces = 2;
    private const float FirstFallSpeed = 100;

    private float _instantiationTimer = SecondsBetweenPieces;
    private float _fallSpeed;
    private bool _isUnreported;

    public event Action<FoodPiece>? PieceMade;

    /// <summary>A food came down in a bin, or with null on the floor, rightly or not.</summary>
    public event Action<FoodPiece, Bin?, bool>? Landed;

    protected override void Start()
    {
        frame.Started += newGame;
        frame.StateChanged += state =>
        {
            if (state == FrameState.Paused)
            {
                frame.KeepRecord();
            }
        };
    }

    protected override void Update(float seconds)
    {
        if (!frame.IsPlaying)
        {
            return;
        }

        _fallSpeed += seconds;
        _instantiationTimer -= seconds;
        if (_instantiationTimer <= 0)
        {
            _instantiationTimer = SecondsBetweenPieces;
            MakePiece(Stage.Random.Pick(hub.FoodDB));
        }
    }

    protected override void OnApplicationQuit() => Report();

    protected override void OnDestroy() => Report();

    private void newGame()
    {
        course.Pieces.DestroyChildren();
        (course.Pieces.Paused, _fallSpeed, _isUnreported) = (false, FirstFallSpeed, true);
        hearts.Refill();
    }

    private void MakePiece(FoodDBItem food)
    {
        var piece = new FoodPiece(food) { Center = course.Start.StageCenter };
        piece.Attach(new Game_sort_falling(piece, _fallSpeed));
        piece.Attach(new Collided_with(course, bin => Land(piece, bin)));
        course.Pieces.Add(piece);
        PieceMade?.Invoke(piece);
    }

    private void Land(FoodPiece piece, Bin? bin)
    {
        var isHit = bin?.TakesSugar == piece.HasSugar;
        Landed?.Invoke(piece, bin, isHit);
        piece.Destroy();
        if (isHit)
        {
            frame.Score++;
            return;
        }

        hearts.LoseOne();
        if (hearts.Alive == 0)
        {
            course.Pieces.Paused = true;
            Report();
            frame.endGame();
        }
    }

    /// <summary>Once for each game played, whether it ended or was left.</summary>
    private void Report()
    {
        if (_isUnreported && thisIsGameSort)
        {
            hub.Tasks.AddActivity(TypeOfTask.GameSortPlay);
            hub.Tasks.AddScoreActivity(TypeOfTask.GameSortScore, frame.Score);
            hub.Track.GameScore(Track.EventLabel.GameSort, frame.Score);
        }

        _isUnreported = false;
    }
}
