/*
 * Connects the buttons of the shared home to scenes, menus and actions, room by room. The
 * constructor builds Home_gameObjects first, and the Fit methods then subscribe to its buttons and
 * add further ones to the same room's HUD. Clicks take different paths: Open asks the hub's
 * Buttons for permission and hands over a scene name, IfAllowed asks the gate and then acts within
 * the home, and others call their target directly. On start the scene also plays the level-up
 * celebration if one is due.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Levels;
using Kelvora.Game.Shops;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Home;

/// <summary>The home of the main game: the shared rooms, and where each button leads.</summary>
public sealed class KitchenScene : Scene, IDoctorSpot
{
    /// <summary>
    /// Keys into the items database, used only to look up the level at which each device's button
    /// becomes available.
    /// </summary>
    private const int SensorItem = 4, InfusionSetItem = 5;

    private readonly GameManager _game;
    private readonly AppSettings _settings;
    private readonly Home_gameObjects _home;

    public KitchenScene(GameManager game, AppSettings settings)
    {
        (_game, _settings) = (game, settings);
        // Has to come before everything below, which reads its buttons, its avatar and its room
        // HUDs.
        _home = Add(new Home_gameObjects(game));
        _home.hud.Add(new Treatments(game, _home.Avatar, Add(new AmbulanceCar())));
        _home.sugarBtn.Clicked += Open(Activities.Sweets, SceneNames.FastCarbs);
        _home.hud.Add(ButtonStoryManager.MakeButton(game).At(54, 756));
        FitKitchen(_home.HudOf(Rooms.Kitchen));
        FitBathroom(_home.HudOf(Rooms.Bathroom));
        FitLivingRoom(_home.HudOf(Rooms.Livingroom));
        FitBedroom(_home.HudOf(Rooms.Bedroom));
    }

    public Vec DoctorSpot => Home_gameObjects.DoctorSpot;

    private ActualActivity Gate => _game.actualActivity;

    protected override void Start()
    {
        Gate.changeRoom(Gate.viewingRoom);
        if (_game.Levels.levelUp)
        {
            // The buttons are hidden as a whole, so none of them can be clicked during the
            // celebration that starts here.
            _home.hud.Visible = false;
            _home.Avatar.startLevelUp();
            Run(_game.levelUpPhase());
            Add(new LevelUpShow(_game.getLevel()));
        }
    }

    // Talk about the day would only be in the way of the activity that the player has gone off to.
    protected override void OnDestroy() => _game.View.popUpDoctor.Clips.Dismiss();

    private void FitKitchen(RoomHud hud)
    {
        _home.btn_food.Clicked += Open(Activities.Food, SceneNames.Meal);
        _home.btn_meas.Clicked += Open(Activities.Measurement, SceneNames.Measurement);
        _home.btn_insulin.Clicked += Open(Activities.Insulin, SceneNames.Insulin);
        hud.AddRight(NewButton("doctor", _game.Guide.callDoctor));

        // The button that opens this menu carries no activity of its own. Permission is asked by
        // the chosen entry instead, since the entries belong to different activities: measurement,
        // calibration and fitting a sensor.
        var panelMenuCGM = Add(new HomeMenu(
            "Panel_menu_cgm",
            Phrase.Of("home_cgm"),
            new("btn_cgm_read", Phrase.Of("home_cgm_read"), "cgm", Open(Activities.Measurement, SceneNames.SensorReader)),
            new("btn_cgm_calibrate", Phrase.Of("home_cgm_calibrate"), "calibrate", Open(Activities.SensorCalibration, SceneNames.SensorCalibration)),
            new("btn_cgm_fit", Phrase.Of("home_cgm_fit"), "sensor_fit", Open(Activities.SensorApplication, SceneNames.ApplySensor))));
        var panelMenuPump = Add(new HomeMenu(
            "Panel_menu_pump",
            Phrase.Of("home_pump"),
            new("btn_pump_bolus", Phrase.Of("home_pump_bolus"), "pump", Open(Activities.Insulin, SceneNames.PumpBolus)),
            new("btn_pump_fit", Phrase.Of("home_pump_fit"), "pump_fit", Open(Activities.PumpApplication, SceneNames.ApplyPump))));

        // Each device arrives with the level whose screen lists its supplies.
        var items = ItemsDatabase.Load(_game.Catalogues);
        // Pairs each device button with the level of its supply item, so changing an item's level
        // in the catalogue also moves the button.
        Attach(new LevelEnabler(
            _game.avatar,
            new(hud.AddRight(NewButton("cgm", panelMenuCGM.Open)), items[SensorItem].level),
            new(hud.AddRight(NewButton("pump", panelMenuPump.Open)), items[InfusionSetItem].level)));
    }

    private void FitBathroom(RoomHud hud)
    {
        _home.btn_hands.Clicked += Open(Activities.Hands, SceneNames.Sink);
        _home.btn_teeth.Clicked += Open(Activities.Teeth, SceneNames.Teeth);
        _home.btn_shower.Clicked += Open(Activities.Shower, SceneNames.Shower);
        // The WC visit plays out in the home without a change of scene, so it goes through
        // IfAllowed. The lambda is needed because avatarGoWC has an optional parameter and does
        // not convert to a plain Action.
        _home.btn_wc.Clicked += IfAllowed(Activities.WC, () => _home.avatarGoWC());
        hud.AddRight(NewButton("keto", Activities.Keto, SceneNames.Keto));
    }

    private void FitLivingRoom(RoomHud hud)
    {
        var sport = new SportButtons(_game, _game.Track);
        int[] lengths = [SportCheck.ShortRun, SportCheck.MediumRun, SportCheck.LongRun];
        // Each entry captures its own length, which also forms its name and its picture, so a new
        // length needs a matching picture.
        var panelMenuSport = Add(new HomeMenu("Panel_menu_sport", Phrase.Of("home_menu_sport"), [.. lengths.Select(minutes =>
            new MenuEntry($"btn_run_{minutes}", Phrase.Of("home_run_minutes").With(minutes), $"run_{minutes}", () => sport.setSportMinutes(minutes)))]));

        _home.btn_sport.Clicked += () =>
        {
            // Sleep is checked at the click, not when the button is fitted; a sleeping child
            // answers with a bubble and the menu stays closed.
            if (_game.avatar.isSleeping)
            {
                _home.Bubbles.showBubbleSleep();
            }
            else
            {
                panelMenuSport.Open();
            }
        };
        _home.btn_stopSport.Clicked += sport.stopSport;
        hud.AddLeft(NewButton("games", Activities.Games, SceneNames.Minigames));
        hud.AddLeft(NewButton("library", Activities.Games, SceneNames.Library));
        hud.AddRight(NewButton("shops", Activities.Food2, SceneNames.Street));
        hud.AddRight(NewButton("furniture", Activities.Furniture, SceneNames.FurnitureShop));
        // The panel is added to the scene once, here, and the click only calls its connectFitbit
        // after the gate has agreed.
        hud.AddRight(NewButton("fitbit", IfAllowed(Activities.Fitbit, Add(new FitbitPanel(_settings)).connectFitbit), Activities.Fitbit));
    }

    private void FitBedroom(RoomHud hud)
    {
        // turnTheLight flips the sleeping state without asking the gate itself, so the check has
        // to come first.
        _home.btn_light.Clicked += IfAllowed(Activities.Sleep, () => LightSwitch.turnTheLight(_game));
        hud.AddLeft(NewButton("clothes", Activities.Clothes, SceneNames.Wardrobe));
        hud.AddLeft(NewButton("food_list", () => _game.goTo(SceneNames.FoodList)));
        hud.AddRight(NewButton("graph", () => _game.Graph.showActualGlycemia(true)));
        hud.AddRight(NewButton("settings", () => _game.goTo(SceneNames.Settings)));
    }

    /// <summary>
    /// Uses one activity twice: the button gets it together with the gate, and the click asks
    /// permission for it.
    /// </summary>
    private ActivityButton NewButton(string look, Activities activity, string scene) => NewButton(look, Open(activity, scene), activity);

    /// <summary>
    /// Without an activity the button is built with null and its click runs unchecked by this
    /// method; callers that need a check wrap the action themselves, as the fitbit button does.
    /// </summary>
    private ActivityButton NewButton(string look, Action onClick, Activities? activity = null)
    {
        var button = new ActivityButton(Gate, activity, look);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>
    /// Returns a handler and asks nothing yet. The permission is requested anew at each click, so
    /// it follows the state of the game at that moment.
    /// </summary>
    private Action Open(Activities activity, string scene) => () => _game.Buttons.activityPermission(activity, scene);

    /// <summary>
    /// A refusal ends here without running the action; begin may therefore rely on the gate having
    /// agreed just before.
    /// </summary>
    private Action IfAllowed(Activities activity, Action begin) => () =>
    {
        if (Gate.activityPermission(activity))
        {
            begin();
        }
    };
}
