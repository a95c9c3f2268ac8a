using Kelvora.Game.Minigames.Runner;

namespace Kelvora.Tools.Headless;

/// <summary>Steers the submarine by pointer. It knows only what is on the stage, and changes its mind five times a second at most.</summary>
public sealed class SubmarinePilot(Player player)
{
    private const int StepsPerBeat = 12;
    private const int BeatsAhead = 14;
    private const int StepsPerLook = 3;

    /// <summary>Several times as long as any steering asked of it.</summary>
    private const int MostSeconds = 600;

    /// <summary>With this much water around the hull, more is no better.</summary>
    private const float Comfortable = 30;

    /// <summary>From this multiplier on it waits in mid-water, ready to go either way.</summary>
    private const float TooFastForCoins = 2;

    private static readonly Vec OpenWater = (480, 300);

    private readonly Node _submarine = player.Find("submarine");
    private readonly Seascape _sea = player.Find<Seascape>();
    private readonly LevelManager _level = player.Find<RunnerScene>().Level;
    private readonly Hitbox _torpedo = Patterns.Torpedo().Hitbox;
    private readonly Dictionary<TorpedoIndicator, double> _warnedAt = [];

    public int Distance => _level.levelGenerator.CurrentDistance();

    public bool IsWrecked => _level.playerManager.playerStatus is PlayerStatus.Sinking or PlayerStatus.Crashed;

    /// <summary>Keeps clear of every obstacle until something is so. Fails on a wreck, and if it is not so within ten minutes.</summary>
    public void SteerUntil(Func<bool> done)
    {
        var until = player.Host.Now.AddSeconds(MostSeconds);
        while (!done())
        {
            if (player.Host.Now > until)
            {
                throw new PlayFailure($"Steered for {MostSeconds} s, to {Distance} m, and it is still not so.");
            }

            Beat(ShouldRise());
            if (IsWrecked)
            {
                throw new PlayFailure($"The submarine was wrecked at {Distance} m.");
            }
        }
    }

    /// <summary>Dives along the sea floor until something is in the way.</summary>
    public void Crash()
    {
        Beat(rise: true);
        Beat(rise: false);
        player.WaitUntil(() => IsWrecked, "a crash");
    }

    private void Beat(bool rise)
    {
        if (rise && !player.Stage.Input.Pointer.IsDown)
        {
            player.Stage.Input.PostPress(OpenWater);
        }
        else if (!rise && player.Stage.Input.Pointer.IsDown)
        {
            player.Stage.Input.PostRelease();
        }

        for (var step = 0; step < StepsPerBeat; step++)
        {
            player.Step();
            NoteWarnings();
        }
    }

    private void NoteWarnings()
    {
        foreach (var warning in _sea.Torpedoes.Children.OfType<TorpedoIndicator>())
        {
            _ = warning.Visible ? _warnedAt.TryAdd(warning, player.Stage.Time) : _warnedAt.Remove(warning);
        }
    }

    /// <summary>The torpedo of a warning, as if it were already on its way.</summary>
    private (Hitbox, Vec, float) Announced(KeyValuePair<TorpedoIndicator, double> warning)
    {
        var layer = _sea.Torpedoes;
        var speed = layer.startingSpeed * layer.speedMultiplier;
        var dueIn = (float)(warning.Value + layer.indicatorTime - player.Stage.Time);
        return (_torpedo, (layer.startAt + (speed * dueIn), warning.Key.Bobbing.originalPos), speed);
    }

    /// <summary>Tries every way of doing one thing, then the other, then the first again. Of equally safe ones it takes that towards a coin.</summary>
    private bool ShouldRise()
    {
        if (_level.playerManager.playerStatus == PlayerStatus.Idle)
        {
            return true;
        }

        var ahead = _sea.Things.Where(thing => thing.IsShown && thing.Place.X is > 0 and < Sea.Width + 70).ToList();
        var obstacles = ahead.Where(thing => thing.Tag == SeaTag.Obstacle).Select(thing => (thing.Hitbox, thing.Place, SpeedOf(thing))).Concat(_warnedAt.Select(Announced)).ToArray();
        var prize = ahead.Where(thing => thing.Tag != SeaTag.Obstacle && thing.Place.X > _submarine.X).MinBy(thing => thing.Place.X);
        var goal = prize is not null && _level.levelGenerator.speedMultiplier < TooFastForCoins ? prize.Place.Y : Sea.Height / 2;
        var wish = _submarine.Y - (_level.playerManager.speed / 2) > goal;
        var room = BestRoom(wish, obstacles);
        return room >= Comfortable || room >= BestRoom(!wish, obstacles) ? wish : !wish;
    }

    private static float SpeedOf(SeaThing thing)
    {
        var layer = (SeaLayer)(thing.Parent is SeaLayer ? thing.Parent : thing.Parent!.Parent!);
        return layer.startingSpeed * layer.speedMultiplier;
    }

    private float BestRoom(bool riseFirst, (Hitbox, Vec, float)[] obstacles)
    {
        var best = float.MinValue;
        for (var turn = 1; turn <= BeatsAhead && best < Comfortable; turn++)
        {
            for (var turnBack = turn + 1; turnBack <= BeatsAhead + 1; turnBack++)
            {
                best = Math.Max(best, Room(riseFirst, turn, turnBack, obstacles));
            }
        }

        return best;
    }

    /// <summary>The narrowest gap to any obstacle along one way of steering.</summary>
    private float Room(bool riseFirst, int turn, int turnBack, (Hitbox Hitbox, Vec Place, float Speed)[] obstacles)
    {
        var (y, speed, room) = (_submarine.Y, _level.playerManager.speed, Comfortable);
        for (var step = 0; step < BeatsAhead * StepsPerBeat; step++)
        {
            var beat = step / StepsPerBeat;
            speed = Buoyancy.Steer(speed, y, riseFirst == (beat < turn || beat >= turnBack), Stage.StepSeconds);
            y -= speed * Stage.StepSeconds;
            for (var i = 0; step % StepsPerLook == 0 && i < obstacles.Length; i++)
            {
                var (hitbox, place, pace) = obstacles[i];
                room = Math.Min(room, hitbox.GapTo(PlayerManager.normalCollider, place - (_submarine.X + (pace * step * Stage.StepSeconds), y)));
            }
        }

        return room;
    }
}
