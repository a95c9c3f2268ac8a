namespace Kelvora.Game.Minigames.Runner;

/// <summary>A picture and a number on a little plate.</summary>
public sealed class Counter : Card
{
    private readonly Label _label;
    private int? _shown;

    public Counter(string name, string art, float width)
    {
        (Name, Size, BlocksPointer, HasShadow, Color) = (name, (width, 46), false, false, Palette.White);
        Add(new Picture(art) { Size = (54, 54), X = 18 - (width / 2) });
        _label = Add(new Label(fontSize: 28) { Bold = true, Size = (width - 56, 42), X = 20 });
    }

    /// <summary>Shorter numbers get leading zeros.</summary>
    public int Digits { get; init; } = 1;

    /// <summary>What follows the number.</summary>
    public string Unit { get; init; } = "";

    /// <summary>A number with leading zeros up to so many digits; a longer one is left whole.</summary>
    public static string AddDigitDisplay(int number, int digits) => $"{number}".PadLeft(digits, '0');

    /// <summary>Shows a number; the same one again costs nothing.</summary>
    public void Show(int number)
    {
        if (number != _shown)
        {
            (_shown, _label.Text) = (number, AddDigitDisplay(number, Digits) + Unit);
        }
    }
}
