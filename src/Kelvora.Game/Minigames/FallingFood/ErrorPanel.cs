/*
 * Explains a miss by showing the food between its picture and a sign for its kind.
 * FallingFoodScene calls Show, which fills all three parts before Linger pops the card in, holds
 * it and fades it out.
 */
namespace Kelvora.Game.Minigames.FallingFood;

/// <summary>After a miss, shows which bin the food belongs in.</summary>
public sealed class ErrorPanel : Card
{
    private const float ShownSeconds = 2.2f;

    private readonly Picture _food;
    private readonly Picture _sign;
    private readonly Label _text;

    public ErrorPanel()
    {
        (Name, Size, Visible, BlocksPointer) = ("panel_err", (500, 84), false, false);
        _food = Add(new Picture(null) { Size = (72, 72), X = -202 });
        _text = Add(new Label("", 22) { Bold = true, Size = (324, 76) });
        _sign = Add(new Picture(null) { Size = (64, 64), X = 204 });
    }

    public void Show(FoodPiece piece)
    {
        (_food.Art, _sign.Art) = (piece.Food.imageSrc, Bin.SignOf(piece.HasSugar));
        // The food's own sugar picks the phrase, so a miss on the floor, which has no bin, is
        // explained in the same way.
        _text.Text = Phrase.Of(piece.HasSugar ? "minigameSort_error_with" : "minigameSort_error_without").With(piece.Food.getTranslatedName());
        Run(Linger(), nameof(Show));
    }

    private IEnumerable<Wait> Linger()
    {
        this.PopIn();
        yield return Wait.Seconds(ShownSeconds);
        this.FadeOut();
    }
}
