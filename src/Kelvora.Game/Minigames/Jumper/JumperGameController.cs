using Kelvora.Game.Minigames.Frame;
using Kelvora.Platform.Physics;

namespace Kelvora.Game.Minigames.Jumper;

/// <summary>Hangs a new girder above each landing, clears away what drops out of the view, and ends the run when that is the child.</summary>
internal sealed class JumperGameController(GameFrame frame, PhysicsWorld physics, PlayerController player) : Component
{
    /// <summary>What is this far down the stage is out of sight, even if it is as tall as the child.</summary>
    private const float CollectorLine = 1140;

    /// <summary>A landing this near the middle of a girder is a safe one.</summary>
    private const float SafeReach = 84;

    private readonly Queue<Storey> _storeys = [];
    private GirderController? _newest;
    private int _countPlatforms;

    public bool JumpWouldLand => player.IsStanding && Math.Abs(_newest!.XAfter(Treetops.FlightSeconds) - player.Node.X) < SafeReach;

    protected override void Start()
    {
        _storeys.Enqueue(Node.Add(new Storey(physics, floor: 0)));
        CreateGirder();
        player.move += CreateGirder;
    }

    protected override void Update(float seconds)
    {
        if (_storeys.Peek().Girder.Node.StageCenter.Y > CollectorLine)
        {
            _storeys.Dequeue().Destroy();
        }

        if (frame.IsPlaying && player.Node.StageCenter.Y > CollectorLine)
        {
            Stage.Audio.Play("action_games/rope");
            frame.endGame();
        }
    }

    private void CreateGirder()
    {
        var storey = Node.Add(new Storey(physics, floor: _countPlatforms + 1));
        _storeys.Enqueue(storey);
        _newest = storey.Girder;
        _newest.Node.Name = $"Girder{_countPlatforms}";
        frame.Score = _countPlatforms++;
    }
}
