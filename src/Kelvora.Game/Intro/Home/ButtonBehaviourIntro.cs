using Kelvora.Game.Core;
using Kelvora.Game.Core.Start;
using static Kelvora.Game.Intro.CommandIntro;
using static Kelvora.Game.Intro.ProcessStateIntro;

namespace Kelvora.Game.Intro;

/// <summary>What the guided home's buttons do, and the ways back to it. Meal, meter and pen open only when the guide asks for them.</summary>
public sealed class ButtonBehaviourIntro(GameManagerIntro hub, Stage stage) : ButtonBehaviour(hub, scene => InnerLoad(hub, scene), stage.Log)
{
    private const int RunMinutes = 30;
    private const float BarPerRun = 0.3f;
    private const double LowestForRun = 4, TooHighForRun = 19;

    /// <summary>Each activity with a scene of its own, whose guided twin has "Intro" after its name, and what leaving it tells the guide.</summary>
    private static readonly Dictionary<Activities, (string Scene, CommandIntro? Back, CommandIntro Exit)> Visits = new()
    {
        [Activities.Food] = (SceneNames.Meal, intro_food_back, intro_food_exit),
        [Activities.Measurement] = (SceneNames.Measurement, intro_meas_back, intro_meas_exit),
        [Activities.Insulin] = (SceneNames.Insulin, intro_insulin_back, intro_insulin_exit),
        [Activities.Hands] = (SceneNames.Sink, intro_hands_back, intro_hands_exit),
        [Activities.Teeth] = (SceneNames.Teeth, intro_teeth_back, intro_teeth_exit),
        [Activities.Shower] = (SceneNames.Shower, null, intro_shower_exit),
    };

    private static readonly HashSet<string> Twinned = [SceneNames.Home, SceneNames.MealResult, .. Visits.Values.Select(visit => visit.Scene)];

    private ProcessStateIntro State => hub.Script.p.CurrentState;

    /// <inheritdoc/>
    public override string SceneFor(string name) => Twinned.Contains(name) ? SceneNames.Guided(name) : name;

    public void startFood()
    {
        if (State == introS && hub.actualActivity.Allows(Activities.Food))
        {
            FoodSceneManagerIntro.addDinner(hub.avatar);
        }

        OpenOrWish(Activities.Food, isDue: State is introK or introS, intro_food_enter);
    }

    public void startMeassure() => OpenOrWish(Activities.Measurement, isDue: State is introD or introAM, intro_meas_enter);

    public void startInsulin() => OpenOrWish(Activities.Insulin, isDue: State is introJ or introZ, intro_insulin_enter);

    /// <summary>Opens the scene of an activity if the gate allows it.</summary>
    public void Open(Activities activity)
    {
        if (activityPermission(activity, Visits[activity].Scene))
        {
            hub.Script.Hush();
        }
    }

    /// <summary>Starts a run if the glucose allows. If it does not, the doctor says so and the lesson goes on without one.</summary>
    public void startSport()
    {
        if (!hub.actualActivity.activityPermission(Activities.Sport))
        {
            return;
        }

        if (hub.glycemia is >= LowestForRun and < TooHighForRun)
        {
            hub.Sport.Begin(RunMinutes);
            hub.Bars.addLivingRoomBarValue(BarPerRun);
            hub.Report(intro_sport_enter);
            return;
        }

        if (State == introO)
        {
            hub.Report(intro_sport_enter);
            hub.Report(intro_sport_exit);
        }

        hub.Script.Hush();
        hub.Script.Say(GuideScriptIntro.NoRun);
        hub.Script.sayCurrentStateAudio();
    }

    public void stopSport()
    {
        hub.Sport.Stop();
        hub.Report(intro_sport_exit);
    }

    public void turnTheLight()
    {
        if (hub.actualActivity.activityPermission(Activities.Sleep))
        {
            LightSwitch.turnTheLight(hub);
            hub.Report(hub.avatar.isSleeping ? intro_sleep_entry : intro_sleep_exit);
        }
    }

    /// <summary>Shows the room of an activity that has been left, and tells the guide how it ended.</summary>
    public void ComeHomeFrom(Activities activity, bool finished)
    {
        var visit = Visits[activity];
        hub.actualActivity.changeRoom(activity is Activities.Food or Activities.Measurement or Activities.Insulin ? Rooms.Kitchen : Rooms.Bathroom);
        if (finished)
        {
            if (activity == Activities.Food)
            {
                hub.Bars.bathroomBarValue = 0;
            }

            hub.Report(visit.Exit);
            hub.saveGame();
        }
        else if (visit.Back is { } back)
        {
            hub.Script.moveNext(back);
        }
        else
        {
            hub.Script.sayCurrentStateAudio();
        }
    }

    /// <inheritdoc/>
    public override void goToFoodShopFromFood()
    {
        hub.Script.moveNext(intro_food_back);

        // Her advice is about a button at home, and the shop leads back to the table.
        hub.Script.Hush();
        base.goToFoodShopFromFood();
    }

    /// <summary>Ends the guided day and hands the child and the coins over to the main game.</summary>
    public void startNewGame()
    {
        hub.avatar.isSleeping = false;
        stage.SavedSettings.SetInt(GameManager.MONEY_FROM_TUTORIAL, hub.getMoney());
        stage.SavedSettings.SetInt(StartFlags.MainGameEntered, 1);
        stage.SavedSettings.SetInt(StartFlags.DisclaimerAccepted, 1);
        stage.Overlay.Add(new MorningCover(hub));
        hub.Destroy();
    }

    private static void InnerLoad(GameManagerIntro hub, string scene)
    {
        hub.Track.Screen(scene);
        hub.Stage.Load(scene);
    }

    private void OpenOrWish(Activities activity, bool isDue, CommandIntro wish)
    {
        if (isDue)
        {
            Open(activity);
        }
        else if (State is introP or introAH)
        {
            hub.actualActivity.Refuse(activity);
        }
        else
        {
            hub.Report(wish);
        }
    }
}
