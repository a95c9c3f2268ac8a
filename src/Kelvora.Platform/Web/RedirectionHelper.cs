using System.Text.Json;
using Kelvora.Platform.Hosting;
using Kelvora.Platform.Storage;

namespace Kelvora.Platform.Web;

/// <summary>Opens web pages, by key or by address, in the player's browser.</summary>
public sealed class RedirectionHelper(Assets assets, IHost host)
{
    public const string DefaultLanguage = "cs";
    public const string RedirectionsFile = "Configuration/redirections";

    private Dictionary<string, RedirectionInfo>? _sites;

    public void OpenPage(string pageName, string? language = null)
    {
        _sites ??= JsonSerializer.Deserialize<Dictionary<string, RedirectionInfo>>(assets.ReadText($"{RedirectionsFile}.json"))!;
        if (_sites.TryGetValue(language ?? DefaultLanguage, out var site) && site.pages.TryGetValue(pageName, out var path))
        {
            OpenUrl($"{site.root}/{path}");
        }
        else
        {
            host.Log.Error($"There is no web page {pageName} in {language}");
        }
    }

    /// <summary>Opens an absolute http or https address and refuses any other.</summary>
    /// <param name="address">The address.</param>
    /// <param name="loggedAs">What the log shows in place of an address that holds a secret.</param>
    public bool OpenUrl(string? address, string? loggedAs = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            host.Log.Write($"Trying to open a malformed URL: {loggedAs ?? address}");
            return false;
        }

        host.Log.Write($"Opening URL: {loggedAs ?? address}");
        host.OpenInBrowser(uri.AbsoluteUri);
        return true;
    }

    /// <summary>One language's site: its root address and the path of each page key.</summary>
    private sealed record RedirectionInfo(string root, Dictionary<string, string> pages);
}
