using Kelvora.Game;
using Kelvora.Game.Core.Start;
using Kelvora.Platform.Storage;

namespace Kelvora.Tools.Headless;

/// <summary>Somebody playing the real game through the headless host. Any error that the game logs fails the play.</summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Long enough for a scene or pop-up to ease in.</summary>
    public const double Moment = 0.35;

    private readonly SKNoDrawCanvas _blindCanvas = new(0, 0);
    private readonly bool _ownsFolder;

    /// <summary>Sits down at a computer, with an empty data folder of its own unless one is given. The game is not launched yet.</summary>
    public Player(string? dataFolder = null, int seed = 1, string language = "en")
    {
        _ownsFolder = dataFolder is null;
        Host = new(dataFolder ?? Directory.CreateTempSubdirectory("kelvora-").FullName, seed) { SystemLanguage = language };
        Files = new(Host.DataFolder, Host.Log);
    }

    /// <summary>Raised by <see cref="Snap"/>.</summary>
    public event Action<string>? Snapped;

    public HeadlessHost Host { get; }

    /// <summary>The data folder, which can be prepared or damaged while the game is closed.</summary>
    public DataFolder Files { get; }

    public AppSettings AppSettings { get; set; } = new();

    public KelvoraGame Game { get; private set; } = null!;

    public Stage Stage => Game.Stage;

    public string? SceneName => Stage.Scene?.Name;

    /// <summary>Leaves logged errors in <see cref="HeadlessHost.Errors"/> instead of failing on them.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Takes the place of the stage's plain step, for a tool that measures it.</summary>
    public Action<Stage> Stepper { get; set; } = static stage => stage.Step();

    public bool IsPlaying { get; private set; }

    /// <summary>A new player, on the first-start screens.</summary>
    public static Player Fresh(string language = "en", int seed = 1) => new Player(null, seed, language).Launch();

    /// <summary>A player who has finished the first day, in the kitchen of a new game.</summary>
    public static Player AtHome(string language = "en", int seed = 1) => new Player(null, seed, language).SkipFirstDay().Launch();

    /// <summary>Changes the saved settings while the game is closed.</summary>
    public Player Prepare(Action<SavedSettings> change)
    {
        var settings = new SavedSettings(Files, Host.Log);
        change(settings);
        settings.Save();
        return this;
    }

    /// <summary>Sets the flags of a finished first day, where they are absent.</summary>
    public Player SkipFirstDay() => Prepare(settings =>
    {
        string[] flags = [StartFlags.DisclaimerAccepted, StartFlags.OpeningSeen, StartFlags.MainGameEntered];
        foreach (var flag in flags.Where(flag => !settings.HasKey(flag)))
        {
            settings.SetInt(flag, 1);
        }
    });

    /// <summary>Starts the game and waits out the start picture.</summary>
    public Player Launch()
    {
        (Game, IsPlaying) = (new(Host, AppSettings), true);
        WaitUntil(() => Stage.Scene is not (null or StartScene), "the start scene to end");
        Wait(Moment);
        return this;
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Game.Dispose();
            FailOnErrors();
        }
    }

    public void Restart()
    {
        Quit();
        Launch();
    }

    /// <summary>Goes straight to a scene, without the way there.</summary>
    public void Open(string sceneName)
    {
        Stage.Load(sceneName);
        Wait(Moment);
    }

    public void Step()
    {
        Host.Now += TimeSpan.FromSeconds(Stage.StepSeconds);
        Stepper(Stage);
        FailOnErrors();
    }

    public void Wait(double seconds)
    {
        for (var steps = Math.Round(seconds / Stage.StepSeconds); steps > 0; steps--)
        {
            Step();
        }

        Look();
    }

    public void WaitUntil(Func<bool> condition, string what = "a condition", double atMostSeconds = 120)
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps * Stage.StepSeconds > atMostSeconds)
            {
                throw new PlayFailure($"Waited {atMostSeconds} s for {what} in {SceneName}. Tappable: {string.Join(' ', Tappable())}");
            }

            Step();
        }

        Look();
    }

    /// <summary>Waits until a named node is shown and has eased in.</summary>
    public void WaitFor(string name, double atMostSeconds = 120)
    {
        WaitUntil(() => Sees(name), name, atMostSeconds);
        Wait(Moment);
    }

    public void WaitForScene(string sceneName, double atMostSeconds = 120)
    {
        WaitUntil(() => SceneName == sceneName, sceneName, atMostSeconds);
        Wait(Moment);
    }

    /// <summary>Marks a moment for the gallery, which files it as "scene.state.png".</summary>
    public void Snap(string state) => Snapped?.Invoke(state);

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Stage.Screenshot());
        FailOnErrors();
    }

    public void Dispose()
    {
        Quit();
        _blindCanvas.Dispose();
        if (_ownsFolder)
        {
            Directory.Delete(Host.DataFolder, recursive: true);
        }
    }

    /// <summary>Goes through the motions of drawing, which finds missing pictures and texts, and checks that every text fits.</summary>
    private void Look()
    {
        Stage.Draw(_blindCanvas);
        foreach (var label in Shown().OfType<Label>().Where(label => label.Overflows))
        {
            Host.Log.Error($"Text overflows its box ({label.Size}), or the font lacks a character, in {SceneName}: \"{label.ShownText}\"");
        }

        FailOnErrors();
    }

    private void FailOnErrors()
    {
        if (Host.Errors.Count > 0 && !ToleratesErrors)
        {
            var errors = string.Join('\n', Host.Errors.Distinct());
            Host.Errors.Clear();
            throw new PlayFailure(errors);
        }
    }
}
