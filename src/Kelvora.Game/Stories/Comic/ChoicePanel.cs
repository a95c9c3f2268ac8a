/*
 * Stacks the question above one pill button per answer and hands the index of the pressed one,
 * counted from 0, to the callback.
 */
namespace Kelvora.Game.Stories;

/// <summary>A question and the answers that the child can give.</summary>
internal sealed class ChoicePanel : Card
{
    /// <summary>
    /// Pills 86 high at -24 and 74 leave 12 between them; a third, at 172, would pass the card's
    /// lower edge at 143.
    /// </summary>
    private const float AnswerPitch = 98;

    public ChoicePanel(Phrase question, Phrase[] answers, Action<int> choose)
    {
        (Name, Size, Center) = ("options", (496, 286), (270, 250));
        Add(new Label(question, 28) { Name = "question", Bold = true, Size = (440, 44), Y = -104 });
        foreach (var (index, answer) in answers.Index())
        {
            var color = index == 0 ? Palette.Sun : Palette.Sky;
            var button = Add(Button.Pill(answer, () => choose(index), color, width: 456, height: 86));
            (button.Name, button.Y, button.Radius) = ($"btn_player_choose{index + 1}", (index * AnswerPitch) - 24, 28);
            button.Label!.FontSize = Label.BodySize;
        }
    }
}
