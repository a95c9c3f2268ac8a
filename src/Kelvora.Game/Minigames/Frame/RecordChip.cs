namespace Kelvora.Game.Minigames.Frame;

/// <summary>A record line beside a trophy. It is hidden until it has something to say.</summary>
internal sealed class RecordChip : Node
{
    private readonly Label _line;

    public RecordChip(string name, SKColor color)
    {
        (Name, Visible) = (name, false);
        Add(Card.Patch((350, 56), color, 16));
        Add(new Picture("icons/trophy") { Size = (46, 46), X = -138 });
        _line = Add(new Label("", 26) { Bold = true, Size = (270, 44), X = 24 });
    }

    /// <summary>Shows a line, or with null hides the chip.</summary>
    public void Show(string? line) => (Visible, _line.Text) = (line is not null, line ?? "");
}
