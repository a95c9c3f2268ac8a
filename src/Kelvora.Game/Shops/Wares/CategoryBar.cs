namespace Kelvora.Game.Shops.Wares;

/// <summary>A row of picture buttons, of which at most one is lit.</summary>
public sealed class CategoryBar(Vec size, float pitch) : Node
{
    private static readonly SKColor Highlight = new(30, 92, 240);

    private readonly List<(int Number, Button Button)> _buttons = [];

    /// <summary>The buttons from left to right.</summary>
    public IEnumerable<Button> Buttons => _buttons.Select(entry => entry.Button);

    /// <summary>Replaces the buttons; each is named by the prefix and its number.</summary>
    public void Fill(string prefix, IReadOnlyList<(int Number, string Art)> choices, Action<int> choose)
    {
        DestroyChildren();
        _buttons.Clear();
        foreach (var (place, (number, art)) in choices.Index())
        {
            var x = (place - ((choices.Count - 1) / 2f)) * pitch;
            var button = Add(new Button(() => choose(number)) { Name = prefix + number, Size = size, X = x, Radius = 20, Color = Palette.White });
            button.Add(new Picture(art) { Size = size - (14, 16) });
            _buttons.Add((number, button));
        }
    }

    /// <summary>Lights the button with this number, and no other.</summary>
    public void Light(int? chosen) => _buttons.ForEach(entry => entry.Button.Color = entry.Number == chosen ? Highlight : Palette.White);
}
