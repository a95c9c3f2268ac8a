using System.Text;
using Kelvora.Platform.Logging;

namespace Kelvora.Platform.Storage;

/// <summary>
/// The player's files. Nothing here throws: a failure is logged and answered with false or null.
/// Names may begin with a slash.
/// </summary>
public sealed class DataFolder(string root, DebugLog log)
{
    private const string DraftSuffix = ".tmp";
    private const string SetAsideSuffix = ".bad";

    public string Root => root;

    public string PathOf(string name) => Path.Combine(root, name.TrimStart('/'));

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's bytes, or null when it is absent or cannot be read.</summary>
    public byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        return Exists(name) && Try("read", name, path => bytes = File.ReadAllBytes(path)) ? bytes : null;
    }

    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Replaces the file in one stroke, so that a failure or a kill leaves the previous one whole.</summary>
    public bool Write(string name, byte[] bytes)
    {
        if (ReadBytes(name) is { } stored && stored.AsSpan().SequenceEqual(bytes))
        {
            return true;
        }

        return Try("write", name, path =>
        {
            Directory.CreateDirectory(root);
            using (var draft = new FileStream(path + DraftSuffix, FileMode.Create, FileAccess.Write))
            {
                draft.Write(bytes);
                draft.Flush(flushToDisk: true);
            }

            File.Move(path + DraftSuffix, path, overwrite: true);
        });
    }

    public bool Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public bool Append(string name, string text) => Try("append to", name, path =>
    {
        Directory.CreateDirectory(root);
        File.AppendAllText(path, text);
    });

    public bool Delete(string name) => !Exists(name) || Try("delete", name, File.Delete);

    /// <summary>Renames a file to "name.bad", or "name.2.bad" and so on: an earlier one is never overwritten.</summary>
    public bool SetAside(string name) => !Exists(name) || Try("set aside", name, path =>
    {
        var target = path + SetAsideSuffix;
        for (var copy = 2; File.Exists(target); copy++)
        {
            target = $"{path}.{copy}{SetAsideSuffix}";
        }

        File.Move(path, target);
    });

    private bool Try(string verb, string name, Action<string> operation)
    {
        try
        {
            operation(PathOf(name));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
