using Kelvora.Game.Kit;

namespace Kelvora.Game.Minigames.Runner;

/// <summary>A card under a ribbon, which drops in over the sea.</summary>
public class MenuCard : SlidingPanel
{
    public MenuCard(string name, string titleKey, Vec size, float y = 286)
        : base((Sea.Width / 2, y), (0, -Sea.Height - 20))
    {
        (Name, Size) = (name, size);
        Add(new Card { Size = size, Radius = 34 });
        Title = Add(new Ribbon(Phrase.Of(titleKey)).At(0, 4 - (size.Y / 2))).Label;
    }

    /// <summary>The words on the ribbon.</summary>
    protected Label Title { get; }

    /// <summary>Adds a button with a picture and words along the bottom edge.</summary>
    public Button AddButton(string name, string art, SKColor color, float x, Action onClick) =>
        Add(Button.Pill(Phrase.Of($"runner_{name}"), onClick, color, width: 214, art).Named(name).At(x, (Size.Y / 2) - 54));

    /// <summary>Adds a cross to the top right corner.</summary>
    public void AddClose(Action onClick) => Add(Buttons.Close(onClick).At((Size.X / 2) - 16, 16 - (Size.Y / 2)));
}

/// <summary>A card that lists the missions.</summary>
public class MissionCard : MenuCard
{
    private readonly MissionRows _rows;

    public MissionCard(string name, string titleKey, MissionManager missionManager, float height, float rowsY, float y = 286)
        : base(name, titleKey, (720, height), y) => _rows = Add(new MissionRows(missionManager) { Y = rowsY });

    /// <summary>Drops in with the missions as they stand now.</summary>
    public void Open()
    {
        _rows.Fill();
        IsOpen = true;
    }
}
