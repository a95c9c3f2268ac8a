using System.Text.Json;
using System.Text.Json.Serialization;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Game.Core.Catalogues;

/// <summary>
/// Where a hub's catalogues come from and go to: the shipped templates, the player's files and their versions.
/// Load one with, for example, <c>ItemsDatabase.Load(store)</c>.
/// </summary>
public sealed class CatalogueStore(Assets assets, DataFolder files, SavedSettings settings, Logger logger)
{
    private static readonly JsonSerializerOptions TemplateForm = new()
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private static readonly string[] Names =
    [
        ClothesDatabase.DB_NAME, FoodDatabase.DB_NAME, FurnitureDatabase.DB_NAME,
        ItemsDatabase.DB_NAME, TaskDatabase.DB_NAME, IllnessTaskDatabase.DB_NAME,
    ];

    /// <summary>
    /// Runs before any catalogue is written, so that the money and what it bought are stored together.
    /// A hub sets it only once its game is loaded, because loading a catalogue can save it.
    /// </summary>
    public Action? SaveGame { get; set; }

    /// <summary>The catalogues of a running game.</summary>
    public static CatalogueStore Of(Stage stage) => new(stage.Assets, stage.Files, stage.SavedSettings, stage.Logger);

    /// <summary>The name of a catalogue's file in the data folder.</summary>
    public static string FileOf(string name) => $"/{name}.mld";

    /// <summary>The saved setting that tells which template version a catalogue's file corresponds to.</summary>
    public static string VersionKeyOf(string name) => name + "-version";

    /// <summary>Deletes one catalogue's file, so that its next load gives the template.</summary>
    public void Delete(string name)
    {
        if (files.Exists(FileOf(name)) && files.Delete(FileOf(name)))
        {
            logger.Write("Deleted: " + files.PathOf(FileOf(name)));
        }
    }

    /// <summary>Deletes the files of all catalogues but those named.</summary>
    public void DeleteAll(params string[] except)
    {
        foreach (var name in Names.Except(except))
        {
            Delete(name);
        }
    }

    /// <summary>Moves the files of all catalogues but those named out of the way without destroying them.</summary>
    public void SetAsideAll(params string[] except)
    {
        foreach (var name in Names.Except(except))
        {
            files.SetAside(FileOf(name));
        }
    }

    /// <summary>
    /// Lets the JSON reader learn the rows' shapes, and readies the binary form of the stored files, ahead of the first load.
    /// The first illness of a session would otherwise wait tens of milliseconds for the binary reader. Safe on any thread.
    /// </summary>
    internal static void PrepareReader()
    {
        Prepare<FoodDBItem>();
        Prepare<ClothesDBItem>();
        Prepare<FurnitureDBItem>();
        Prepare<ItemDBItem>();
        Prepare<TaskDBItem>();
        Prepare<IllnessTaskDBItem>();

        static void Prepare<T>() where T : class, new()
        {
            JsonSerializer.Deserialize<List<T>>("""[{"id": 1}]""", TemplateForm);
            NrbfListReader.Read<T>(NrbfListWriter.Write(new List<T> { new() }));
        }
    }

    internal List<T> LoadInternal<T>(string name, int version, Func<List<T>, bool> isPlayable, out bool isTemplate) where T : ADBItem<T>, new()
    {
        isTemplate = false;
        if (files.Exists(FileOf(name)))
        {
            if (LoadStored(name, version, isPlayable) is { } rows)
            {
                return rows;
            }

            logger.Write($"Database {name} has to be deleted, because file was corrupted.");
            files.SetAside(FileOf(name));
        }

        settings.SetInt(VersionKeyOf(name), version);
        isTemplate = true;
        return ReadTemplate<T>(name);
    }

    internal bool Save<T>(string name, IReadOnlyList<T> rows) where T : ADBItem<T>, new()
    {
        SaveGame?.Invoke();
        return files.Write(FileOf(name), NrbfListWriter.Write(rows));
    }

    private List<T> ReadTemplate<T>(string name) =>
        JsonSerializer.Deserialize<List<T>>(assets.ReadText($"catalogues/{name}.json"), TemplateForm)!;

    private List<T>? LoadStored<T>(string name, int version, Func<List<T>, bool> isPlayable) where T : ADBItem<T>, new()
    {
        if (files.ReadBytes(FileOf(name)) is not { } bytes || NrbfListReader.Read<T>(bytes) is not { } stored)
        {
            return null;
        }

        var key = VersionKeyOf(name);
        var storedVersion = settings.GetInt(key, version);
        if (storedVersion >= version)
        {
            settings.SetInt(key, storedVersion);
            return isPlayable(stored) ? stored : null;
        }

        var rows = ReadTemplate<T>(name).ConvertAll(row => stored.Find(row.EqualsId) is { } older ? row.UpgradePersistedFields(older) : row);
        if (!isPlayable(rows))
        {
            return null;
        }

        // While the old file stands, so does its version: the next load tries again.
        logger.Write($"Upgrade {name} to version {version}");
        settings.SetInt(key, Save(name, rows) ? version : storedVersion);
        return rows;
    }
}
