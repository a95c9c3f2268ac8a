namespace Kelvora.Game.Minigames.Runner;

/// <summary>Up to three banners that tell of missions just completed; a fourth at the same time is dropped.</summary>
public sealed class MissionNotifications : Node
{
    private const float ShowSeconds = 2;

    private readonly (SlidingPanel Banner, Label Text)[] _notifications;

    public MissionNotifications()
    {
        IgnoresPointer = true;
        _notifications = [.. Enumerable.Range(0, SaveManager.Slots).Select(NewNotification)];
    }

    /// <summary>Shows a mission's text on the first free banner.</summary>
    public void ShowMissionComplete(Phrase text)
    {
        if (Array.Find(_notifications, static each => !each.Banner.IsOpen) is ({ } banner, var label))
        {
            (label.Text, banner.IsOpen) = (text, true);
            After(ShowSeconds, () => banner.IsOpen = false);
        }
    }

    private (SlidingPanel, Label) NewNotification(int place)
    {
        // Over the sand, where they hide nothing that is coming.
        var y = 514 - (46 * place);
        var banner = Add(new SlidingPanel((342, y), (0, Sea.Height + 40 - y)) { Name = "mission_complete" });
        banner.Add(new Card { Size = (640, 42), HasShadow = false, Color = Palette.Leaf.Light(0.6f) });
        banner.Add(new Picture("icons/star") { Size = (52, 52), X = -306 });
        return (banner, banner.Add(new Label(fontSize: 21) { Name = "Text", Bold = true, Size = (590, 36), X = 18 }));
    }
}
