/*
 * Walks the Fitbit panel through its states without a network, as a handler answers its requests
 * from a fixed list. Prepare installs the service address and that handler while the game is still
 * closed. Play then opens the panel and presses its buttons in an order that has to match the
 * order of the replies.
 */
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The Fitbit panel against a pretended service: a failure, the login and the distance.</summary>
public sealed class FitbitTour : Tour
{
    /// <summary>From the kitchen of a game just launched.</summary>
    public static void OpenPanel(Player player)
    {
        player.WaitFor("doctor_close");
        player.Tap("doctor_close");
        player.Tap("btn_living");
        player.Tap("btn_fitbit");
    }

    public override void Prepare(Player player)
    {
        base.Prepare(player);
        player.AppSettings = new() { FitbitServiceUrl = "https://fitbit.invalid" };
        player.Host.Http = new(new Replies("{}", """{"status":"needs_to_be_logged","acces_token":"t"}""", """{"status":"logged"}""", """{"km":3.25}"""));
    }

    public override void Play(Player player)
    {
        OpenPanel(player);
        player.Snap("fitbit_error");
        DoctorTour.SpeakAtLength(player);
        player.Snap("fitbit_doctor");
        player.Tap("doctor_close");
        player.Tap("btn_refresh");
        player.Snap("fitbit_login");
        player.Tap("btn_login");
        player.Tap("btn_refresh");
        player.WaitFor("Panel_reward");
        player.Snap("fitbit_distance");
    }

    /// <summary>
    /// Replies go out by position, whatever the request asks: the second request gets the login
    /// demand, the fourth the distance. A request added to the panel shifts the rest, and a fifth
    /// would run past the array.
    /// </summary>
    private sealed class Replies(params string[] replies) : HttpMessageHandler
    {
        private int _next;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent(replies[_next++]) });
    }
}
