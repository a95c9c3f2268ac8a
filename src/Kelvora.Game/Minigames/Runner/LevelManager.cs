namespace Kelvora.Game.Minigames.Runner;

/// <summary>The flow of a run: it ties the submarine, the sea, the missions and the saved progress together.</summary>
public sealed class LevelManager : Component
{
    private const float HaltSeconds = 2, CrashScreenSeconds = 2.5f, ContinueAfterSeconds = 0.75f;

    private readonly Seascape _sea;
    private readonly SaveManager _save;
    private readonly AudioManager _audio;

    /// <summary>Puts the submarine into the sea and sets the rules to work on both.</summary>
    public LevelManager(Seascape sea, Submarine submarine, SaveManager save, AudioManager audio)
    {
        (_sea, _save, _audio) = (sea, save, audio);
        levelGenerator = sea.Attach(new LevelGenerator(sea));
        playerManager = sea.Add(submarine).Attach(new PlayerManager(submarine, sea.Things));
        powerupManager = sea.Attach(new PowerupManager(levelGenerator, playerManager, sea.Add(new SonicBlast(sea))));
        missionManager = new(MissionList.Create(), save);

        levelGenerator.DistanceReported += distance => missionManager.DistanceEvent(distance, collectedCoins, powerupManager.powerupUsed);
        levelGenerator.Halted += missionManager.CrashEvent;
        playerManager.Touched += OnTouched;
        playerManager.Settled += StopLevel;
        sea.Torpedoes.Warned += audio.PlayTorpedoWarning;

        save.LoadData();
        save.LoadMissionData();
        missionManager.LoadData();
        playerManager.ChangeSkin(save.currentSkinID);
    }

    /// <summary>The submarine has picked up a powerup.</summary>
    public event Action<PowerupKind>? PowerupFound;

    /// <summary>The wreck has lain still for a moment: time to offer a revive, or to finish.</summary>
    public event Action? Crashed;

    public LevelGenerator levelGenerator { get; }

    public PlayerManager playerManager { get; }

    public PowerupManager powerupManager { get; }

    public MissionManager missionManager { get; }

    /// <summary>The coins of this run.</summary>
    public int collectedCoins { get; private set; }

    /// <summary>Leaves the hangar.</summary>
    public void StartLevel()
    {
        collectedCoins = 0;
        playerManager.EnableSubmarine();
        levelGenerator.StartToGenerate();
        missionManager.LoadData();
    }

    /// <summary>Freezes the run.</summary>
    public void PauseLevel() => SetPauseState(true);

    /// <summary>Goes on from a pause.</summary>
    public void ResumeLevel() => SetPauseState(false);

    /// <summary>Gives up this run for a new one.</summary>
    public void Restart()
    {
        QuitToMain();
        StartLevel();
    }

    /// <summary>Goes back to the hangar.</summary>
    public void QuitToMain()
    {
        powerupManager.Reset();
        playerManager.Reset();
        levelGenerator.Reset();
        missionManager.SaveData();
    }

    /// <summary>Mends the submarine and, a moment later, sets the sea going again.</summary>
    public void ReviveUsed()
    {
        playerManager.Revive();
        After(ContinueAfterSeconds, levelGenerator.ContinueGeneration);
    }

    /// <summary>Books the run and hands out new missions.</summary>
    public void LevelEnded()
    {
        // A sea that went on reporting would count this run again for the new missions.
        PauseLevel();
        SaveStats();
        missionManager.SaveData();
        missionManager.LoadData();
    }

    private void SaveStats()
    {
        _save.bestDistance = Math.Max(_save.bestDistance, levelGenerator.CurrentDistance());
        _save.coinAmmount += collectedCoins;
        _save.SaveData();
    }

    private void StopLevel()
    {
        levelGenerator.StopGeneration(HaltSeconds);
        After(CrashScreenSeconds, () => Crashed?.Invoke());
    }

    private void SetPauseState(bool paused)
    {
        playerManager.SetPauseState(paused);
        levelGenerator.SetPauseState(paused);
        powerupManager.SetPauseState(paused);
    }

    private void OnTouched(SeaThing thing)
    {
        if (thing is Powerup powerup)
        {
            PowerupPickup(powerup);
        }
        else if (thing.Tag == SeaTag.Coin)
        {
            CoinCollected(thing.Place);
        }
        else
        {
            Collision(thing.Name!, thing.Place);
        }
    }

    private void CoinCollected(Vec place)
    {
        _audio.PlayCoinCollected();
        _sea.Particles.AddCoinParticle(place);
        missionManager.CoinEvent(++collectedCoins);
    }

    private void Collision(string collidedWith, Vec place)
    {
        _audio.PlayExplosion();
        _sea.Particles.AddExplosion(place);
        missionManager.CollisionEvent(collidedWith);
    }

    private void PowerupPickup(Powerup powerup)
    {
        _audio.PlayPowerupCollected();
        _sea.Particles.AddCoinParticle(powerup.Place);
        missionManager.CollisionEvent(powerup.Name!);
        _save[powerup.Kind]++;
        PowerupFound?.Invoke(powerup.Kind);
    }
}
