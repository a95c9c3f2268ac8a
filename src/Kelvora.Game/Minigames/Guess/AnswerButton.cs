namespace Kelvora.Game.Minigames.Guess;

/// <summary>An amount to choose. Its verdict is a shape as well as a colour.</summary>
public sealed class AnswerButton : Button
{
    private readonly Label _value;
    private readonly Label _unit;
    private readonly Picture _mark;

    public AnswerButton(Action onClick)
        : base(onClick)
    {
        (Size, Radius, Sound) = ((160, 132), 30, null);
        _value = Add(new Label("", 54) { Name = "value_text", Bold = true, Y = -16 });
        _unit = Add(new Label("", 26) { Bold = true, Y = 34 });
        _mark = Add(new Picture(null) { Size = (54, 54), Center = (56, -58) });
    }

    /// <param name="units">One of the values of <see cref="Simulation.Settings.getShowUnits"/>.</param>
    public void Offer(double amount, int units)
    {
        (_value.Text, _unit.Text) = (Phrase.Of("minigameGuess_value").With(amount), Phrase.Of("minigameGuess_unit").With(units));
        (Color, _mark.Art) = (Palette.White, null);
    }

    /// <summary>Ticks the right answer, whichever was chosen, so that a miss teaches something.</summary>
    public void Reveal()
    {
        _mark.Art = "quiz/right";
        _mark.PopIn();
        this.Bounce(0.1f);
    }

    /// <summary>Colours the answer that was chosen.</summary>
    public void Judge(bool isRight)
    {
        Color = isRight ? Palette.Leaf : Palette.Coral.Light(0.2f);
        if (!isRight)
        {
            _mark.Art = "quiz/wrong";
            this.Wobble(5);
        }
    }
}
