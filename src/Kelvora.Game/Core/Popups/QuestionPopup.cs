namespace Kelvora.Game.Core;

/// <summary>Asks yes or no. Its buttons are named "name_yes" and "name_no", and either closes it.</summary>
public sealed class QuestionPopup : MessagePopup
{
    private const float AnswerWidth = 190;

    private readonly Phrase _question;

    public QuestionPopup(string name, string art, Phrase question, Action onYes) : base(name, new Picture(art))
    {
        _question = question;
        AddButton(Button.Pill(Phrase.Of("no"), Close, Palette.Sun, AnswerWidth, "icons/close").Named($"{name}_no"));
        AddButton(Button.Pill(Phrase.Of("yes"), Close, Palette.Leaf, AnswerWidth, "icons/check").Named($"{name}_yes")).Clicked += onYes;
    }

    /// <summary>Opens the question.</summary>
    public void Ask() => Show(_question);
}
