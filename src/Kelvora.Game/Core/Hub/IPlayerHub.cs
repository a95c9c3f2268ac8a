using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Simulation;

namespace Kelvora.Game.Core;

/// <summary>
/// The running day as a scene sees it. The main game and the guided first day each have a hub,
/// and a scene that needs no more than this serves both.
/// </summary>
public interface IPlayerHub
{
    /// <summary>The platform's services, which a scene may need before it is on the stage itself.</summary>
    Stage Stage { get; }

    /// <summary>The child's record: level, body type, pantry, wallet.</summary>
    MyAvatar avatar { get; }

    /// <summary>Game time, day period and speed.</summary>
    GameClock timeManager { get; }

    /// <summary>The glucose, the suggested correction and the time of the last measurement.</summary>
    BloodGlucose Glucose { get; }

    /// <summary>Takes doses and meals, and keeps the totals of the day period.</summary>
    Intake Intake { get; }

    /// <summary>The four need bars.</summary>
    NeedBars Bars { get; }

    /// <summary>Experience and the way to the next level.</summary>
    LevelProgress Levels { get; }

    /// <summary>The activity gate, the child's states and the room on view.</summary>
    ActualActivity actualActivity { get; }

    /// <summary>The run on the treadmill.</summary>
    SportRun Sport { get; }

    /// <summary>The bubbles and treatment buttons that the home should be showing now.</summary>
    HomeAlerts Alerts { get; }

    /// <summary>The scene router, with the ways into and out of the shops.</summary>
    ButtonBehaviour Buttons { get; }

    /// <summary>The player's units, planned meals and planned doses.</summary>
    Settings Settings { get; }

    /// <summary>What catalogues are loaded from, as in <c>ItemsDatabase.Load(hub.Catalogues)</c>.</summary>
    CatalogueStore Catalogues { get; }

    /// <summary>All foods.</summary>
    FoodDatabase FoodDB { get; }

    /// <summary>The analytics hooks.</summary>
    Track Track { get; }

    /// <summary>The main game's voice guide. The guided day has none here: its script follows <see cref="LeaveActivity"/>.</summary>
    Guide? Guide { get; }

    /// <summary>The period whose meal and dose are due: the clock's, unless a script is still waiting for an earlier one.</summary>
    DayTime MealTime { get; }

    /// <summary>A pump gives the child's basal insulin, so no long-acting dose is due.</summary>
    bool WearsPump { get; }

    /// <summary>The glucose now, in mmol/l.</summary>
    double glycemia { get; }

    /// <summary>The home is to show the rising-glucose bubble when it next opens, and then clears this.</summary>
    bool increase { get; set; }

    /// <summary>The home is to show the falling-glucose bubble when it next opens, and then clears this.</summary>
    bool decrease { get; set; }

    int getMoney();

    int getLevel();

    void addMoney(int m);

    /// <summary>Takes coins without looking whether there are enough.</summary>
    void subtractMoney(int m);

    /// <summary>Adds experience. In the main game a new level leaves the scene for the celebration at home, unless it is an <see cref="IShowsReward"/>.</summary>
    void addExperience(int exp);

    /// <summary>Reports an activity to the tasks, if this day has any.</summary>
    void AddActivity(TypeOfTask type);

    /// <summary>Reports an activity to the illness tasks, if this day has any.</summary>
    void AddActivity(TypeOfIllnessTask type);

    /// <summary>Reports a purchase to the tasks, if this day has any.</summary>
    void AddShopActivity(IWare bought);

    /// <summary>Writes the save file. A failure is logged, not thrown.</summary>
    void saveGame();

    /// <summary>Opens the warning pop-up, with a link to a help page when one is named.</summary>
    void ShowWarning(Phrase text, string? pageName = null);

    /// <summary>Shows or hides the top panel until the next change of scene, after which only the home has it.</summary>
    void setVisibilityTopPanel(bool b);

    /// <summary>Plays or stops the music. The home starts it again.</summary>
    void playBackgroundMusic(bool b);

    /// <summary>Opens a scene by its name in the main game; the guided day opens its own twin instead.</summary>
    void goTo(string room);

    /// <summary>Opens the home.</summary>
    void GoHome();

    /// <summary>
    /// Goes home from a meal, a care procedure or hygiene, <paramref name="finished"/> or by the back button.
    /// A finished meal or dose brings its glucose bubble, and the guided day's script moves on.
    /// </summary>
    void LeaveActivity(Activities activity, bool finished);
}
