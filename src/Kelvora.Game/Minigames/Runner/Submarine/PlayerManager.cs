namespace Kelvora.Game.Minigames.Runner;

/// <summary>The rules of the submarine: steering, what it touches, its shield, sinking and rising again.</summary>
public sealed class PlayerManager(Submarine submarine, SeaThing[] things) : Component
{
    /// <summary>The hull without fins and periscope.</summary>
    public static readonly Hitbox normalCollider = new(100, 50);

    private const float maxRotation = 20;
    private const float rotationDiv = Buoyancy.maxVerticalSpeed / maxRotation;
    private const float SettledHeight = 0.1f * Sea.Unit, SmokeHeight = 0.25f * Sea.Unit;
    private const float BlinkingSeconds = 1.4f, BlinkPeriod = 0.4f;
    private const float GlideSeconds = 0.5f, ShieldSeconds = 0.25f, GraceSeconds = 0.3f, SmokeSeconds = 2, ReviveStepSeconds = 0.5f;

    private static readonly Hitbox shieldCollider = new(132, 132);
    private static readonly Vec startingPos = (Hangar.StartX, 300);
    private static readonly Vec OutOfHangar = new Vec(0.4f, -0.2f) * Sea.Unit;

    private Hitbox _collider = normalCollider;
    private Routine? _grace;
    private int _currentSkinID;

    /// <summary>The submarine has touched something, which is gone from the sea.</summary>
    public event Action<SeaThing>? Touched;

    /// <summary>The wreck has come to rest on the sea floor.</summary>
    public event Action? Settled;

    public PlayerStatus playerStatus { get; private set; }

    public PlayerState playerState { get; private set; } = PlayerState.Disabled;

    public PlayerVulnerability playerVulnerability { get; private set; } = PlayerVulnerability.Disabled;

    public PowerupUsage powerupUsage { get; private set; } = PowerupUsage.Disabled;

    /// <summary>Stage units a second, positive upward.</summary>
    public float speed { get; private set; }

    /// <summary>Takes a press or a release. Only a release that ends a rise makes the submarine dive.</summary>
    public void UpdateInput(bool inputActive) => playerStatus = playerStatus switch
    {
        PlayerStatus.Sinking or PlayerStatus.Crashed => playerStatus,
        PlayerStatus.MovinUp when !inputActive => PlayerStatus.MovingDown,
        _ => PlayerStatus.MovinUp,
    };

    /// <summary>Glides out of the hangar.</summary>
    public void EnableSubmarine()
    {
        GetUnderWay();
        powerupUsage = PowerupUsage.Enabled;
        submarine.MoveTo(submarine.Center + OutOfHangar, GlideSeconds, Ease.Linear);
    }

    /// <summary>Goes back to the hangar, whole and without a shield.</summary>
    public void Reset()
    {
        StopAll();
        submarine.StopAll();
        (playerStatus, playerState) = (PlayerStatus.Idle, PlayerState.Disabled);
        (playerVulnerability, powerupUsage) = (PlayerVulnerability.Disabled, PowerupUsage.Disabled);
        (submarine.Center, submarine.Rotation) = (startingPos, 0);
        submarine.Show(_currentSkinID, wrecked: false);
        submarine.bubbles.Emitting = submarine.smoke.Emitting = false;
        submarine.bubbles.Clear();
        SetShield(raised: false);
    }

    /// <summary>Freezes the submarine and its wake, or lets them go on.</summary>
    public void SetPauseState(bool pauseState) => (playerState, submarine.bubbles.Paused) = (pauseState ? PlayerState.Disabled : PlayerState.Enabled, pauseState);

    /// <summary>Mends the wreck and lifts it off the sea floor.</summary>
    public void Revive() => Run(ReviveProcess());

    /// <summary>Takes another skin; a wreck shows it only once it is mended.</summary>
    public void ChangeSkin(int id)
    {
        _currentSkinID = id;
        if (playerStatus != PlayerStatus.Crashed)
        {
            submarine.Show(id, wrecked: false);
        }
    }

    /// <summary>False outside a run, in a pause, at extra speed and from a hit until the end of a revive.</summary>
    public bool CanUsePowerup() => playerState == PlayerState.Enabled && powerupUsage == PowerupUsage.Enabled;

    /// <summary>Raises the bubble that takes the next hit.</summary>
    public void RaiseShield()
    {
        _grace?.Stop();
        playerVulnerability = PlayerVulnerability.Shielded;
        SetShield(raised: true);
    }

    /// <summary>Bursts through everything until <see cref="DisableExtraSpeed"/>.</summary>
    public void ActivateExtraSpeed()
    {
        RaiseShield();
        (playerVulnerability, powerupUsage) = (PlayerVulnerability.Disabled, PowerupUsage.Disabled);
    }

    /// <summary>Shows the dash, blinking towards its end: it is time to steer again.</summary>
    public void ShowExtraSpeedLeft(float seconds) =>
        submarine.extraSpeedFront.Visible = submarine.extraSpeedTail.Visible = seconds > BlinkingSeconds || seconds % BlinkPeriod > BlinkPeriod / 2;

    /// <summary>Ends the dash, and the shield with it.</summary>
    public void DisableExtraSpeed()
    {
        ShowExtraSpeedLeft(0);
        CollapseShield();
        powerupUsage = PowerupUsage.Enabled;
    }

    protected override void Start() => Reset();

    protected override void Update(float seconds)
    {
        if (playerState == PlayerState.Disabled)
        {
            return;
        }

        if (playerStatus is PlayerStatus.MovinUp or PlayerStatus.MovingDown)
        {
            Move(Buoyancy.Steer(speed, submarine.Y, playerStatus == PlayerStatus.MovinUp, seconds), seconds);
        }
        else if (playerStatus == PlayerStatus.Sinking)
        {
            Sink(seconds);
        }

        foreach (var thing in things)
        {
            if (thing.Touches(_collider, submarine.Center))
            {
                Touch(thing);
            }
        }
    }

    private void Move(float newSpeed, float seconds)
    {
        speed = newSpeed;
        submarine.Rotation = -speed / rotationDiv;
        submarine.Y -= speed * seconds;
    }

    private void Sink(float seconds)
    {
        var height = Buoyancy.Floor - submarine.Y;
        if (height > SettledHeight)
        {
            Move(Buoyancy.Sink(speed, submarine.Y, seconds), seconds);
            submarine.smoke.Emitting = height < SmokeHeight;
            return;
        }

        playerStatus = PlayerStatus.Crashed;
        Settled?.Invoke();
        After(SmokeSeconds, DisableSmoke);
    }

    private void Touch(SeaThing thing)
    {
        thing.Visible = false;
        Touched?.Invoke(thing);
        if (thing.Tag != SeaTag.Obstacle)
        {
            return;
        }

        if (playerVulnerability == PlayerVulnerability.Shielded)
        {
            CollapseShield();
        }
        else if (playerVulnerability == PlayerVulnerability.Enabled)
        {
            (playerVulnerability, powerupUsage, playerStatus) = (PlayerVulnerability.Disabled, PowerupUsage.Disabled, PlayerStatus.Sinking);
            submarine.Show(_currentSkinID, wrecked: true);
            submarine.bubbles.Emitting = false;
        }
    }

    private void CollapseShield()
    {
        playerVulnerability = PlayerVulnerability.Disabled;
        SetShield(raised: false);
        EnableVulnerability(GraceSeconds);
    }

    /// <summary>Only unpaused play counts towards <paramref name="time"/>.</summary>
    private void EnableVulnerability(float time) =>
        _grace = this.Progress(time, () => playerState == PlayerState.Enabled ? 1 : 0, then: () => playerVulnerability = PlayerVulnerability.Enabled);

    private void DisableSmoke() => submarine.smoke.Emitting = false;

    private void SetShield(bool raised)
    {
        _collider = raised ? shieldCollider : normalCollider;
        submarine.shield.ScaleTo(raised ? 1 : 0, ShieldSeconds);
    }

    private void GetUnderWay()
    {
        (playerStatus, playerVulnerability, submarine.bubbles.Emitting) = (PlayerStatus.Idle, PlayerVulnerability.Enabled, true);
        SetPauseState(false);
    }

    private IEnumerable<Wait> ReviveProcess()
    {
        submarine.Show(_currentSkinID, wrecked: false);
        (submarine.Rotation, submarine.reviveParticle.Emitting) = (0, true);
        submarine.MoveTo((submarine.X, Buoyancy.maxDepth), ReviveStepSeconds);
        yield return Wait.Seconds(ReviveStepSeconds);
        GetUnderWay();
        yield return Wait.Seconds(ReviveStepSeconds);
        submarine.reviveParticle.Emitting = false;

        // It may have been hit again in the meantime.
        powerupUsage = playerVulnerability == PlayerVulnerability.Enabled ? PowerupUsage.Enabled : PowerupUsage.Disabled;
    }
}
