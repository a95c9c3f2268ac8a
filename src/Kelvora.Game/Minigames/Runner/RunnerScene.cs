using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Minigames.Runner;

/// <summary>The submarine runner: the sea, the submarine in it, and the screens in front.</summary>
public sealed class RunnerScene : Scene, IDoctorSpot
{
    private readonly GameManager _game;
    private readonly Node _play;
    private readonly PauseWhenInterrupted _interruptions;

    public RunnerScene(GameManager game, SavedSettings settings)
    {
        _game = game;
        Save = new(settings);
        var audio = Add(new AudioManager(Save));
        _play = Add(new Node());
        var sea = _play.Add(new Seascape());
        Level = sea.Attach(new LevelManager(sea, new Submarine(ChildLook.Of(game), sea), Save, audio));
        _play.Add(new InputManager(Level.playerManager));
        var screens = _play.Add(new GUIManager(Level, Save, audio, sea.Hangar.hangarDistanceText, Leave));
        screens.RunFinished += Report;
        _interruptions = Attach(new PauseWhenInterrupted(screens.Interrupt));
    }

    public override Orientation Orientation => Orientation.Landscape;

    /// <summary>Clear of the submarine and of the buttons that start and resume a run.</summary>
    public Vec DoctorSpot => (778, 100);

    /// <summary>The run and its rules.</summary>
    public LevelManager Level { get; }

    /// <summary>The runner's progress.</summary>
    public SaveManager Save { get; }

    protected override void Start()
    {
        _game.playBackgroundMusic(false);
        Stage.Art.PreloadFolders("runner");
    }

    /// <summary>A dash or a wreck has no pause menu, but it too waits behind one of the hub's pop-ups.</summary>
    protected override void Update(float seconds) => _play.Paused = _interruptions.IsCovered;

    private void Report(int distance)
    {
        _game.Tasks.AddActivity(TypeOfTask.GameInfiniteRunnerPlay);
        _game.Tasks.AddScoreActivity(TypeOfTask.GameInfiniteRunnerScore, distance);
        _game.Track.GameScore(Track.EventLabel.GameInfiniteRunner, distance);
    }

    private void Leave()
    {
        _game.playBackgroundMusic(true);
        _game.goTo(SceneNames.Minigames);
    }
}
