using Kelvora.Game.Core;
using Kelvora.Platform.Web;

namespace Kelvora.Game.Shops;

/// <summary>Where the exchange with the Fitbit service stands.</summary>
public enum FitbitStep
{
    Waiting,
    LoginNeeded,
    LoginOpened,
    NoService,
    VerifyFailed,
    DistanceFailed,
    Walked,
}

/// <summary>Asks the Fitbit service how far the player has walked. Its requests are polled, so no frame waits for them.</summary>
public sealed class Fitbit_controller(AppSettings settings) : Component
{
    private const float CoinsPerKilometre = 500;
    private const float PatienceSeconds = 15;

    private readonly CancellationTokenSource _leaving = new();
    private FitbitService? _service;
    private string _accessToken = FitbitToken.NoToken;

    /// <summary>Raised whenever the exchange has moved on.</summary>
    public event Action<FitbitStep>? Reached;

    /// <summary>The distance last fetched.</summary>
    public float Kilometres { get; private set; }

    /// <summary>What that distance is worth in coins. It is only shown, never paid.</summary>
    public int Worth => (int)(Kilometres * CoinsPerKilometre);

    /// <summary>Begins the exchange, or begins it again.</summary>
    public void InitFitbit()
    {
        _accessToken = FitbitToken.Read(Stage.Host.Credentials, Stage.SavedSettings);
        _service = FitbitService.At(settings.FitbitServiceUrl, settings.FitbitAccountName, Stage.Host.Http);
        Reached?.Invoke(_service is null ? FitbitStep.NoService : FitbitStep.Waiting);
        if (_service is not null)
        {
            TryToLogIn();
        }
    }

    /// <summary>Opens the service's login page in the browser.</summary>
    public void OpenBrowserToLogin()
    {
        Reached?.Invoke(FitbitStep.LoginOpened);
        Stage.Web.OpenUrl(_service!.LoginPage(_accessToken), loggedAs: _service.LoginPage(""));
    }

    protected override void OnDestroy() => _leaving.Cancel();

    private void TryToLogIn() => Run(Ask(_service!.Verify, TakeVerdict, FitbitStep.VerifyFailed));

    private void GetFitbitData() => Run(Ask(_service!.FetchDistance, TakeDistance, FitbitStep.DistanceFailed));

    private void TakeVerdict(string reply)
    {
        Stage.Log.Write("WWW Ok!: ");
        var (status, token) = FitbitService.ReadVerdict(reply);
        if (!string.IsNullOrEmpty(token))
        {
            _accessToken = token;
            Stage.Host.Credentials.Write(FitbitToken.Key, token);
        }

        switch (status)
        {
            case "logged" when _accessToken != FitbitToken.NoToken:
                GetFitbitData();
                break;
            case "needs_to_be_logged" when _accessToken != FitbitToken.NoToken:
                Reached?.Invoke(FitbitStep.LoginNeeded);
                break;
            default:
                Reached?.Invoke(FitbitStep.VerifyFailed);
                break;
        }
    }

    private void TakeDistance(string reply)
    {
        Stage.Log.Write($"WWW Ok!: {WithoutToken(reply)}");
        var kilometres = FitbitService.ReadKilometres(reply);
        Kilometres = kilometres ?? 0;
        Reached?.Invoke(kilometres is null ? FitbitStep.DistanceFailed : FitbitStep.Walked);
    }

    private IEnumerable<Wait> Ask(Func<string, CancellationToken, Task<string>> send, Action<string> onReply, FitbitStep onFailure)
    {
        using var giveUp = CancellationTokenSource.CreateLinkedTokenSource(_leaving.Token);
        var deadline = Stage.RealTime + PatienceSeconds;
        var request = send(_accessToken, giveUp.Token);
        yield return Wait.Until(() => request.IsCompleted || Stage.RealTime >= deadline);

        if (request.IsCompletedSuccessfully)
        {
            onReply(request.Result);
            yield break;
        }

        Stage.Log.Write($"WWW Error: {WithoutToken(request.Exception?.InnerException?.Message ?? "The service did not answer.")}");
        giveUp.Cancel();
        Reached?.Invoke(onFailure);
    }

    // A reply or an error may echo the token, in any of the forms that a service writes it in.
    private string WithoutToken(string text) => SecretMask.Cut(text, _accessToken);
}
