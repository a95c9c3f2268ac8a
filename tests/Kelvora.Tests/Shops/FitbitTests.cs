/*
 * Drives the Fitbit panel of a headless game against a small web service on this computer that
 * gives prepared replies in order. OpenPanel launches the game with the service's address,
 * AwaitReply lets real time pass until the wait text goes, and the tests then read the screen, the
 * recorded requests, the log lines and the files. A refresh sends a verify request and, if that
 * succeeds, a request for the distance; text_err belongs to the first and text_err2 to the second.
 * Replies are used up by position, so their order must match those requests.
 */
using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using Kelvora.Game.Core;
using Kelvora.Game.Shops;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Shops;

public sealed class FitbitTests : IDisposable
{
    /// <summary>
    /// Gets a test past the verify request, so that the reply after it answers the request for the
    /// distance.
    /// </summary>
    private const string Logged = """{"status":"logged","acces_token":"secret"}""";

    /// <summary>
    /// Not launched here: OpenPanel does that, which leaves a test free to prepare saved settings
    /// first.
    /// </summary>
    private readonly Player _player = new Player().SkipFirstDay();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_first_login_leads_to_the_distance_and_the_token_is_never_logged_or_stored_in_the_clear()
    {
        // Opening the panel uses the first reply, and the single refresh uses the other two. The
        // second has no token, so the game must go on with the one from the first; its & and quote
        // show up wrongly escaped encoding in the address and in the JSON bodies.
        using var service = new LoopbackService("""{"status":"needs_to_be_logged","acces_token":"secret&\"1"}""", """{"status":"logged"}""", """{"km":3.25}""");
        OpenPanel(service.Address);
        var money = _player.Game.Manager.getMoney();
        AwaitReply();
        _player.Tap("btn_login");
        _player.Tap("btn_refresh");
        AwaitReply();

        // The money is worked out from the unrounded distance: 3.25 km at 500 a km is 1625,
        // whereas the 3.2 on screen would give 1600. It is only offered at this point, so the
        // balance below stays as it was.
        Assert.Equal(("Since last time you walked \n3.2 km ", "1625"), (_player.Read("text_steps"), _player.Read("text_money")));
        Assert.Equal(money, _player.Game.Manager.getMoney());
        Assert.Equal([$"{service.Address}/rest/fitBitRest/tryToAuthorize?tarnel_acces_token=secret%26%221"], _player.Host.OpenedAddresses);
        Assert.Equal(
            [
                ("POST /rest/fitBitRest/verify HTTP/1.1", "application/json", """{"acces_token":"eckhgvo_cafbqJctye", "tarnel_username":"walker"}"""),
                ("POST /rest/fitBitRest/verify HTTP/1.1", "application/json", """{"acces_token":"secret\u0026\u00221", "tarnel_username":"walker"}"""),
                ("POST /rest/fitBitDataSourceRest/getActivitiesFromLastRequest%20 HTTP/1.1", "application/json", """{"acces_token":"secret\u0026\u00221", "localization":{"localization":"cz"}}"""),
            ],
            service.Requests);
        // Escaping changes only the & and the quote of this token, so the plain word finds it in
        // the address and JSON forms alike.
        Assert.DoesNotContain(_player.Host.LogLines, line => line.Contains("secret"));
        Assert.False(_player.Stage.SavedSettings.HasKey(FitbitToken.Key));
    }

    [Fact]
    public void A_token_that_the_service_echoes_in_any_form_reaches_no_log_and_no_file()
    {
        // The quote, backslash, slash, plus, space and accented letter are each written
        // differently by at least one of the encodings in FormsOf.
        const string token = "Zq\"7\\x/y+z Ré9";
        var forms = FormsOf(token);
        // The bare form brings an unescaped quote into the string, so this echo is not valid JSON
        // and the request for the distance fails with text_err2.
        var echo = $$"""{"error":"unknown: {{string.Join(" | ", forms)}}"}""";
        // The replies serve the first verify, the distance, and the verify after the refresh. The
        // last also carries the token in its status line, a separate way into the log.
        using var service = LoopbackService.Answering(
            ("200 OK", $$"""{"status":"logged","acces_token":{{JsonSerializer.Serialize(token)}}}"""),
            ("200 OK", echo),
            ($"401 {token} is unknown", echo));
        OpenPanel(service.Address);
        AwaitReply();
        Assert.True(_player.Sees("text_err2"));
        _player.Tap("btn_refresh");
        AwaitReply();
        Assert.True(_player.Sees("text_err"));
        // Quitting before the files are read means that whatever is written on the way out is
        // searched too.
        _player.Quit();

        // These two checks show that both replies did reach the log; without them the search for
        // the token could pass on an empty log.
        Assert.Contains(_player.Host.LogLines, line => line.StartsWith("WWW Ok!: {\"error\":", StringComparison.Ordinal));
        Assert.Contains(_player.Host.LogLines, line => line.StartsWith("WWW Error: ", StringComparison.Ordinal) && line.Contains("401", StringComparison.Ordinal));
        Assert.All(forms, form => Assert.DoesNotContain(_player.Host.LogLines, line => line.Contains(form, StringComparison.Ordinal)));
        // Keyed by bare file name, so two files of the same name in different folders would make
        // ToDictionary throw.
        var files = Directory.GetFiles(_player.Host.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        Assert.Contains("logs.log", files.Keys);
        // Searching bytes works for a file of any format. The Latin-1 form finds text that was
        // encoded twice: é is C3 A9 in UTF-8, and those bytes read as characters and encoded again
        // are C3 83 C2 A9.
        Assert.All(forms, form => Assert.All(files, file => Assert.True(file.Value.AsSpan().IndexOf(Encoding.UTF8.GetBytes(form)) < 0, $"{file.Key} holds {form}")));
    }

    /// <summary>
    /// With one reply the verify request fails, by status, by syntax or for want of a token; with
    /// two the verify succeeds and the distance is missing, negative, far too large or not a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("text_err", LoopbackService.Failure)]
    [InlineData("text_err", "not json")]
    [InlineData("text_err", """{"status":"needs_to_be_logged"}""")]
    [InlineData("text_err", """{"status":"logged"}""")]
    [InlineData("text_err2", Logged, LoopbackService.Failure)]
    [InlineData("text_err2", Logged, """{"km":-1}""")]
    [InlineData("text_err2", Logged, """{"km":1e30}""")]
    [InlineData("text_err2", Logged, """{"km":"secret"}""")]
    public void A_bad_reply_gives_the_error_of_its_request(string error, params string[] replies)
    {
        using var service = new LoopbackService(replies);
        OpenPanel(service.Address);
        AwaitReply();
        Assert.True(_player.Sees(error) && _player.Sees("btn_refresh"));
        // The service records a request only while it has a reply left, so equal counts mean that
        // each prepared reply was asked for.
        Assert.Equal(replies.Length, service.Requests.Count);
        Assert.DoesNotContain(_player.Host.LogLines, line => line.Contains("secret"));
    }

    /// <summary>
    /// With no replies prepared the connection is never answered. The limit runs on the game's
    /// clock, which Wait moves on, so the test does not take fifteen real seconds.
    /// </summary>
    [Fact]
    public void A_silent_service_is_given_fifteen_seconds()
    {
        using var service = new LoopbackService();
        OpenPanel(service.Address);
        _player.Wait(14);
        Assert.True(_player.Sees("text_wait"));
        _player.Wait(1);
        Assert.True(_player.Sees("text_err"));
    }

    /// <summary>
    /// Plain http is accepted for this computer in the other tests; here the address is empty or
    /// plain http to another host. Moving the token from the saved settings to the credentials must
    /// not depend on having a service.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://example.org")]
    public void Without_a_safe_address_nothing_is_sent_but_a_plain_token_is_still_moved(string address)
    {
        _player.Prepare(settings => settings.SetString(FitbitToken.Key, "old"));
        OpenPanel(address);
        Assert.EndsWith("No service for Fitbit is set up.", _player.Read("text_err"));
        Assert.Equal(("old", false), (_player.Host.Credentials.Read(FitbitToken.Key), _player.Stage.SavedSettings.HasKey(FitbitToken.Key)));
    }

    /// <summary>
    /// The token as it stands in a reply: bare, JSON-escaped in the usual ways and URL-encoded, with hex digits in either case,
    /// and as a status line shows it, each UTF-8 byte a character of its own.
    /// </summary>
    private static string[] FormsOf(string token)
    {
        var strict = JsonSerializer.Serialize(token)[1..^1];
        var relaxed = JsonSerializer.Serialize(token, new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping })[1..^1];
        var url = Uri.EscapeDataString(token);
        string[] forms = [token, strict, relaxed, relaxed.Replace("/", "\\/", StringComparison.Ordinal), url, url.Replace("%20", "+", StringComparison.Ordinal), WebUtility.UrlEncode(token), Encoding.Latin1.GetString(Encoding.UTF8.GetBytes(token))];
        return [.. forms.Concat(forms.Select(form => Regex.Replace(form, "(?<=(%|\\\\u)[0-9A-F]{0,3})[A-F]", match => match.Value.ToLowerInvariant()))).Distinct()];
    }

    /// <summary>
    /// The settings have to be in place before Launch, which starts the game that reads them.
    /// </summary>
    private void OpenPanel(string address)
    {
        _player.AppSettings = new() { FitbitServiceUrl = address, FitbitAccountName = "walker" };
        FitbitTour.OpenPanel(_player.Launch());
    }

    // The request takes real time, so the game's clock is wound slowly enough not to give up on it.
    private void AwaitReply() => _player.WaitUntil(() =>
    {
        Thread.Sleep(20);
        // The wait text goes on success and on failure alike, so the caller still has to check
        // which came.
        return !_player.Sees("text_wait");
    });
}
