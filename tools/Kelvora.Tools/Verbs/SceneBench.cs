using System.Diagnostics;
using Kelvora.Game;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Verbs;

/// <summary>Times the loading and the frames of every scene, drawn on the processor at the stage's own size, through all tours.</summary>
/// <param name="filter">Only scenes and tours with this in their name are timed.</param>
internal sealed class SceneBench(string filter) : IDisposable
{
    /// <summary>A visit is timed for this many frames, and a scene until it has this many: the rest is only stepped through.</summary>
    private const int FramesPerVisit = 900, FramesPerScene = 1500, FramesOfHome = 6000;

    private readonly Dictionary<Orientation, SKSurface> _screens = Enum.GetValues<Orientation>()
        .ToDictionary(orientation => orientation, orientation => SKSurface.Create(new SKImageInfo((int)Stage.SizeIn(orientation).X, (int)Stage.SizeIn(orientation).Y)));

    private readonly SortedDictionary<string, (double LoadMs, List<double> FramesMs)> _scenes = new(StringComparer.Ordinal);
    private int _framesLeft;

    /// <summary>The scene being visited directly. The moment spent at home on the way to it is no sample of the home.</summary>
    private string? _visited;

    /// <summary>The bytes allocated by a step at home between two ticks of the clock. Nine steps in ten take no more; the ticks are among the rest.</summary>
    public static long IdleBytesPerStep()
    {
        const int Steps = 600;
        using var player = Player.AtHome();
        player.Wait(60);
        var bytes = new long[Steps];
        for (var step = 0; step < Steps; step++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Stage.Step();
            bytes[step] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes.Order().ElementAt(Steps * 9 / 10);
    }

    /// <summary>The worst scene's figures. Each scene's own are written to <paramref name="details"/>.</summary>
    public (double FrameP99Ms, double SceneLoadMs) Measure(TextWriter details)
    {
        foreach (var name in SceneVisit.AllNames().Where(name => NameFilter.Matches(filter, name)))
        {
            _visited = name;
            Settle();
            using var player = SceneVisit.Open(name, LanguageManagerWrapper.Czech, Watch);
            player.Wait(4);
        }

        _visited = null;

        foreach (var tour in Tour.All.Where(tour => tour.IsPlay && NameFilter.Matches(filter, tour.Name)))
        {
            Settle();
            tour.Run(LanguageManagerWrapper.Czech, Watch);
        }

        foreach (var (name, (loadMs, frames)) in _scenes)
        {
            details.WriteLine(FormattableString.Invariant($"{name,-20} load {loadMs,6:0.0} ms   frame median {Percentile(frames, 50),5:0.0} ms   p99 {Percentile(frames, 99),5:0.0} ms"));
        }

        // Reaching the start picture is the launch, and no change of scene.
        var loads = _scenes.Where(scene => scene.Key != SceneNames.Start).Select(scene => scene.Value.LoadMs);
        return (_scenes.Values.Max(scene => Percentile(scene.FramesMs, 99)), loads.DefaultIfEmpty().Max());
    }

    public void Dispose() => _screens.Values.ToList().ForEach(screen => screen.Dispose());

    /// <summary>Each game is timed as if it were the first of the process: what the games before it left behind is collected.</summary>
    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private static double Percentile(List<double> values, int percent) => values.Order().ElementAtOrDefault(values.Count * percent / 100);

    private void Watch(Player player) => player.Stepper = TimeFrame;

    /// <summary>
    /// The start picture lasts its seconds on the wall clock, as in the window: it is there for the work that the game does
    /// meanwhile on other threads, which would otherwise run into the first frames of the scene after it.
    /// </summary>
    private static void WaitOutStep(long started)
    {
        var rest = TimeSpan.FromSeconds(Stage.StepSeconds) - Stopwatch.GetElapsedTime(started);
        if (rest > TimeSpan.Zero)
        {
            Thread.Sleep(rest);
        }
    }

    private void TimeFrame(Stage stage)
    {
        var loading = stage.IsLoading;
        var started = Stopwatch.GetTimestamp();
        stage.Step();
        var name = stage.Scene!.Name!;
        if (loading)
        {
            var wanted = (name == SceneNames.Home ? FramesOfHome : FramesPerScene) - (_scenes.GetValueOrDefault(name).FramesMs?.Count ?? 0);
            _framesLeft = name == SceneNames.Home && (_visited ?? name) != name ? 0 : Math.Clamp(wanted, 0, FramesPerVisit);
        }
        else if (_framesLeft-- <= 0)
        {
            if (name == SceneNames.Start)
            {
                stage.Draw(_screens[stage.Orientation].Canvas);
                WaitOutStep(started);
            }

            return;
        }

        stage.Draw(_screens[stage.Orientation].Canvas);
        var elapsedMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (!_scenes.TryAdd(name, (elapsedMs, [])) && !loading)
        {
            _scenes[name].FramesMs.Add(elapsedMs);
        }

        if (name == SceneNames.Start)
        {
            WaitOutStep(started);
        }
    }
}
