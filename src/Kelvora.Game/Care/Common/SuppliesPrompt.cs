namespace Kelvora.Game.Care.Common;

/// <summary>A card that shows which supplies have run out and leads to the pharmacy. It starts hidden.</summary>
public sealed class SuppliesPrompt : Card
{
    private const float PictureSide = 110;

    private readonly Label _text;
    private readonly Node _pictures;

    public SuppliesPrompt(Action? goToPharmacy = null)
    {
        (Size, Center, Visible) = ((300, 350), (270, 500), false);
        _pictures = Add(new Node { Y = -98 });
        _text = Add(new Label { Size = (268, 100), Y = 20, Bold = true });
        Shop = Add(Button.Pill(Phrase.Of("care_pharmacy"), goToPharmacy, width: 268, art: "care/pharmacy").Named("shop").At(0, 120));
    }

    /// <summary>The button that leads to the pharmacy.</summary>
    public Button Shop { get; }

    /// <summary>Says what is missing, under one or two pictures of it.</summary>
    public void Show(Phrase text, params string[] pictures)
    {
        _text.Text = text;
        _pictures.DestroyChildren();
        foreach (var (index, art) in pictures.Index())
        {
            var x = (index - ((pictures.Length - 1) / 2f)) * (PictureSide + 16);
            _pictures.Add(new Picture(art) { Size = Vec.All(PictureSide), X = x });
        }

        this.PopIn();
    }
}
