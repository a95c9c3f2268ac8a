/*
 * Builds the guided home and wires its buttons to the hub. Most clicks go to ButtonBehaviourIntro,
 * which decides whether a scene opens or a command goes to the guide, while the trip to the WC
 * plays here without a scene. ButtonGating is attached last, since it needs the finished home, and
 * decides which buttons can be seen.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Home;

namespace Kelvora.Game.Intro;

/// <summary>The home of the guided day: the shared rooms, and where each button leads.</summary>
public sealed class KitchenSceneIntro : Scene, IDoctorSpot
{
    private readonly ActualActivity _gate;

    public KitchenSceneIntro(GameManagerIntro hub)
    {
        _gate = hub.actualActivity;
        var buttons = hub.Buttons;
        var home = Add(new Home_gameObjects(hub) { PointsOutOfBed = false });
        home.btn_food.Clicked += buttons.startFood;
        home.btn_meas.Clicked += buttons.startMeassure;
        home.btn_insulin.Clicked += buttons.startInsulin;
        home.btn_hands.Clicked += () => buttons.Open(Activities.Hands);
        home.btn_teeth.Clicked += () => buttons.Open(Activities.Teeth);
        home.btn_shower.Clicked += () => buttons.Open(Activities.Shower);
        home.btn_sport.Clicked += buttons.startSport;
        home.btn_stopSport.Clicked += buttons.stopSport;
        home.btn_light.Clicked += buttons.turnTheLight;
        // No command is reported here, so asking for sweets does not move the script.
        home.sugarBtn.Clicked += () => buttons.activityPermission(Activities.Sweets, SceneNames.FastCarbs);
        home.btn_wc.Clicked += () =>
        {
            if (_gate.activityPermission(Activities.WC))
            {
                hub.Script.Hush();
                // The exit is reported when the child is back, so introN gives way to introO after
                // the trip, not at the click.
                home.avatarGoWC(back: () => hub.Report(CommandIntro.intro_wc_exit));
            }
        };
        home.HudOf(Rooms.Bedroom).AddRight(new ActivityButton(_gate, activity: null, "reset")).Clicked += hub.showReset;
        Attach(new ButtonGating(hub, home));
    }

    public Vec DoctorSpot => Home_gameObjects.DoctorSpot;

    protected override void Start() => _gate.changeRoom(_gate.viewingRoom);
}
