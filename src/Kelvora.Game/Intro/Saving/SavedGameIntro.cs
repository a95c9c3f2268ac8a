using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using static Kelvora.Game.Intro.ProcessStateIntro;

namespace Kelvora.Game.Intro;

/// <summary>Where the guided day comes from and goes to: its save file, or else a new day.</summary>
internal sealed class SavedGameIntro(GameManagerIntro hub, Stage stage)
{
    private const int StartingMoney = 3000;

    /// <summary>The catalogue that a new day takes over from the one before.</summary>
    private const string KeptCatalogue = IllnessTaskDatabase.DB_NAME;

    private readonly SaveFile<PlayerDataIntro> _file = new(PlayerDataIntro.FileName, stage.Files, TimeZoneInfo.Local, stage.Log);

    /// <summary>Loads the saved day, or begins a new one.</summary>
    public void Open()
    {
        var record = _file.Load();
        if (record is not null)
        {
            loadGame(record);
        }
        else
        {
            newGame();
        }

        hub.Intake.StartSimulation();
        hub.Glucose.RecallTreatment(record?.hypoWasTreated, hub.avatar.consumedFood);
        hub.Catalogues.SaveGame = SaveBetweenSteps;
    }

    public void saveGame() => _file.Save(hub.Fill(new PlayerDataIntro { currentState = (int)hub.Script.p.CurrentState, startTime = hub.startTime }));

    /// <summary>Forgets the day, so that the next one to be opened is new.</summary>
    public void Erase()
    {
        hub.Sport.Stop();
        hub.avatar.isSleeping = false;
        stage.Files.Delete(PlayerDataIntro.FileName);
    }

    // A purchase is stored with its price. A step that is under way is not: it starts over after a restart, and its dose would count twice.
    private void SaveBetweenSteps()
    {
        if (hub.Script.p.CurrentState == hub.Script.Lesson.Start)
        {
            saveGame();
        }
    }

    private void loadGame(PlayerDataIntro record)
    {
        hub.Restore(record);
        hub.startTime = record.startTime;
        hub.Script.p.CurrentState = Lesson.Of((ProcessStateIntro)record.currentState).Start;
        checkAndStartRunning();
        hub.avatar.isSleeping = hub.Script.p.CurrentState == introAH;
        if (hub.avatar.isSleeping)
        {
            hub.actualActivity.stateChangedByUser(StateName.Sleep);
            hub.actualActivity.changeRoom(Rooms.Bedroom);
        }

        hub.Script.sayCurrentStateAudio();
    }

    // The run is kept in the saved settings, which may be a moment older or newer than the record.
    private void checkAndStartRunning()
    {
        hub.Sport.Resume(away: TimeSpan.Zero);
        if (hub.Script.p.CurrentState is introO or introP)
        {
            hub.Script.p.CurrentState = hub.avatar.isRunning ? introP : introO;
        }

        if (hub.avatar.isRunning)
        {
            hub.actualActivity.changeRoom(Rooms.Livingroom);
        }
    }

    private void newGame()
    {
        // The purchases of a day whose save is damaged go aside with it, so that mending the save by hand gives the day back whole.
        if (_file.WasUnreadable)
        {
            hub.Catalogues.SetAsideAll(except: KeptCatalogue);
        }

        hub.deleteGameFiles(except: KeptCatalogue);
        hub.WelcomeChosenChild();
        hub.timeManager.BeginEvening(stage.Host.Now);
        hub.avatar.Wallet.money = StartingMoney;
        hub.startTime = stage.Host.Now;
        FoodSceneManagerIntro.StockPantry(hub.avatar);
    }
}
