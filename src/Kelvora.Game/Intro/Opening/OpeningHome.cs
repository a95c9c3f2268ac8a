/*
 * Sets up the two rooms of the opening and keeps the player pointed at the button that leads on.
 * It begins in the bathroom, with the child put inside the WC. Making btn_drink or btn_wc visible
 * is what sets the hint going: each update works out the next button from those two and the room
 * on view, and moves the ring and the hand when the answer changes. ChangeView switches rooms and
 * takes the child and the room's controls along.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Home;
using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>The kitchen and the bathroom on the day it all began: the child, its bubble, and a hint on what to press next.</summary>
sealed class OpeningHome : Node
{
    private const float RoomButtonsY = 892, KitchenX = 200, BathroomX = 340;
    private const float ActivityY = 322, ActivityScale = 1.2f;

    /// <summary>How full a room's button is while the child needs that room.</summary>
    private const float Needy = 0.15f;

    private readonly RoomView _kitchen, _bathroom;
    private readonly Node _kitchenHud, _bathroomHud, _busySign;
    private readonly HintRing _ring;
    private readonly HintHand _hand;
    /// <summary>
    /// Must agree with the room whose Visible is true, since the hint and the view buttons go by
    /// this field and not by the flags.
    /// </summary>
    private RoomView _onView;

    public OpeningHome(Stage stage, Look child)
    {
        var furniture = new FurnitureManager(CatalogueStore.Of(stage), stage.Log);
        _kitchen = Add(new RoomView(Rooms.Kitchen, furniture.PlacedIn(Rooms.Kitchen)).Hidden());
        _bathroom = _onView = Add(new RoomView(Rooms.Bathroom, furniture.PlacedIn(Rooms.Bathroom)));
        _bathroom.Add(WC_doors_anim_trigger.Closet());
        var door = _bathroom.Add(new WC_doors_anim_trigger());
        avatar = _bathroom.Add(new Puppet(child) { Name = "avatar" });
        WC_doors_anim_trigger.PutInside(avatar);
        Driver = Attach(new intro_anim_trigger(avatar, door));

        _busySign = Add(new Bubble("", (110, 110)) { Name = "busy", Center = (340, 400), Tail = (84, 30), Visible = false });
        _busySign.Add(new Picture("popups/hourglass") { Size = Vec.All(76) }).Attach(new Sway(1.2f) { Degrees = 14 });
        bubble = Add(new WishBubble().At(270, 160).Hidden());

        _kitchenHud = Add(new Node().Hidden());
        btn_drink = _kitchenHud.Add(new ActivityButton(gate: null, activity: null, "drink") { Center = (68, ActivityY), Scale = ActivityScale, Visible = false });
        _bathroomHud = Add(new Node());
        btn_wc = _bathroomHud.Add(new ActivityButton(gate: null, activity: null, "wc") { Center = (472, ActivityY), Scale = ActivityScale, Visible = false });
        // The activity buttons have to exist by now: ViewButton captures them as they are at the
        // call, and a null would fail once the button's level is read.
        KitchenViewButtons = _kitchenHud.Add(ViewButtons("kitchen"));
        // Hidden by its own flag, apart from that of its HUD, so the way out of the bathroom stays
        // closed until this node itself is shown.
        BathroomViewButtons = _bathroomHud.Add(ViewButtons("bathroom").Hidden());

        _ring = Add(new HintRing(diameter: 112).Hidden());
        _hand = Add(new HintHand());
    }

    public Puppet avatar { get; }

    public intro_anim_trigger Driver { get; }

    public WishBubble bubble { get; }

    public Button btn_drink { get; }

    public Button btn_wc { get; }

    /// <summary>The two buttons that change the view, as the kitchen has them.</summary>
    public Node KitchenViewButtons { get; }

    /// <summary>The same two in the bathroom.</summary>
    public Node BathroomViewButtons { get; }

    /// <summary>The button that the child is waiting for, or the way to its room.</summary>
    private Node? NextToPress =>
        btn_drink.Visible ? (_onView == _kitchen ? btn_drink : BathroomViewButtons.Children[(int)Rooms.Kitchen])
        : btn_wc.Visible ? (_onView == _bathroom ? btn_wc : KitchenViewButtons.Children[(int)Rooms.Bathroom])
        : null;

    protected override void Update(float seconds)
    {
        // Runs before the sign is made visible below, so it pops in once per stay and not at every
        // update.
        if (Driver.IsInside && !_busySign.Visible)
        {
            _busySign.PopIn();
        }

        _busySign.Visible = Driver.IsInside;
        // Acts on a change only; otherwise the hand would be hidden and sent off again at every
        // update.
        if (NextToPress != _ring.Target)
        {
            PointAt(NextToPress);
        }
    }

    private void PointAt(Node? button)
    {
        (_ring.Target, _ring.Visible) = (button, button is not null);
        _hand.Hide();
        if (button is not null)
        {
            _hand.PointAt(button);
        }
    }

    private Node ViewButtons(string from)
    {
        var pair = new Node();
        // Kitchen first, then bathroom: NextToPress picks from this pair by the numeric value of
        // Rooms, so the order here must match that enum.
        pair.Add(ViewButton(_kitchen, "kitchen", btn_drink).Named($"kitchen_from_{from}_btn").At(KitchenX, RoomButtonsY));
        pair.Add(ViewButton(_bathroom, "bath", btn_wc).Named($"wc_from_{from}_btn").At(BathroomX, RoomButtonsY));
        return pair;
    }

    /// <summary>
    /// The three lambdas are asked again whenever the button needs them, so its level drops to
    /// Needy as soon as the activity button shows and returns to 1 when it is hidden.
    /// </summary>
    private RoomButton ViewButton(RoomView room, string look, Button activity) =>
        new(look, () => ChangeView(room), () => _onView == room, () => activity.Visible ? Needy : 1);

    /// <summary>The child comes along.</summary>
    private void ChangeView(RoomView room)
    {
        _onView = room;
        room.Add(avatar);
        _kitchen.Visible = _kitchenHud.Visible = room == _kitchen;
        _bathroom.Visible = _bathroomHud.Visible = room == _bathroom;
    }
}
