namespace Kelvora.Game.Core;

/// <summary>Asks yes or no. Its buttons are named "name_yes" and "name_no", and either closes it.</summary>
public sealed class QuestionPopup : MessagePopup
{
    private const float AnswerWidth = 190;

    private readonly Phrase _question;
    private readonly Button _no, _yes;

    public QuestionPopup(string name, string art, Phrase question, Action onYes) : base(name, new Picture(art))
    {
        _question = question;
        _no = AddButton(Button.Pill(Phrase.Of("no"), Close, Palette.Sun, AnswerWidth, "icons/close").Named($"{name}_no"));
        _yes = AddButton(Button.Pill(Phrase.Of("yes"), Close, Palette.Leaf, AnswerWidth, "icons/check").Named($"{name}_yes"));
        _yes.Clicked += onYes;
    }

    /// <summary>The question before a game is thrown away. A child who cannot read presses what is green and pulses, so that is the no.</summary>
    public static QuestionPopup Reset(Phrase question, Action onYes)
    {
        var popup = new QuestionPopup("popUpReset", "popups/new_game", question, onYes);
        (popup._no.Color, popup._yes.Color) = (Palette.Leaf, Palette.Coral);
        popup._no.Attach(new Sway(0.9f) { Pulse = 0.05f });
        return popup;
    }

    /// <summary>Opens the question.</summary>
    public void Ask() => Show(_question);
}
