/*
 * Gives each test a temporary folder of its own with a catalogue store on top, and collects the
 * log in Lines so that a test can compare it. Dispose deletes the folder with everything saved in
 * it.
 */
using Kelvora.Game.Core.Catalogues;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tests.Core.Catalogues;

/// <summary>The shipped catalogues over an empty data folder.</summary>
public abstract class CatalogueRig : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvora-catalogues");

    protected CatalogueRig()
    {
        // The log is made first because the objects below take it; Lines already exists, as
        // initializers run before this body.
        Log = new DebugLog((_, line) => Lines.Add(line));
        Files = new DataFolder(_folder.FullName, Log);
        Saved = new SavedSettings(Files, Log);
        Store = new CatalogueStore(Assets.Shipped, Files, Saved, new Logger(Files, Log));
    }

    protected List<string> Lines { get; } = [];

    protected DebugLog Log { get; }

    protected DataFolder Files { get; }

    protected SavedSettings Saved { get; }

    protected CatalogueStore Store { get; }

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
