using Kelvora.Platform.Hosting;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using Kelvora.Platform.Web;

namespace Kelvora.Platform.Scenes;

/// <summary>One run of the game: the scene on show, what outlives it, and the services that both use.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The length of one step of logic, on any display.</summary>
    public const float StepSeconds = 1f / 60;

    private const float ShortSide = 540;
    private const float LongSide = 960;
    private const float FadeInSeconds = 0.2f;

    private readonly Node _root = new();
    private readonly Painter _painter;
    private readonly HashSet<string> _reported = [];
    private string? _nextScene;
    private double _sceneShownAt;

    public Stage(IHost host, Assets assets)
    {
        Host = host;
        Assets = assets;
        Files = new(host.DataFolder, Log);
        Logger = new(Files, Log);
        SavedSettings = new(Files, Log);
        Texts = new(assets, Log);
        Language = new(Texts, SavedSettings);
        Art = new(assets, Log);
        Audio = new(assets, host.Audio, Log);
        Web = new(assets, host);
        Analytics = new DebugLogAnalytics(Log);
        Input = new(this, _root);
        _painter = new(Art);
        _root.Add(Overlay);
        _root.Arrive(this);
    }

    public IHost Host { get; }

    public Assets Assets { get; }

    public DebugLog Log => Host.Log;

    public Logger Logger { get; }

    public DataFolder Files { get; }

    public SavedSettings SavedSettings { get; }

    public StringTables Texts { get; }

    public LanguageManagerWrapper Language { get; }

    public ArtLibrary Art { get; }

    /// <summary>What is drawn ahead on other threads while a frame is drawn.</summary>
    internal List<Prerender> Prerenders { get; } = [];

    public AudioLibrary Audio { get; }

    public RedirectionHelper Web { get; }

    public IAnalytics Analytics { get; }

    public InputState Input { get; }

    /// <summary>Chance in the rules.</summary>
    public Random Random => Host.Random;

    /// <summary>Chance that only changes how things look, kept apart so that a sparkle never changes a shuffle.</summary>
    public Random LookRandom { get; } = new(1);

    public SceneMap Scenes { get; } = new();

    /// <summary>The scene on show; its name is the one it was added under.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>What is added here survives scene loads and is drawn in front of the scene.</summary>
    public Node Overlay { get; } = new() { Layer = 1 };

    public Orientation Orientation { get; private set; }

    public Vec Size => SizeIn(Orientation);

    /// <summary>0 pauses the game. Every scene starts at 1.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds of scaled time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public double RealTime => StepCount * (double)StepSeconds;

    public long StepCount { get; private set; }

    public bool IsLoading => _nextScene is not null;

    /// <summary>The game has asked its host to close.</summary>
    public bool WantsToQuit { get; private set; }

    public static Vec SizeIn(Orientation orientation) => orientation == Orientation.Portrait ? (ShortSide, LongSide) : (LongSide, ShortSide);

    /// <summary>Replaces the scene at the start of the next step. Of several loads in one step the last holds.</summary>
    public void Load(string sceneName) => _nextScene = sceneName;

    public void Quit() => WantsToQuit = true;

    public void Step()
    {
        StepCount++;
        if (_nextScene is { } name)
        {
            _nextScene = null;
            ChangeScene(name);
        }

        Input.Dispatch();
        Time += StepSeconds * TimeScale;
        _root.StepTree(StepSeconds * TimeScale);
        SavedSettings.Save();
    }

    /// <summary>Draws on a canvas that is scaled to stage units.</summary>
    public void Draw(SKCanvas canvas)
    {
        var box = SKRect.Create(Size.X, Size.Y);
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Clear(Palette.Cream);
        _painter.Begin(canvas);
        foreach (var prerender in Prerenders)
        {
            prerender.Begin(canvas);
        }

        try
        {
            _root.DrawTree(_painter);
        }
        finally
        {
            foreach (var prerender in Prerenders)
            {
                prerender.Finish();
            }
        }
        var veil = 1 - (float)((RealTime - _sceneShownAt) / FadeInSeconds);
        if (veil > 0)
        {
            _painter.Box(box, 0, Palette.Cream.Faded(veil));
        }

        canvas.Restore();
        Art.EndFrame();
    }

    /// <summary>The stage as it is now, as a PNG file.</summary>
    public byte[] Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    public void SetPaused(bool paused)
    {
        _root.Visit(behaviour => Guard(() => behaviour.OnApplicationPause(paused)));
        SavedSettings.Save();
    }

    /// <summary>Runs game code; an exception in it is logged and the game goes on.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    /// <summary>Ends the run in good order: everything gets its chance to save.</summary>
    public void Dispose()
    {
        _root.Visit(behaviour => Guard(behaviour.OnApplicationQuit));
        _root.Destroy();
        SavedSettings.Save();
        _painter.Dispose();
        Art.Dispose();
    }

    /// <summary>Logs a failure, but not the same one sixty times a second.</summary>
    internal void Report(Exception failure)
    {
        var text = failure.ToString();
        if (_reported.Add(text))
        {
            Log.Error(text);
        }
    }

    private void ChangeScene(string name) => Guard(() =>
    {
        // The old scene goes first, so that the new one is built from whatever it leaves behind.
        if (Scenes.Has(name))
        {
            Input.CancelGesture();
            Scene?.Destroy();
        }

        // The first scene has nothing to fade in from.
        _sceneShownAt = Scene is null ? double.NegativeInfinity : RealTime;
        TimeScale = 1;
        Scene = Scenes.Make(name);
        Orientation = Scene.Orientation;
        Overlay.FollowStageSize();
        _root.Add(Scene);
    });
}
