/*
 * Turns button presses into calls on LevelManager and answers its events with the next screen.
 * PlayTrigger starts a run; when Crashed arrives, the player gets the revive offer or the finish
 * menu, and from there Retry runs again or QuitToMain returns to the hangar. A pause branches off
 * through Interrupt, reached from the pause button or from outside. The counts in SaveManager
 * decide which powerups are offered, and Spend lowers them.
 */
namespace Kelvora.Game.Minigames.Runner;

/// <summary>Leads from screen to screen: hangar, run, pause, revive offer and finish.</summary>
public sealed class GUIManager : Node
{
    /// <summary>
    /// For this long after a press, the pause and resume buttons do nothing, as both lead to
    /// PauseButton. A call to Interrupt from outside does not wait.
    /// </summary>
    private const float PauseRestSeconds = 1;

    private readonly LevelManager _level;
    private readonly SaveManager _save;
    private readonly AudioManager _audio;
    private readonly Label _hangarDistanceText;
    private readonly HangarMenu _hangarMenu;
    private readonly RunDisplay _mainUI;
    private readonly ReviveOffer _reviveOffer;
    private readonly Dimmer _overlay;
    private readonly MissionCard _pauseMenu;
    private readonly FinishMenu _finishMenu;
    private bool _canPause = true;

    public GUIManager(LevelManager level, SaveManager save, AudioManager audio, Label hangarDistanceText, Action leave)
    {
        (_level, _save, _audio, _hangarDistanceText) = (level, save, audio, hangarDistanceText);
        var missions = level.missionManager;
        _hangarMenu = Add(new HangarMenu(missions, new(new(save, missions, level.playerManager), save), audio, PlayTrigger, leave));
        _mainUI = Add(new RunDisplay(level, PauseButton, HidePowerup));
        _reviveOffer = Add(new ReviveOffer(RevivePlayer));
        _overlay = Add(new Dimmer());

        _pauseMenu = Add(new MissionCard("pause_menu", "runner_pause", missions, height: 390, rowsY: -30));
        _pauseMenu.AddButton("hangar", "icons/home", Palette.Sky, -226, QuitToMain);
        _pauseMenu.AddButton("retry", "icons/restart", Palette.Sun, 0, Retry);
        _pauseMenu.AddButton("resume", "icons/play", Palette.Leaf, 226, PauseButton);
        _pauseMenu.Add(new SoundSwitch(audio).At(340, -178));

        _finishMenu = Add(new FinishMenu(missions));
        _finishMenu.AddButton("hangar", "icons/home", Palette.Sky, -130, QuitToMain);
        _finishMenu.AddButton("retry", "icons/restart", Palette.Leaf, 130, Retry);

        var notifications = Add(new MissionNotifications());
        // The play mode is read when a mission completes, not here. Outside a run, it takes a
        // purchase in the shop to complete one.
        missions.Completed += mission =>
        {
            notifications.ShowMissionComplete(mission.description, inShop: !missions.inPlayMode);
            audio.PlayMissionComplete();
        };
        level.PowerupFound += ShowPowerup;
        level.Crashed += ShowCrashScreen;
        // Must follow the last AddButton: it walks the tree once, and a button added later would
        // miss the click.
        RouteClicksThroughSoundSwitch();
        ShowBestDistance();
    }

    /// <summary>A run has reached its finish screen, with this distance.</summary>
    public event Action<int>? RunFinished;

    /// <summary>Pauses a run that can be paused, because something else has the player's attention.</summary>
    public void Interrupt()
    {
        if (_level.playerManager.CanUsePowerup())
        {
            _mainUI.Visible = false;
            _overlay.Dim(true);
            _pauseMenu.Open();
            _level.PauseLevel();
        }
    }

    private void PlayTrigger()
    {
        // Set before the run starts, so that a mission completed in it keeps its slot until the
        // missions are loaded again.
        SetPlayMode(true);
        _level.StartLevel();
        ShowRun();
    }

    private void PauseButton()
    {
        if (!_canPause)
        {
            return;
        }

        _canPause = false;
        After(PauseRestSeconds, () => _canPause = true);
        if (_pauseMenu.IsOpen)
        {
            _level.ResumeLevel();
            ShowRun();
        }
        else
        {
            Interrupt();
        }
    }

    /// <summary>
    /// From the pause menu this drops the run's coins and distance, as QuitToMain does, because
    /// only LevelEnded books them. Mission progress is saved either way.
    /// </summary>
    private void Retry()
    {
        _level.Restart();
        ShowRun();
    }

    private void QuitToMain()
    {
        CloseMenus();
        _level.QuitToMain();
        SetPlayMode(false);
    }

    private void ShowPowerup(PowerupKind kind) => _mainUI.Offer(kind, true);

    /// <summary>Uses a powerup. Its button goes away even when more are owned.</summary>
    private void HidePowerup(PowerupKind kind)
    {
        if (!_level.playerManager.CanUsePowerup())
        {
            return;
        }

        _audio.PlayPowerupUsed();
        Spend(kind);
        _mainUI.Offer(kind, false);
    }

    private void ShowCrashScreen()
    {
        // Owning a revive only brings the offer. It is spent when the player accepts, and a lapsed
        // offer ends the run.
        if (_save[PowerupKind.Revive] > 0)
        {
            // The heart is the one thing to press now.
            _mainUI.ShowPowerups(false);
            _reviveOffer.Open(lapsed: ShowFinishMenu);
        }
        else
        {
            ShowFinishMenu();
        }
    }

    private void RevivePlayer()
    {
        _audio.PlayRevive();
        Spend(PowerupKind.Revive);
        _level.ReviveUsed();
        _mainUI.ShowPowerups(true);
    }

    /// <summary>
    /// Callers make sure that one is owned, since nothing here stops the count at zero. The lower
    /// count is saved before the powerup takes effect.
    /// </summary>
    private void Spend(PowerupKind kind)
    {
        _save[kind]--;
        _save.SaveData();
        _level.powerupManager.Use(kind);
    }

    private void ShowFinishMenu()
    {
        var distance = _level.levelGenerator.CurrentDistance();
        _mainUI.Visible = false;
        _overlay.Dim(true);
        // Compared before LevelEnded, which raises the best distance to this one. With a best of
        // 800, a run of 812 is a record here but would only equal the best afterwards.
        _finishMenu.Open(distance, _level.collectedCoins, isRecord: distance > _save.bestDistance);
        RunFinished?.Invoke(distance);
        _level.LevelEnded();
        ShowBestDistance();
    }

    private void ShowRun()
    {
        CloseMenus();
        _mainUI.Visible = true;
        _mainUI.ShowPowerups(true);
        // Offers follow the saved counts, so a button that went away on use can return: with two
        // shields, use one, pause and resume, and the other is offered.
        Array.ForEach(Enum.GetValues<PowerupKind>(), kind => _mainUI.Offer(kind, _save[kind] > 0));
    }

    private void CloseMenus()
    {
        _overlay.Dim(false);
        _pauseMenu.IsOpen = _finishMenu.IsOpen = false;
    }

    /// <summary>
    /// The hangar shows exactly when play mode is off, which is also when a completed mission gives
    /// up its slot at once.
    /// </summary>
    private void SetPlayMode(bool inPlayMode) => (_level.missionManager.inPlayMode, _hangarMenu.Visible) = (inPlayMode, !inPlayMode);

    /// <summary>
    /// Shows the saved value, so it has to run again after a run is booked.
    /// </summary>
    private void ShowBestDistance() => _hangarDistanceText.Text = $"{_save.bestDistance} M";

    /// <summary>The click comes with the press, so that it never cuts off the sound of what the button does.</summary>
    private void RouteClicksThroughSoundSwitch()
    {
        foreach (var button in Tree().OfType<Button>())
        {
            button.Sound = null;
            button.Pressed += _ => _audio.PlayMenuClick();
        }
    }
}
