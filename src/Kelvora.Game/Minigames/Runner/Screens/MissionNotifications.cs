namespace Kelvora.Game.Minigames.Runner;

/// <summary>Up to three banners that tell of missions just completed; a fourth at the same time is dropped.</summary>
public sealed class MissionNotifications : Node
{
    private const float ShowSeconds = 2;
    private const float Pitch = 46;

    /// <summary>How far outside the stage a banner waits.</summary>
    private const float Wings = 40;

    private readonly (SlidingPanel Banner, Label Text)[] _overSand;
    private readonly (SlidingPanel Banner, Label Text)[] _overHeading;

    public MissionNotifications()
    {
        IgnoresPointer = true;
        var places = Enumerable.Range(0, SaveManager.Slots);
        _overSand = [.. places.Select(place => NewNotification((342, 514 - (Pitch * place)), hiddenY: Sea.Height + Wings))];
        _overHeading = [.. places.Select(place => NewNotification((562, 52 + (Pitch * place)), hiddenY: -Wings))];
    }

    /// <summary>Shows a mission's text on the first free banner: over the sand, where it hides nothing that is coming, or in the shop above its buttons.</summary>
    public void ShowMissionComplete(Phrase text, bool inShop = false)
    {
        if (Array.Find(inShop ? _overHeading : _overSand, static each => !each.Banner.IsOpen) is ({ } banner, var label))
        {
            (label.Text, banner.IsOpen) = (text, true);
            After(ShowSeconds, () => banner.IsOpen = false);
        }
    }

    private (SlidingPanel, Label) NewNotification(Vec place, float hiddenY)
    {
        var banner = Add(new SlidingPanel(place, (0, hiddenY - place.Y)) { Name = "mission_complete" });
        banner.Add(new Card { Size = (640, 42), HasShadow = false, Color = Palette.Leaf.Light(0.6f) });
        banner.Add(new Picture("icons/star") { Size = (44, 44), X = -306 });
        return (banner, banner.Add(new Label(fontSize: 21) { Name = "Text", Bold = true, Size = (590, 36), X = 18 }));
    }
}
