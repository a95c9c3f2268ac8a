namespace Kelvora.Game.Intro;

/// <summary>What the child says in the opening, beside a picture that says the same to somebody who cannot read yet.</summary>
sealed class WishBubble : Bubble
{
    public const string drink_icon = "home/icon_drink", wc_icon = "home/icon_wc", TiredIcon = "stories/props/rain_cloud";

    private readonly Picture _icon;

    public WishBubble()
        : base("", (476, 156))
    {
        (Name, Tail) = ("bubble", (-8, 156));
        (Label.Name, Label.Size, Label.X, Label.FontSize) = ("bubleText", (308, 140), 58, 26);
        _icon = Add(new Picture(null) { Size = Vec.All(104), X = -166 });
        _icon.Attach(new Sway(1.4f) { Degrees = 5 });
    }

    public void Show(string icon, string textKey)
    {
        (_icon.Art, Label.Text) = (icon, Phrase.Of(textKey));
        this.PopIn();
    }
}
