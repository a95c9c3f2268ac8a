using System.Text;
using System.Text.Json;

namespace Kelvora.Game.Shops;

/// <summary>The requests of the web service that holds the Fitbit authorisation, and the reading of its replies.</summary>
public sealed class FitbitService
{
    private const string VerifyPath = "/rest/fitBitRest/verify";
    private const string AuthorizePath = "/rest/fitBitRest/tryToAuthorize?tarnel_acces_token=";

    // The service's path really ends with a blank.
    private const string DistancePath = "/rest/fitBitDataSourceRest/getActivitiesFromLastRequest%20";

    private const int LongestReplyBytes = 16 * 1024;

    /// <summary>Further than anybody walks between two requests.</summary>
    private const float LongestWalkKilometres = 100_000;

    private readonly HttpClient _http;
    private readonly string _root;
    private readonly string _account;

    private FitbitService(HttpClient http, string root, string account) => (_http, _root, _account) = (http, root, account);

    /// <summary>The service at an address; null when there is none, or when the token would travel to it in the clear.</summary>
    public static FitbitService? At(string? address, string account, HttpClient http) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            ? new(http, uri.GetLeftPart(UriPartial.Path).TrimEnd('/'), account)
            : null;

    /// <summary>The status and the token of a reply to <see cref="Verify"/>; either is null when the reply has none.</summary>
    public static (string? Status, string? Token) ReadVerdict(string reply)
    {
        var members = MembersOf(reply);
        return (TextOf("status"), TextOf("acces_token"));

        string? TextOf(string name) => members.GetValueOrDefault(name) is { ValueKind: JsonValueKind.String } value ? value.GetString() : null;
    }

    /// <summary>The kilometres of a reply to <see cref="FetchDistance"/>; null unless it holds one believable number.</summary>
    public static float? ReadKilometres(string reply) =>
        MembersOf(reply).Values.ToArray() is [{ ValueKind: JsonValueKind.Number } only]
        && only.TryGetSingle(out var kilometres) && kilometres is >= 0 and <= LongestWalkKilometres
            ? Math.Abs(kilometres)
            : null;

    /// <summary>The page on which a grown-up logs in. It holds the token, so it must stay out of the logs.</summary>
    public string LoginPage(string token) => _root + AuthorizePath + Uri.EscapeDataString(token);

    /// <summary>Asks whether a token is known and authorised.</summary>
    public Task<string> Verify(string token, CancellationToken cancel) =>
        Post(VerifyPath, $$"""{"acces_token":{{Quoted(token)}}, "tarnel_username":{{Quoted(_account)}}}""", cancel);

    /// <summary>Asks for the distance walked since the last such request.</summary>
    public Task<string> FetchDistance(string token, CancellationToken cancel) =>
        Post(DistancePath, $$$"""{"acces_token":{{{Quoted(token)}}}, "localization":{"localization":"cz"}}""", cancel);

    private static string Quoted(string text) => JsonSerializer.Serialize(text);

    private static Dictionary<string, JsonElement> MembersOf(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reply) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private async Task<string> Post(string path, string body, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _root + path)
        {
            Content = new ByteArrayContent(Encoding.ASCII.GetBytes(body)) { Headers = { ContentType = new("application/json") } },
        };
        using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(LongestReplyBytes, cancel).ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }
}
