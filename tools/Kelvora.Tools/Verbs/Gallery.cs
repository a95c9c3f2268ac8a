/*
 * Collects one job for each scene and each tour, keeps those whose name passes the filter, and
 * runs them once per language, up to four at a time. The jobs write their pictures to a folder per
 * language and add paths and failures to two shared bags. When all have ended, Run lays the paths
 * out on contact sheets, adds sheets of the art, and reports. Its result is 0 without failures and
 * 1 otherwise.
 */
using System.Collections.Concurrent;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Verbs;

/// <summary>Pictures of every scene and every moment that a tour snaps, in both languages, with contact sheets of them and of the art.</summary>
internal sealed class Gallery(string folder, string filter)
{
    /// <summary>
    /// Jobs on several threads add to both bags at once, so an ordinary list would not do.
    /// </summary>
    private readonly ConcurrentBag<string> _failures = [];
    private readonly ConcurrentBag<string> _files = [];

    public int Run()
    {
        List<(string Name, Action<string> Shoot)> jobs =
        [
            .. SceneVisit.AllNames().Select(scene => (scene, (Action<string>)(language => ShootScene(scene, language)))),
            .. Tour.All.Select(tour => (tour.Name, (Action<string>)(language => ShootTour(tour, language)))),
        ];
        var wanted = jobs.Where(job => Matches(job.Name)).SelectMany(job => LanguageManagerWrapper.Languages.Select(language => (job, language)));
        Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = 4 }, each => Attempt($"{each.job.Name} ({each.language})", () => each.job.Shoot(each.language)));

        // A state snapped twice adds the same path twice, hence Distinct. Bags keep no order, so
        // sorting makes the sheets come out alike on each run.
        foreach (var shots in _files.Distinct().Order(StringComparer.Ordinal).GroupBy(Path.GetDirectoryName))
        {
            ContactSheet.OfScreens([.. shots], Path.Combine(folder, $"screens-{Path.GetFileName(shots.Key)}"));
        }

        Attempt("the art", SheetArt);
        Console.WriteLine($"{_files.Count} screens written to {folder}");
        foreach (var failure in _failures)
        {
            Console.Error.WriteLine(failure);
        }

        return _failures.IsEmpty ? 0 : 1;
    }

    private bool Matches(string name) => NameFilter.Matches(filter, name);

    private void ShootScene(string sceneName, string language)
    {
        using var player = SceneVisit.Open(sceneName, language);
        Shoot(player, language, sceneName);
    }

    /// <summary>
    /// The handler is attached before the launch, so that no early snap is missed. The name is
    /// built at the snap, since the scene changes during a tour.
    /// </summary>
    private void ShootTour(Tour tour, string language) =>
        tour.Run(language, player => player.Snapped += state => Shoot(player, language, $"{player.SceneName}.{state}"));

    private void Shoot(Player player, string language, string name)
    {
        var file = Path.Combine(folder, language, $"{name}.png");
        player.Shot(file);
        _files.Add(file);
    }

    private void SheetArt()
    {
        // Lines logged by the art library count as failures too, and turn the result to 1.
        using var art = new ArtLibrary(Assets.Shipped, new DebugLog((_, line) => _failures.Add(line), verbose: false));
        foreach (var area in art.Names.GroupBy(name => name.Split('/')[0]).Where(area => Matches($"art/{area.Key}")))
        {
            ContactSheet.OfArt(art, [.. area], Path.Combine(folder, $"art-{area.Key}"));
        }
    }

    /// <summary>
    /// Keeps one failed job from stopping the others. A PlayFailure explains itself by its message;
    /// other exceptions are kept whole, with their stack trace.
    /// </summary>
    private void Attempt(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            _failures.Add($"FAILED {what}: {(failure is PlayFailure ? failure.Message : failure)}");
        }
    }
}
