namespace Kelvora.Game.Kit;

/// <summary>A friendly line or two, perhaps under a picture, and a tick to put it away.</summary>
public sealed class Notice : Popup
{
    private Notice(Phrase text, string art)
        : base((460, 420))
    {
        Name = "notice";
        Card.Add(new Picture(art) { Size = (110, 110), Y = -130 });
        Card.Add(new Label(text) { Name = "notice_text", Size = (400, 190), Y = 28 });
        Card.Add(Buttons.Confirm(Destroy).Named("notice_ok").At(170, 190));
    }

    public static void Show(Stage stage, Phrase text, string art = "ui/lightbulb") => stage.Scene!.Add(new Notice(text, art)).Open();
}
