using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;

namespace Kelvora.Platform.Hosting;

/// <summary>Everything the game gets from outside. The host in turn steps and draws the <see cref="Stage"/> and feeds it input.</summary>
public interface IHost
{
    /// <summary>The local wall clock.</summary>
    DateTime Now { get; }

    Random Random { get; }

    string DataFolder { get; }

    DebugLog Log { get; }

    IAudioOutput Audio { get; }

    HttpClient Http { get; }

    ICredentialStore Credentials { get; }

    /// <summary>The two-letter code of the system's language.</summary>
    string SystemLanguage { get; }

    /// <summary>A long text that is the same on every run on this computer.</summary>
    string DeviceId { get; }

    /// <summary>Opens an address that has already been checked.</summary>
    void OpenInBrowser(string address);

    /// <summary>Stops the screen from going to sleep, or lets it again.</summary>
    void KeepAwake(bool awake);
}
