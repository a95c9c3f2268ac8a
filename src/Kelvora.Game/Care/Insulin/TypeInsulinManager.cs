using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Links;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Care.Insulin;

/// <summary>The choice of insulin and of a body site, which opens the pen. What is virtual is what the guided day does differently.</summary>
public class TypeInsulinManager(IPlayerHub hub, InsulinScene scene, InsulinSceneManager pen) : Component
{
    private const int NoPlace = -1;
    private const float PenHintDiameter = 190;

    private int chosenLocationPlace = NoPlace;

    /// <summary>The insulin last chosen. It outlives the scene.</summary>
    public InsulinType type => hub.Intake.PenInsulinType;

    /// <summary>The name under which the pen panel is reported.</summary>
    protected virtual string InjectionScreenName => "Insulin Injection";

    /// <summary>The name under which the choice of the present insulin is reported.</summary>
    protected virtual string TypeScreenName => type.ToString();

    /// <summary>The pen that the day plan calls for now: the long-acting one only when no short-acting dose is still due beside it.</summary>
    protected virtual Button SuggestedPen =>
        StillPlanned(InsulinType.REGULAR) <= 0 && StillPlanned(InsulinType.ANALOG_LONG) > 0
            ? scene.insulinTypePanel.Long
            : scene.insulinTypePanel.Short;

    private string trackBodyLocation => BodyLocation.All.ElementAtOrDefault(chosenLocationPlace) ?? "";

    /// <summary>"short" chooses the short-acting insulin, anything else the long-acting one.</summary>
    public virtual void InsulinTypeClicked(string insulinType)
    {
        hub.Intake.PenInsulinType = insulinType == "short" ? InsulinType.REGULAR : InsulinType.ANALOG_LONG;
        hub.Track.Screen(TypeScreenName);
        GoToBodyPlaceChoicePanel();
    }

    public virtual void GoToBodyPlaceChoicePanel()
    {
        scene.ShowBodyPanel();
        scene.bodyPlacePanel.Suggest(IsPlaceAllowed);
    }

    /// <summary>Back from the body to the two pens, forgetting the site.</summary>
    public void GoToInsulinTypePanel()
    {
        hub.Track.Screen("InsulineType");
        chosenLocationPlace = NoPlace;
        scene.bodyPlacePanel.Select(null);
        ShowTypePanel();
    }

    /// <summary>Takes a site by its number if the day period allows it, and otherwise says why not.</summary>
    public void ChooseBodyPlace(int locNum)
    {
        var allowed = IsPlaceAllowed(BodyLocation.All[locNum]);
        Stage.Log.Write($"place is allowed: {allowed}");
        chosenLocationPlace = allowed ? locNum : NoPlace;
        scene.bodyPlacePanel.Select(allowed ? locNum : null);
        if (allowed)
        {
            scene.Line.Say(InsulinTexts.Of("insulin_location_chosen").With(chosenLocationPlace));
            scene.ShowNext(GoToInsulinInjectionPanel);
        }
        else
        {
            scene.Line.Say(Phrase.Of("insulin_locationDesc"));
            scene.HideNext();
            hub.ShowWarning(GetWarning(), Pages.InsulinPen);
        }
    }

    public virtual void GoToInsulinInjectionPanel()
    {
        hub.Track.InsulineLocation(trackBodyLocation, type == InsulinType.ANALOG_LONG);
        hub.Track.Screen(InjectionScreenName);
        scene.ShowPenPanel();
        pen.Init(trackBodyLocation);
    }

    public bool IsPlaceAllowed(string place) => BodyLocation.DAY_TIME_ALLOWED_PLACES_ON_BODY_DICTIONARY[hub.MealTime].Contains(place);

    protected override void Start()
    {
        hub.Guide?.moveNext(Command.insulin_enter);
        scene.insulinTypePanel.Chosen += InsulinTypeClicked;
        scene.bodyPlacePanel.Chosen += ChooseBodyPlace;
        scene.BackPressed += GoBack;
        scene.HelpPressed += ShowHelpInfo;
        ShowTypePanel();
    }

    private void ShowTypePanel()
    {
        scene.ShowTypePanel();
        scene.Hints.Tap(SuggestedPen, "type_hint", PenHintDiameter);
    }

    private double StillPlanned(InsulinType kind) => pen.GetInsulinUnitAt(hub.MealTime, kind)
        - (kind == InsulinType.REGULAR ? hub.Intake.lastInsulinUnit : hub.Intake.lastInsulinLongUnit);

    private Phrase GetWarning() => InsulinTexts.Of(
        hub.MealTime == DayTime.snack3 ? "not_allowed_place_for_injection_before_sleep" : "not_allowed_place_for_injection_breakfast");

    private void GoBack()
    {
        if (scene.bodyPlacePanel.Visible)
        {
            GoToInsulinTypePanel();
        }
        else
        {
            pen.Back();
        }
    }

    private void ShowHelpInfo()
    {
        if (scene.insulinInjectionPanel.Visible)
        {
            pen.getActualHelp();
        }
        else
        {
            hub.ShowWarning(InsulinTexts.Of(scene.bodyPlacePanel.Visible ? "insulin_help_place" : "insulin_help_type"), Pages.InsulinPen);
        }
    }
}
