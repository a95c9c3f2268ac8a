namespace Kelvora.Game.Minigames.Runner;

/// <summary>What each powerup does once it is used.</summary>
public sealed class PowerupManager(LevelGenerator levelGenerator, PlayerManager playerManager, SonicBlast sonicBlast) : Component
{
    /// <summary>The sea's multiplier at extra speed.</summary>
    public const float extraSpeedFactor = 4;

    /// <summary>Seconds of extra speed.</summary>
    public const float extraSpeedLength = 4;

    private bool _paused;

    /// <summary>Whether any powerup has been used in this run.</summary>
    public bool powerupUsed { get; private set; }

    /// <summary>Sets a powerup to work. A revive clears the way like a sonic blast; the run itself mends the submarine.</summary>
    public void Use(PowerupKind kind)
    {
        powerupUsed = true;
        switch (kind)
        {
            case PowerupKind.ExtraSpeed:
                ExtraSpeedEffect();
                break;
            case PowerupKind.Shield:
                playerManager.RaiseShield();
                break;
            default:
                sonicBlast.Activate();
                break;
        }
    }

    /// <summary>Freezes the powerups at work, or lets them go on.</summary>
    public void SetPauseState(bool state) => _paused = sonicBlast.paused = state;

    /// <summary>Forgets the run, and a blast that was paused in flight.</summary>
    public void Reset()
    {
        powerupUsed = false;
        SetPauseState(false);
        sonicBlast.Reset();
    }

    private void ExtraSpeedEffect()
    {
        levelGenerator.StartExtraSpeed(extraSpeedFactor);
        playerManager.ActivateExtraSpeed();
        this.Progress(extraSpeedLength, () => _paused ? 0 : 1, share => playerManager.ShowExtraSpeedLeft((1 - share) * extraSpeedLength), then: () =>
        {
            levelGenerator.EndExtraSpeed();
            playerManager.DisableExtraSpeed();
        });
    }
}
