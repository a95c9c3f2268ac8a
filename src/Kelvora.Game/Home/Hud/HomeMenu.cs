using Kelvora.Game.Kit;

namespace Kelvora.Game.Home;

/// <summary>One choice of a <see cref="HomeMenu"/>.</summary>
sealed record MenuEntry(string Name, Phrase Text, string Icon, Action Choose);

/// <summary>A short list of choices behind one of the home's buttons. It closes on any of them.</summary>
sealed class HomeMenu : Popup
{
    private const float Width = 460, TitleHeight = 116, Pitch = 104;

    public HomeMenu(string name, Phrase title, params MenuEntry[] entries)
        : base((Width, TitleHeight + (Pitch * entries.Length) + 14))
    {
        Name = name;
        var top = -Card.Size.Y / 2;
        Card.Add(new Label(title, 30) { Bold = true, Size = (360, 80), Y = top + (TitleHeight / 2) + 2 });
        Card.Add(Buttons.Close(Close).At((Width / 2) - 20, top + 12));
        foreach (var (row, entry) in entries.Index())
        {
            var button = Button.Pill(entry.Text, Close, Palette.Sky, Width - 56, "home/icon_" + entry.Icon, height: 90);
            Card.Add(button.Named(entry.Name).At(0, top + TitleHeight + (Pitch * (row + 0.5f)) - 8)).Clicked += entry.Choose;
        }
    }
}
