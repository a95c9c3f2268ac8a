namespace Kelvora.Platform.Storage;

/// <summary>The read-only files that ship with the game, by their path under "assets".</summary>
public sealed class Assets(string root)
{
    /// <summary>The assets beside the running program.</summary>
    public static Assets Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PathOf(string path) => Path.Combine(root, path);

    public bool Exists(string path) => File.Exists(PathOf(path));

    public Stream Open(string path) => File.OpenRead(PathOf(path));

    public string ReadText(string path) => File.ReadAllText(PathOf(path));

    /// <summary>The paths of all matching files in a folder and below it, in order.</summary>
    public IEnumerable<string> List(string folder, string pattern) => Directory.Exists(PathOf(folder))
        ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];
}
