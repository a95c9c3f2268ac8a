using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Platform.Drawing;

/// <summary>The pictures of "assets/art" by name, read on first use and forgotten when they take too much room.</summary>
public sealed class ArtLibrary(Assets assets, DebugLog log) : IDisposable
{
    private const long BudgetBytes = 16 << 20;
    private const string Placeholder =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M2 2h60v60H2zl60 60" fill="none" stroke="#f0f" stroke-width="4"/></svg>""";

    private readonly Dictionary<(string Name, SKColor? Color), Artwork> _loaded = [];
    private long _frame;
    private volatile bool _disposed;

    public IEnumerable<string> Names => NamesUnder("art");

    /// <summary>A drawing, with <paramref name="color"/> wherever it says "currentColor". Not to be kept beyond the frame. Safe on any thread.</summary>
    public Artwork Get(string name, SKColor? color = null)
    {
        lock (_loaded)
        {
            if (!_loaded.TryGetValue((name, color), out var artwork))
            {
                _loaded[(name, color)] = artwork = Load(name, color);
            }

            artwork.LastUsed = _frame;
            return artwork;
        }
    }

    /// <summary>Parses drawings on another thread, in order, so that they are ready when wanted.</summary>
    public Task Preload(IEnumerable<string> names) => Preload(names.Select(name => (name, (SKColor?)null)));

    /// <summary>Preloads drawings in the colours that they will be wanted in.</summary>
    public Task Preload(IEnumerable<(string Name, SKColor? Color)> drawings)
    {
        var waiting = drawings.Select(drawing => Get(drawing.Name, drawing.Color)).ToList();
        return Task.Run(() =>
        {
            foreach (var artwork in waiting.TakeWhile(_ => !_disposed))
            {
                artwork.Parse();
            }
        });
    }

    /// <summary>Preloads every drawing of some folders, such as "food".</summary>
    public Task PreloadFolders(params string[] folders) => Preload(folders.SelectMany(folder => NamesUnder($"art/{folder}")));

    public void Dispose()
    {
        _disposed = true;
        foreach (var artwork in _loaded.Values)
        {
            artwork.Dispose();
        }

        _loaded.Clear();
    }

    /// <summary>While over the budget, forgets the drawings that have been off the screen longest.</summary>
    internal void EndFrame()
    {
        lock (_loaded)
        {
            long bytes = 0;
            long idleBytes = 0;
            foreach (var artwork in _loaded.Values)
            {
                bytes += artwork.Bytes;
                idleBytes += artwork.LastUsed < _frame ? artwork.Bytes : 0;
            }

            // What is on the screen stays, and half the budget is always left for what comes and goes.
            var excess = idleBytes - Math.Max(BudgetBytes - (bytes - idleBytes), BudgetBytes / 2);
            if (excess > 0)
            {
                Forget(excess);
            }

            _frame++;
        }
    }

    private static string PathOf(string name) => $"art/{name}.svg";

    private IEnumerable<string> NamesUnder(string folder) => assets.List(folder, "*.svg").Select(path => path["art/".Length..^".svg".Length]);

    private void Forget(long bytes)
    {
        foreach (var (key, artwork) in _loaded.Where(entry => entry.Value.Bytes > 0).OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (bytes <= 0)
            {
                return;
            }

            bytes -= artwork.Bytes;
            _loaded.Remove(key);
            artwork.Dispose();
        }
    }

    private Artwork Load(string name, SKColor? color)
    {
        try
        {
            var text = assets.ReadText(PathOf(name));
            return new(color is { } paint ? text.Replace("currentColor", $"#{(uint)paint & 0xFFFFFF:X6}") : text);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            log.Error($"Missing or broken picture {name}: {failure.Message}");
            return new(Placeholder);
        }
    }
}
