/*
 * Stands in for the machine under the game, so that a run can be driven and inspected from code.
 * Time stands still until Now is set, which Player.Step does before each step of the stage. Log
 * lines, errors, opened addresses and played clips land in lists; Player reads Errors after each
 * step and turns what it finds into a PlayFailure.
 */
using Kelvora.Platform.Hosting;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Tools.Headless;

/// <summary>A computer without a screen: its clock is wound by hand, its chance comes from a seed, and it notes what the game does.</summary>
public sealed class HeadlessHost : IHost, IAudioOutput
{
    private const int LinesKept = 20_000;

    public HeadlessHost(string dataFolder, int seed = 1)
    {
        DataFolder = dataFolder;
        Random = new(seed);
        Log = new((level, line) =>
        {
            // An error goes into both lists, and is stored before the listener hears of it.
            Keep(LogLines, line);
            if (level == LogLevel.Error)
            {
                Errors.Add(line);
            }

            Listener?.Invoke(level, line);
        });
    }

    public DateTime Now { get; set; } = new(2025, 3, 17, 15, 0, 0, DateTimeKind.Local);

    public Random Random { get; }

    public string DataFolder { get; }

    public DebugLog Log { get; }

    public IAudioOutput Audio => this;

    public HttpClient Http { get => field ??= new(); set; }

    public ICredentialStore Credentials { get; set; } = new MemoryCredentialStore();

    public string SystemLanguage { get; set; } = "en";

    public string DeviceId => "0123456789abcdef";

    public Action<LogLevel, string>? Listener { get; set; }

    public List<string> LogLines { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>The clips played, such as "sound/ui/tap" or "voice/cs/…".</summary>
    public List<string> Heard { get; } = [];

    public void OpenInBrowser(string address) => OpenedAddresses.Add(address);

    void IHost.KeepAwake(bool awake)
    {
        // There is no screen to fall asleep.
    }

    IPlayback? IAudioOutput.Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        // The path below the shipped assets, without extension and with forward slashes, so names
        // match on every platform.
        Keep(Heard, Path.ChangeExtension(Path.GetRelativePath(Assets.Shipped.PathOf(""), clip.File), null).Replace('\\', '/'));
        return null;
    }

    private static void Keep(List<string> lines, string line)
    {
        // At 20,000 entries the oldest 10,000 go, so the next add leaves 10,001. Positions in the
        // list therefore shift during long runs.
        if (lines.Count >= LinesKept)
        {
            lines.RemoveRange(0, LinesKept / 2);
        }

        lines.Add(line);
    }
}
