using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Shooting;

/// <summary>Sends two targets a second onto its node until the countdown ends, and counts the hits.</summary>
internal sealed class ShootingGameController : Component
{
    private const double SecondsBetweenTargets = 0.5;

    /// <summary>What each component of a target's velocity is drawn from.</summary>
    private static readonly float[] speed = [-150, -70, 0, 70, 150];

    /// <summary>Where targets come up: a target's width from the sides, and clear of the top bar and the child.</summary>
    private static readonly SKRect Nursery = new(116, 216, 424, 620);

    private readonly GameFrame _frame;
    private readonly Countdown _countdown;
    private readonly HintRing _hint = new(diameter: 132);

    public ShootingGameController(GameFrame frame, Countdown countdown)
    {
        (_frame, _countdown) = (frame, countdown);
        frame.panel_game.Add(_hint.Hidden());
        frame.Started += Begin;
        countdown.Expired += () =>
        {
            StopAll();
            frame.endGame();
        };
    }

    public event Action<TargetManager>? Hit;

    private void Begin()
    {
        StopAll();
        Node.DestroyChildren();
        _countdown.begin();
        Every(SecondsBetweenTargets, GenerateTargets);
    }

    private void GenerateTargets()
    {
        var random = Stage.Random;
        Vec place = (random.Between(Nursery.Left, Nursery.Right), random.Between(Nursery.Top, Nursery.Bottom));
        var target = Node.Add(new TargetManager(velocity: (random.Pick(speed), random.Pick(speed)), UpdateScore) { Center = place });
        if (_frame.Score == 0 && _hint.Target?.IsOnStage != true)
        {
            (_hint.Target, _hint.Center, _hint.Visible) = (target, place, true);
        }
    }

    private void UpdateScore(TargetManager target)
    {
        _frame.Score++;
        (_hint.Target, _hint.Visible) = (null, false);
        Hit?.Invoke(target);
    }
}
