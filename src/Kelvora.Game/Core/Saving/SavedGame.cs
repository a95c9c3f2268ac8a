using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Start;
using Kelvora.Game.Core.Tasks;
using Kelvora.Game.InsulinPump;

namespace Kelvora.Game.Core;

/// <summary>Where the main game comes from and goes to: its save file, or else a new game.</summary>
internal sealed class SavedGame(GameManager game, Stage stage)
{
    private const int StartingMoney = 3000;
    private const int StartingExperience = 160;
    private const int StartingFoods = 5;

    private readonly SaveFile<PlayerData> _file = new(PlayerData.FileName, stage.Files, TimeZoneInfo.Local, stage.Log);
    private readonly EarlierDaysFile _earlierDays = new(stage.Files, TimeZoneInfo.Local, stage.Log);

    // Before the game is loaded and after it is erased, a save would put nonsense in the file.
    private bool _isOpen;
    private bool _fileIsCurrent;

    /// <summary>The real time between the last save and the last load; zero when the device's clock has gone back.</summary>
    private TimeSpan elapsedTime;

    /// <summary>Loads the saved game, or makes a new one, and starts the simulation of it.</summary>
    public void Open()
    {
        PlayerData? loaded = null;
        if (stage.SavedSettings.GetInt(StartFlags.DeveloperSession) == 1)
        {
            stage.SavedSettings.DeleteKey(StartFlags.DeveloperSession);
            newGame();
            ApplyDeveloperStart();
        }
        else if ((loaded = loadGame()) is not null)
        {
            game.Intake.Earlier = _earlierDays.Load(game.avatar);

            // A template that replaces a task file lost during the first batch asks for the first day, which nothing would
            // ever report again. Once the level screen has been open, it has paid for it: the first day is done before any visit.
            if (game.Tasks.GetCurrentTasks().FirstOrDefault(task => task is { Type: TypeOfTask.Tutorial, Done: false }) is { } firstDay)
            {
                if (stage.SavedSettings.HasKey(GameManager.LevelScreenShownKey))
                {
                    (firstDay.Done, firstDay.WasShownTaskCompleted) = (true, true);
                    game.Tasks.Save();
                }
                else
                {
                    game.AddActivity(TypeOfTask.Tutorial);
                }
            }
        }
        else
        {
            // Whoever mends the damaged save will want the days before it, and the purchases and tasks that went with it.
            if (_file.WasUnreadable)
            {
                _earlierDays.SetAside();
                game.Catalogues.SetAsideAll();
            }

            newGame();
        }

        game.Intake.StartSimulation();
        game.Glucose.RecallTreatment(loaded?.hypoWasTreated, game.avatar.consumedFood);
        _isOpen = true;
        game.Catalogues.SaveGame = saveGame;
    }

    public void saveGame()
    {
        if (_isOpen)
        {
            _fileIsCurrent = _file.Save(game.Fill(new PlayerData
            {
                currentState = (int)game.Guide.p.CurrentState,
                CGMData = game.cgmManager,
                nextIllnessDay = game.Illness.nextIllnessDay,
                illUntil = game.Illness.illUntil,
                ill = game.Illness.ill,
                ketoneBodies = game.Ketones.ketoneBodies,
            }));
            if (_fileIsCurrent)
            {
                _earlierDays.Save(game.Intake.Earlier);
            }
        }
    }

    /// <summary>Comes back from a pause. If the pause could not save, the file is older than the game and is left alone.</summary>
    public void Resume()
    {
        if (_fileIsCurrent && loadGame() is not null)
        {
            checkAndStartRunning();
        }
    }

    /// <summary>Takes up the sleep or the run that closing the game interrupted.</summary>
    public void checkAndStartRunning()
    {
        game.Sport.Resume(away: elapsedTime);
        if (game.avatar.isSleeping)
        {
            LightSwitch.sendAvatarToBed(game);
        }
    }

    /// <summary>Throws away the game and every setting, as the player has confirmed.</summary>
    public void Erase()
    {
        _isOpen = false;
        stage.SavedSettings.DeleteAll();
        stage.Host.Credentials.Delete(FitbitToken.Key);
        game.deleteGameFiles();
        _earlierDays.Delete();
        game.Settings.resetToDefault();
    }

    /// <summary>Restores the saved game; null when there is none that can be played.</summary>
    private PlayerData? loadGame()
    {
        if (_file.Load() is not { } record)
        {
            return null;
        }

        game.Restore(record);
        var away = stage.Host.Now - game.timeManager.savedPlayerTime;
        elapsedTime = away > TimeSpan.Zero ? away : TimeSpan.Zero;
        game.resetStateMachine();
        game.Illness.Restore(record);
        game.Ketones.ketoneBodies = record.ketoneBodies;
        game.cgmManager = record.CGMData ?? CGMManager.GetDefault();
        return record;
    }

    // The pieces are as they were made, so only what differs from that is set here.
    private void newGame()
    {
        game.deleteGameFiles();
        _earlierDays.Delete();
        game.WelcomeChosenChild();
        game.timeManager.BeginFirstDay(stage.Host.Now);
        game.Illness.ScheduleFirst(game.timeManager.firstDayOfGame);
        game.IllnessTasks.Reset();
        game.avatar.Wallet.money = stage.SavedSettings.GetInt(GameManager.MONEY_FROM_TUTORIAL, StartingMoney);
        game.Levels.setExperience(StartingExperience);
        game.Tasks.Reset();
        game.AddActivity(TypeOfTask.Tutorial);
        for (var piece = 0; piece < StartingFoods; piece++)
        {
            stage.Random.Pick(game.avatar.foodInventory).add(1);
        }
    }

    private void ApplyDeveloperStart()
    {
        const int PerLevel = MainLevelManager.LEVEL_EXPERIENCE;
        var settings = stage.SavedSettings;
        game.avatar.Wallet.money = settings.GetInt(StartFlags.DeveloperMoney);
        game.avatar.level = Math.Max(1, settings.GetInt(StartFlags.DeveloperLevel));

        // A full hundred per cent stops one point short, or the next level would be due at once.
        var progress = Math.Clamp(PerLevel * settings.GetInt(StartFlags.DeveloperExp) / 100, 0, PerLevel - 1);
        game.Levels.setExperience(MainLevelManager.GetExperienceMaxInLevel(game.avatar.level) + progress);
        game.View.topPanel.ShowsGlycemia = true;
    }
}
