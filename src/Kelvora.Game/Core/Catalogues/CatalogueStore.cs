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

    /// <summary>Moves all catalogue files out of the way without destroying them.</summary>
    public void SetAsideAll()
    {
        foreach (var name in Names)
        {
            files.SetAside(FileOf(name));
        }
    }

    internal List<T> Load<T>(string name, int version, Func<List<T>, bool> isPlayable) where T : ADBItem<T>, new()
    {
        var key = VersionKeyOf(name);
        if (ReadStored(name, isPlayable) is not { } stored)
        {
            settings.SetInt(key, version);
            return ReadTemplate<T>(name);
        }

        if (!settings.HasKey(key))
        {
            settings.SetInt(key, version);
        }

        return settings.GetInt(key, version) < version ? Upgrade(name, version, stored) : stored;
    }

    internal bool Save<T>(string name, IReadOnlyList<T> rows) where T : ADBItem<T>, new()
    {
        SaveGame?.Invoke();
        return files.Write(FileOf(name), NrbfListWriter.Write(rows));
    }

    private List<T> ReadTemplate<T>(string name) =>
        JsonSerializer.Deserialize<List<T>>(assets.ReadText($"catalogues/{name}.json"), TemplateForm)!;

    private List<T>? ReadStored<T>(string name, Func<List<T>, bool> isPlayable) where T : ADBItem<T>, new()
    {
        if (!files.Exists(FileOf(name)))
        {
            return null;
        }

        if (files.ReadBytes(FileOf(name)) is { } bytes && NrbfListReader.Read<T>(bytes) is { } rows && isPlayable(rows))
        {
            return rows;
        }

        logger.Write($"Database {name} has to be deleted, because file was corrupted.");
        files.SetAside(FileOf(name));
        return null;
    }

    private List<T> Upgrade<T>(string name, int version, List<T> stored) where T : ADBItem<T>, new()
    {
        var rows = ReadTemplate<T>(name).ConvertAll(row => stored.Find(row.EqualsId) is { } older ? row.UpgradePersistedFields(older) : row);
        logger.Write($"Upgrade {name} to version {version}");

        // While the old file stands, so does its version: the next load tries again.
        if (Save(name, rows))
        {
            settings.SetInt(VersionKeyOf(name), version);
        }

        return rows;
    }
}
