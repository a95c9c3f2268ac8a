/*
 * Supplies the game with what it needs from a desktop machine, partly from .NET and partly from
 * SDL. Folder, log and sound come from the caller and are only passed on, so disposing this leaves
 * them alone. The HTTP client and the credential store are made on first use and then kept.
 */
using System.Security.Cryptography;
using System.Text;
using Kelvora.Platform.Hosting;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using static SDL.SDL3;

namespace Kelvora.Desktop;

/// <summary>The player's own computer.</summary>
internal sealed class DesktopHost(string dataFolder, DebugLog log, IAudioOutput audio) : IHost, IDisposable
{
    private HttpClient? _http;

    public DateTime Now => DateTime.Now;

    public Random Random { get; } = new();

    public string DataFolder => dataFolder;

    public DebugLog Log => log;

    public IAudioOutput Audio => audio;

    // A redirect could lead a token to an address that was never checked.
    public HttpClient Http => _http ??= new(new SocketsHttpHandler { AllowAutoRedirect = false });

    public ICredentialStore Credentials => field ??= new SystemCredentialStore(dataFolder, log);

    /// <summary>
    /// The language of the first locale SDL lists, or an empty string when it lists none. The text
    /// is copied before the list is freed.
    /// </summary>
    public unsafe string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "" : "";
        }
    }

    /// <summary>
    /// Stays the same between runs until the machine or the user is renamed.
    /// </summary>
    public string DeviceId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")));

    public void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address))
        {
            log.Warn("The browser could not be opened.");
        }
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void Dispose() => _http?.Dispose();
}
