namespace Kelvora.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of the claim however the game ends.</summary>
internal static class FolderClaim
{
    /// <summary>The claim, or null for a folder that cannot be written: there two copies can do each other no harm.</summary>
    public static IDisposable? Stake(string folder)
    {
        var file = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new CannotStartException($"Kelvora is already running on {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
