namespace Kelvora.Game.Minigames.Runner;

/// <summary>Drives the sea: its rising speed, the distance travelled, the halt after a crash and the dash of extra speed.</summary>
public sealed class LevelGenerator(Seascape sea) : Component
{
    /// <summary>The multiplier gained each second: twice the speed after two minutes.</summary>
    public const float speedIncreaseRate = 0.008f;

    private const float MetresPerSecond = 10;
    private const float HangarSeconds = 4.75f;
    private const float HangarEndX = Hangar.StartX - (Sea.Current * HangarSeconds);
    private const float ContinueSeconds = 0.5f;

    private float _distance;
    private float _lastSpeedMultiplier;
    private bool _paused = true;
    private bool _canModifySpeed;

    /// <summary>Raised on every step of a run.</summary>
    public event Action<int>? DistanceReported;

    /// <summary>The sea has come to a halt after a crash, at this distance.</summary>
    public event Action<int>? Halted;

    /// <summary>How many times faster than at the start of a run the sea moves.</summary>
    public float speedMultiplier { get; private set; } = 1;

    /// <summary>The whole metres of this run.</summary>
    public int CurrentDistance() => (int)_distance;

    /// <summary>Begins a run.</summary>
    public void StartToGenerate()
    {
        (_paused, _canModifySpeed) = (false, true);
        Array.ForEach(sea.Layers, static layer => layer.StartGenerating());
        MoveHangar(HangarEndX, HangarSeconds);
    }

    /// <summary>Goes back to the hangar.</summary>
    public void Reset()
    {
        (_paused, _canModifySpeed, speedMultiplier, _distance) = (true, false, 1, 0);
        StopAll();
        EnableSpawning(true);
        Array.ForEach(sea.Layers, static layer => layer.Reset());
        sea.Hangar.X = Hangar.StartX;
    }

    /// <summary>Slows the sea to a halt within <paramref name="time"/> seconds.</summary>
    public void StopGeneration(float time)
    {
        HoldSpeed();
        EnableSpawning(false);
        ChangeScrollingMultiplier(0, time, then: () => Halted?.Invoke(CurrentDistance()));
    }

    /// <summary>Goes on after a revive at the speed of the crash, which no longer rises.</summary>
    public void ContinueGeneration()
    {
        EnableSpawning(true);
        ChangeScrollingMultiplier(_lastSpeedMultiplier, ContinueSeconds);
    }

    /// <summary>Sets the multiplier outright until <see cref="EndExtraSpeed"/>.</summary>
    public void StartExtraSpeed(float newSpeed)
    {
        HoldSpeed();
        sea.Powerups.speedMultiplier = sea.Torpedoes.speedMultiplier = speedMultiplier = newSpeed;
    }

    /// <summary>Returns to the speed from before, and lets it rise.</summary>
    public void EndExtraSpeed() => (_canModifySpeed, speedMultiplier) = (true, _lastSpeedMultiplier);

    /// <summary>Freezes the sea, or lets it go on.</summary>
    public void SetPauseState(bool state)
    {
        _paused = state;
        Array.ForEach(sea.Layers, layer => layer.paused = state);
    }

    protected override void Update(float seconds)
    {
        if (_paused)
        {
            return;
        }

        speedMultiplier += _canModifySpeed ? speedIncreaseRate * seconds : 0;
        _distance += speedMultiplier * MetresPerSecond * seconds;
        foreach (var layer in sea.Layers)
        {
            // Torpedoes and powerups swim by themselves, and do not slow down with a wreck.
            if (_canModifySpeed || layer is not (PowerupLayer or TorpedoLayer))
            {
                layer.speedMultiplier = speedMultiplier;
            }
        }

        DistanceReported?.Invoke(CurrentDistance());
    }

    private void HoldSpeed() => (_canModifySpeed, _lastSpeedMultiplier) = (false, speedMultiplier);

    private void EnableSpawning(bool enabled) => sea.Torpedoes.canSpawn = sea.Powerups.canSpawn = enabled;

    private void MoveHangar(float posX, float time) =>
        this.Progress(time, () => _paused ? 0 : speedMultiplier, share => sea.Hangar.X = float.Lerp(Hangar.StartX, posX, share));

    private void ChangeScrollingMultiplier(float newValue, float time, Action? then = null)
    {
        var from = speedMultiplier;
        this.Progress(time, () => _paused ? 0 : 1, share => speedMultiplier = float.Lerp(from, newValue, share), then);
    }
}
