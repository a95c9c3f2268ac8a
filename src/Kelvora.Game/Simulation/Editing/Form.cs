namespace Kelvora.Game.Simulation;

/// <summary>A scrolling column of rows. Hidden rows take no room.</summary>
public sealed class Form(Vec size) : ScrollView(size)
{
    public const float RowWidth = 450;

    private const float Gap = 10, Margin = 20;

    /// <summary>Adds a row that is as tall as its size.</summary>
    public T Row<T>(T row)
        where T : Node => Content.Add(row);

    /// <summary>Begins a section.</summary>
    public void Heading(string art, Phrase text)
    {
        var row = Row(new Node { Size = (RowWidth, 72) });
        var band = row.Add(Card.Patch((RowWidth, 54), Palette.Sky.Light(0.35f)).At(0, 7));
        band.Add(new Picture(art) { Size = (44, 44), X = (-RowWidth / 2) + 32 });
        band.Add(new Label(text, 26) { Bold = true, Align = Align.Start, Size = (RowWidth - 76, 44), X = 28 });
    }

    /// <summary>Adds a caption or an explanation across the whole width.</summary>
    public Label Text(Phrase text, float fontSize = Label.BodySize, float height = 32) =>
        Row(new Label(text, fontSize) { Align = Align.Start, VerticalAlign = Align.Start, Size = (RowWidth, height) });

    /// <summary>Adds a caption with a control at the right, given how much of the row that takes.</summary>
    public Node Captioned(Phrase caption, Node control, float controlWidth, string? art = null)
    {
        var row = Row(new Node { Size = (RowWidth, 62) });
        var indent = art is null ? 0 : 48;
        var width = RowWidth - controlWidth - indent - Gap;
        row.Add(new Picture(art) { Size = (40, 40), X = (-RowWidth / 2) + 20 });
        row.Add(new Label(caption) { Align = Align.Start, Size = (width, 62), X = ((width - RowWidth) / 2) + indent });
        row.Add(control).X = (RowWidth - controlWidth) / 2;
        return row;
    }

    /// <summary>Stacks the rows; call it after adding, showing or hiding one.</summary>
    public void Arrange()
    {
        var top = Margin;
        foreach (var row in Content.Children.Where(row => row.Visible))
        {
            row.Center = ((Size.X / 2) - 4, top + (row.Size.Y / 2));
            top += row.Size.Y + Gap;
        }

        ContentLength = top + Margin;
    }
}
