/*
 * Lets the player browse and buy furniture inside a view of the room it belongs to.
 * Change_furniture holds the current room and slot; taps and buttons only call it, and the scene
 * redraws when its events come back. A room change rebuilds the view and the category buttons,
 * while a change of slot swaps the browsing controls for the bottom panel or back.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Home;
using Kelvora.Game.Kit;
using Kelvora.Game.Shops.Wares;

namespace Kelvora.Game.Shops.Furniture;

/// <summary>A room of the home to try furniture in, above the buttons of its slots and of the four rooms.</summary>
public sealed class FurnitureShopScene : Scene
{
    /// <summary>The room is lifted by this much, so that the controls cover none of its furniture.</summary>
    private const float RoomLift = 36;

    private const float ControlsY = 882, CornerY = TopPanel.Height + 50;
    private const int Sparkles = 26;

    private readonly IPlayerHub _hub;
    private readonly Change_furniture _shop;
    private readonly Node _roomHolder, _bottomPanel;
    private readonly CategoryBar _categories, _rooms;
    private readonly Button _btnBack, _btnExit;
    private readonly HintHand _hint;
    /// <summary>
    /// Null until Start has called ShowRoom, and replaced on each room change. Read the field when
    /// needed and do not keep the view, as the old one is destroyed.
    /// </summary>
    private RoomView _room = null!;

    public FurnitureShopScene(IPlayerHub hub, Stage stage)
    {
        (_hub, _shop) = (hub, new(hub, stage));
        // Spans y 888 to 960, backing the strip at the bottom that the lifted room no longer
        // covers.
        Add(Card.Patch((540, 2 * RoomLift), Palette.Wood, 0).At(270, 960 - RoomLift));
        // A fixed holder lets ShowRoom swap the room without changing its place among the scene's
        // children, ahead of the sparkles and controls.
        _roomHolder = Add(new Node { Y = -RoomLift });
        var sparkles = Add(Particles.Sparkles());

        _bottomPanel = Add(new Card { Name = "Bottom Panel", Size = (532, 152), Center = (270, ControlsY - 3) });
        _categories = _bottomPanel.Add(new CategoryBar((68, 66), pitch: 73) { Y = -35 });
        _bottomPanel.Add(Card.Patch((520, 66), Palette.Wood.Light(0.45f), 21).At(0, 38));
        _rooms = _bottomPanel.Add(new CategoryBar((112, 58), pitch: 126) { Y = 36 });
        _rooms.Fill("room_", [.. RoomNames.AllRooms.Select(room => ((int)room, $"home/icon_{RoomNames.Of(room)}"))], room => _shop.changeRoom((Rooms)room));
        Add(new WarePanel<FurnitureDBItem>(_shop, Phrase.Of("furniture_place"), Phrase.Of("furniture_placed")) { Center = (270, ControlsY) });

        _btnBack = Add(Buttons.Back(_shop.back).Named("btn_back").At(52, CornerY));
        _btnExit = Add(Buttons.Back(hub.Buttons.exitFromWareShop).Named("btn_exit").At(52, CornerY));
        _hint = Add(new HintHand());

        _shop.RoomChanged += ShowRoom;
        _shop.Changed += ShowControls;
        // The lambda reads the field when the event comes, so it reaches the current room even
        // after a rebuild.
        _shop.Shown += piece => _room.Show(piece);
        _shop.Bought += piece =>
        {
            sparkles.Source = _room.Slots[piece.category].StageCenter;
            sparkles.Burst(Sparkles);
        };
    }

    /// <summary>
    /// ShowRoom goes first, since it creates the view and the category buttons that the hint points
    /// at, and it also hides the hint. The preselected piece comes last because it may switch
    /// rooms, which rebuilds all this and hides the hint again.
    /// </summary>
    protected override void Start()
    {
        _hub.setVisibilityTopPanel(true);
        ShowRoom();
        ShowControls();
        _hint.ShowTap(_categories.Buttons.First());
        _shop.OpenPreselected();
    }

    private void ShowRoom()
    {
        // Each read of Slots queries the catalogue again, so one result serves the whole rebuild.
        var slots = _shop.Slots;
        _roomHolder.DestroyChildren();
        _room = _roomHolder.Add(new RoomView(_shop.actualRoom, slots.Select(slot => slot.Equiped)));
        _room.ShowPeriod(_hub.timeManager.dayTime);
        foreach (var slot in slots)
        {
            _room.Slots[slot.Category].Tapped += () => _shop.changeCategory(slot.Category);
        }

        // The first piece stands for its slot on the button, so a slot needs at least one piece.
        _categories.Fill("btn_", [.. slots.Select(slot => (slot.Category, slot.Pieces[0].Picture()))], _shop.changeCategory);
        _rooms.Light((int)_shop.actualRoom);
        _hint.Hide();
    }

    /// <summary>
    /// A null Slot means that nothing is being browsed. The two corner buttons share one place, and
    /// exactly one is visible.
    /// </summary>
    private void ShowControls()
    {
        var browsing = _shop.Slot is not null;
        (_btnBack.Visible, _btnExit.Visible, _bottomPanel.Visible) = (browsing, !browsing, !browsing);
        if (_shop.Slot is { } slot)
        {
            // The slot must belong to the room on show; changeRoom keeps to this by calling back
            // before it switches.
            _room.Slots[slot.Category].Bounce(0.09f);
            _hint.Hide();
        }
    }
}
