using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Home;

/// <summary>
/// The home as both days see it: four furnished rooms, the child, its bubbles and the buttons that the days share.
/// It shows whatever state the hub is in; what the activity buttons do is left to the day's scene.
/// </summary>
public sealed class Home_gameObjects : Node
{
    /// <summary>Over the child's head, where the doctor's card leaves the child, the furniture and every button free.</summary>
    public static readonly Vec DoctorSpot = (270, 292);

    private const float RoomButtonsY = 898, RoomButtonPitch = 126;

    private static readonly Phrase GoToSleep = Phrase.Of("home_light"), WakeUp = Phrase.Of("home_wake");

    private readonly IPlayerHub _hub;
    private readonly RoomView[] _rooms;
    private readonly RoomHud[] _roomsHUDs;
    private readonly WcWalk _wcWalk;
    private readonly Label _minutesLeft;
    private readonly HintRing _getUpHint;
    private int _shownMinutesLeft;

    public Home_gameObjects(IPlayerHub hub)
    {
        _hub = hub;
        var gate = hub.actualActivity;
        var furniture = new FurnitureManager(hub.Catalogues, hub.Stage.Log);
        _rooms = [.. RoomNames.AllRooms.Select(room => Add(new RoomView(room, furniture.PlacedIn(room))))];
        RoomOf(Rooms.Bedroom).Add(new Nightfall(hub.avatar));
        RoomOf(Rooms.Bathroom).Add(WC_doors_anim_trigger.Closet());
        var door = RoomOf(Rooms.Bathroom).Add(new WC_doors_anim_trigger());
        var treadmill = RoomOf(Rooms.Livingroom).Add(new Treadmill());

        hud = Add(new Node { Name = "hud" });
        Bubbles = hud.Add(new HomeBubbles(hub));
        Avatar = Attach(new avatar_animation_trigger(hub, _rooms, treadmill, Bubbles));
        _wcWalk = Attach(new WcWalk(hub, Avatar, door, hud));

        _roomsHUDs = [.. _rooms.Select(room => hud.Add(new RoomHud { Name = room.Name + "2" }))];
        btn_food = HudOf(Rooms.Kitchen).AddLeft(new ActivityButton(gate, Activities.Food, "food"));
        btn_meas = HudOf(Rooms.Kitchen).AddLeft(new ActivityButton(gate, Activities.Measurement, "measurement"));
        btn_insulin = HudOf(Rooms.Kitchen).AddLeft(new ActivityButton(gate, Activities.Insulin, "insulin"));
        btn_hands = HudOf(Rooms.Bathroom).AddLeft(new ActivityButton(gate, Activities.Hands, "hands"));
        btn_teeth = HudOf(Rooms.Bathroom).AddLeft(new ActivityButton(gate, Activities.Teeth, "teeth"));
        btn_shower = HudOf(Rooms.Bathroom).AddLeft(new ActivityButton(gate, Activities.Shower, "shower"));
        btn_wc = HudOf(Rooms.Bathroom).AddRight(new ActivityButton(gate, Activities.WC, "wc"));
        btn_sport = HudOf(Rooms.Livingroom).AddLeft(new ActivityButton(gate, Activities.Sport, "sport"));
        btn_light = HudOf(Rooms.Bedroom).AddLeft(new ActivityButton(gate, Activities.Sleep, "light", Palette.Sky) { Sound = "home/switch" });

        sugarBtn = hud.Add(new ActivityButton(gate, Activities.Sweets, "sugar", Palette.Sun).Named("sugarBtn").At(56, 540));
        hud.Add(new HintRing(sugarBtn, 82) { Layer = -1 });
        btn_stopSport = hud.Add(new ActivityButton(gate, null, "stop", Palette.Coral).Named("btn_stopSport").At(484, 780));
        _minutesLeft = btn_stopSport.Add(new Label(fontSize: Label.SmallestSize) { Name = "minutes_left", Bold = true, Outline = Palette.White, Y = -52 });

        changeRoomButtons = [.. RoomNames.AllRooms.Select(room =>
            hud.Add(new RoomButton(room, RoomNames.Of(room), gate, hub.Bars).At(270 + (((int)room - 1.5f) * RoomButtonPitch), RoomButtonsY)))];
        _getUpHint = hud.Add(new HintRing(changeRoomButtons[(int)Rooms.Kitchen], 108));
    }

    /// <summary>All buttons and bubbles; hidden as a whole during the WC walk and the celebration.</summary>
    public Node hud { get; }

    public HomeBubbles Bubbles { get; }

    public avatar_animation_trigger Avatar { get; }

    /// <summary>The room buttons, by the room's number.</summary>
    public IReadOnlyList<RoomButton> changeRoomButtons { get; }

    public ActivityButton btn_food { get; }

    public ActivityButton btn_meas { get; }

    public ActivityButton btn_insulin { get; }

    public ActivityButton btn_hands { get; }

    public ActivityButton btn_teeth { get; }

    public ActivityButton btn_shower { get; }

    public ActivityButton btn_wc { get; }

    public ActivityButton btn_sport { get; }

    public ActivityButton btn_light { get; }

    /// <summary>Shown while the child runs.</summary>
    public ActivityButton btn_stopSport { get; }

    /// <summary>Shown while <see cref="HomeAlerts.sugarBtn"/> asks for it.</summary>
    public ActivityButton sugarBtn { get; }

    /// <summary>False where a script has hints of its own.</summary>
    public bool PointsOutOfBed { get; init; } = true;

    public RoomView RoomOf(Rooms room) => _rooms[(int)room];

    /// <summary>The buttons that are shown with a room.</summary>
    public RoomHud HudOf(Rooms room) => _roomsHUDs[(int)room];

    /// <summary>Sends the child to the WC, once the gate has allowed it; <paramref name="back"/> is called when the buttons have returned.</summary>
    public void avatarGoWC(Action? back = null) => _wcWalk.goWC(back);

    protected override void Start() => Update(0);

    protected override void Update(float seconds)
    {
        var gate = _hub.actualActivity;
        for (var number = 0; number < _rooms.Length; number++)
        {
            _rooms[number].Visible = _roomsHUDs[number].Visible = number == (int)gate.viewingRoom;
        }

        RoomOf(gate.viewingRoom).ShowPeriod(_hub.timeManager.dayTime);
        sugarBtn.Visible = _hub.Alerts.sugarBtn;
        btn_light.Caption.Text = _hub.avatar.isSleeping ? WakeUp : GoToSleep;
        (btn_light.IgnoresPointer, btn_light.Opacity) = Avatar.IsDozing ? (true, 0) : (false, 1);

        // Nothing but another room gets a woken child out of bed, so the way there is pointed out.
        _getUpHint.Visible = PointsOutOfBed && gate.actualState.name == StateName.Lay;
        ShowRun();
    }

    private void ShowRun()
    {
        btn_stopSport.Visible = _hub.avatar.isRunning;
        var minutesLeft = _hub.Sport.sportMinutes - _hub.Sport.lastTime;
        if (minutesLeft != _shownMinutesLeft)
        {
            _shownMinutesLeft = minutesLeft;
            _minutesLeft.Text = Phrase.Of("home_run_left").With(minutesLeft);
        }
    }
}
