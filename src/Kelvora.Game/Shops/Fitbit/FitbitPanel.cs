/*
 * Shows the exchange with the Fitbit service as one card whose contents change with each step.
 * Opening it through connectFitbit starts the controller, which reports progress through its
 * Reached event, and Show turns each step into visible nodes and texts. The login and refresh
 * buttons call back into the controller, which raises Reached again, so the panel keeps no step of
 * its own.
 */
using System.Globalization;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Shops;

/// <summary>The home's pop-up with the distance walked, and with each step of the way to it.</summary>
public sealed class FitbitPanel : Popup
{
    private static readonly Vec MessageSize = (390, 130);

    private readonly Fitbit_controller _controller;
    private readonly Node _connect;
    private readonly Node _reward;
    private readonly Label _wait;
    private readonly Label _loginHelp;
    private readonly Label _error;
    private readonly Label _error2;
    private readonly Label _steps;
    private readonly Label _money;
    private readonly Button _login;
    private readonly Button _refresh;

    public FitbitPanel(AppSettings settings)
        : base((450, 496))
    {
        Name = "panel_Fitbit";
        _controller = Attach(new Fitbit_controller(settings));
        // Subscribed before the exchange can begin, because InitFitbit raises its first step
        // inside the call and a later subscriber would miss it.
        _controller.Reached += Show;
        Card.Add(new Label(Phrase.Of("fitbit_title"), 30) { Bold = true, Size = (350, 48), Y = -212 });
        Card.Add(new Picture("shops/walk") { Y = -94 });
        Card.Add(Buttons.Close(Close).At(208, -232));

        _connect = Card.Add(new Node { Name = "Panel_connect", Y = 62 });
        // The four messages lie on the same spot, so Show must let at most one of them be visible
        // at a time.
        _wait = AddMessage("text_wait", "fitbit_wait");
        _wait.Attach(new Sway(1.2f) { Offset = (0, 4) });
        _loginHelp = AddMessage("text_login", "fitbit_loginHelp");
        _error = AddMessage("text_err", "fitbit_err");
        _error2 = AddMessage("text_err2", "fitbit_err2");
        _login = _connect.Add(Button.Pill(Phrase.Of("fitbit_login"), _controller.OpenBrowserToLogin, Palette.Leaf, 280, "icons/link").Named("btn_login").At(0, 130));
        _refresh = _connect.Add(Button.Pill(Phrase.Of("fitbit_refresh"), _controller.InitFitbit, Palette.Sun, 280, "icons/restart").Named("btn_refresh").At(0, 130));

        _reward = Card.Add(new Node { Name = "Panel_reward", Y = 44 });
        _steps = _reward.Add(new Label(fontSize: 28) { Name = "text_steps", Bold = true, Size = (400, 100) });
        var worth = _reward.Add(Card.Patch((380, 124), Palette.Sun.Light(0.6f)).At(0, 126));
        worth.Add(new Label(Phrase.Of("fitbit_worth")) { Size = (350, 36), Y = -34 });
        worth.Add(new Picture("icons/coin") { Size = (52, 52), Center = (-62, 20) });
        _money = worth.Add(new Label(fontSize: Label.TitleSize) { Name = "text_money", Bold = true, Size = (190, 52), Align = Align.Start, Center = (68, 20) });

        Label AddMessage(string name, string key) => _connect.Add(new Label(Phrase.Of(key)) { Name = name, Size = MessageSize });
    }

    /// <summary>Opens the panel and begins the exchange.</summary>
    public void connectFitbit()
    {
        // InitFitbit raises Waiting or NoService before it returns, so whatever an earlier opening
        // left on the card is replaced within this call.
        Open();
        _controller.InitFitbit();
    }

    /// <summary>
    /// Sets each flag from the step alone, so steps may arrive in any order or repeat.
    /// </summary>
    private void Show(FitbitStep step)
    {
        _reward.Visible = step == FitbitStep.Walked;
        _connect.Visible = !_reward.Visible;
        _wait.Visible = step == FitbitStep.Waiting;
        _login.Visible = step == FitbitStep.LoginNeeded;
        _loginHelp.Visible = step is FitbitStep.LoginNeeded or FitbitStep.LoginOpened;
        _error.Visible = step is FitbitStep.VerifyFailed or FitbitStep.NoService;
        _error2.Visible = step == FitbitStep.DistanceFailed;
        // Must follow the two flags it reads, as both buttons share one place. After LoginOpened
        // it is the way on: nothing notices a finished login until a refresh verifies the token
        // again.
        _refresh.Visible = !_wait.Visible && !_login.Visible;

        // Written on each step, so that a later VerifyFailed does not keep the extra line of
        // NoService.
        _error.Text = step == FitbitStep.NoService ? Joined("{0}\n{1}", Phrase.Of("fitbit_err"), Phrase.Of("fitbit_noService")) : Phrase.Of("fitbit_err");
        // Ties go to the even digit: 2.25 km is shown as 2.2.
        _steps.Text = Joined("{0} \n{1} {2} ", Phrase.Of("fitbit_km"), Math.Round(_controller.Kilometres, 1, MidpointRounding.ToEven), Phrase.Of("fitbit_km2"));
        // Worth comes from the unrounded distance, so 2.25 km gives 1125 coins, not the 1100 that
        // the shown 2.2 would suggest.
        _money.Text = _controller.Worth.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The parameter's type turns the literal pattern into a Phrase, on which With can be called.
    /// </summary>
    private static Phrase Joined(Phrase pattern, params object[] parts) => pattern.With(parts);
}
