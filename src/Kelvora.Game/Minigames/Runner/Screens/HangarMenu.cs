/*
 * Builds the screen between runs and decides which of its layers is in view. The tab and the
 * dimmer share one handler, which closes an open card first and otherwise moves the bar. Each card
 * has a toggle, called from its pill on the bar and from its own cross. The shop's toggle also
 * hides the bar and the way out, so whatever closes the shop must show them again.
 */
using Kelvora.Game.Kit;

namespace Kelvora.Game.Minigames.Runner;

/// <summary>What is offered between runs: the start, the way out, and a top bar that pulls down to missions, shop and sound.</summary>
public sealed class HangarMenu : Node
{
    private const float BarHeight = 104;

    private readonly Dimmer _overlay;
    private readonly Node _topMenu;
    private readonly Picture _arrow;
    private readonly MissionCard _missions;
    private readonly ShopMenu _shop;
    private readonly Button _back;
    private bool _movedDown;

    public HangarMenu(MissionManager missionManager, ShopMenu shop, AudioManager audio, Action play, Action leave)
    {
        AddPlayTrigger(play);
        _back = Add(Buttons.Back(leave));
        _back.Layer = 0;
        _overlay = Add(new Dimmer());
        _overlay.Tapped += ChangeTopMenuState;

        _topMenu = Add(new Node { X = Sea.Width / 2 });
        var tab = _topMenu.Add(new Button(ChangeTopMenuState) { Name = "top_menu", Size = (220, 100), Y = 16, Radius = 30, Color = Palette.Sun });
        tab.Add(new Picture("runner/flag") { Size = (42, 42), Center = (-66, 16) });
        tab.Add(new Picture("icons/cart") { Size = (42, 42), Center = (66, 16) });
        _arrow = tab.Add(new Picture("icons/down") { Size = (48, 48), Y = 16 });
        // Twice the bar's height and centred at -112, so at rest it spans -216 to -8, out of
        // sight. Moved down by 112 it spans -104 to 104: only the lower half shows, with the pills
        // at 52, in its middle.
        _topMenu.Add(new Card { Size = (620, 2 * BarHeight), Y = -BarHeight - 8 });
        _topMenu.Add(Button.Pill(Phrase.Of("runner_missions"), ToggleMissionMenu, Palette.Sky, 230, "runner/flag").Named("missions").At(-172, -60));
        _topMenu.Add(Button.Pill(Phrase.Of("runner_shop"), ToggleShopMenu, Palette.Leaf, 230, "icons/cart").Named("shop").At(74, -60));
        _topMenu.Add(new SoundSwitch(audio).At(246, -60));

        _missions = Add(new MissionCard("mission_menu", "runner_missions", missionManager, height: 296, rowsY: 16, y: 366));
        _missions.AddClose(ToggleMissionMenu);
        _shop = Add(shop);
        _shop.AddClose(ToggleShopMenu);
    }

    private void AddPlayTrigger(Action play)
    {
        Add(new Node().Fill().Named("playTriggerer")).Tapped += play;
        Add(Button.Round("icons/play", play, Palette.Leaf, 140).Named("play").At(640, 276)).Attach(new Sway(1.4f) { Pulse = 0.05f });
        var help = Add(new Card { Size = (440, 124), Center = (640, 428), BlocksPointer = false });
        help.Add(new Picture("ui/hand") { Size = (70, 90), X = -172 }).Attach(new Sway(1.4f) { Offset = (0, 5) });
        AddHelpLine(help, "icons/up", "runner_hold", -27);
        AddHelpLine(help, "icons/down", "runner_let_go", 27);
    }

    private static void AddHelpLine(Node card, string art, string key, float y)
    {
        card.Add(new Picture(art) { Size = (42, 42), Center = (-106, y) });
        card.Add(new Label(Phrase.Of(key)) { Bold = true, Size = (284, 44), Center = (66, y), Align = Align.Start });
    }

    private void ChangeTopMenuState()
    {
        // An open card takes the tap: it closes and the bar stays down, so raising the bar needs a
        // second tap.
        if (_missions.IsOpen || _shop.IsOpen)
        {
            _missions.IsOpen = _shop.IsOpen = false;
            _topMenu.Visible = _back.Visible = true;
            return;
        }

        _movedDown = !_movedDown;
        _arrow.Art = _movedDown ? "icons/up" : "icons/down";
        _topMenu.MoveTo((_topMenu.X, _movedDown ? BarHeight + 8 : 0), ease: Ease.Out);
        _overlay.Dim(_movedDown);
    }

    private void ToggleMissionMenu()
    {
        if (_missions.IsOpen)
        {
            _missions.IsOpen = false;
        }
        else
        {
            // Open refills the rows first; setting IsOpen alone would show them as last filled.
            _missions.Open();
        }
    }

    private void ToggleShopMenu()
    {
        // Coins may have changed since the last refresh. The tuple below reads its right side
        // before assigning, so the bar gets the shop's old state: opening (false) hides it,
        // closing (true) brings it back.
        _shop.UpdateShopDisplay();
        (_topMenu.Visible, _shop.IsOpen, _missions.IsOpen) = (_shop.IsOpen, !_shop.IsOpen, false);

        // The shop's card reaches into the corner, where the way out would peep from under it.
        _back.Visible = !_shop.IsOpen;
    }
}
