namespace Kelvora.Game.Kit;

/// <summary>A screen's heading, on a banner between the corner buttons.</summary>
public sealed class Ribbon : Picture
{
    public Ribbon(Phrase text)
        : base("ui/ribbon")
    {
        Center = (270, 54);
        Label = Add(new Label(text, 30) { Name = "title", Bold = true, Size = (270, 56), Y = -5 });
    }

    public Label Label { get; }
}
