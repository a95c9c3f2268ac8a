using Kelvora.Game.Care.Insulin;
using Kelvora.Game.Core;
using static Kelvora.Game.Intro.CommandIntro;

namespace Kelvora.Game.Intro;

/// <summary>The guided choice of insulin: short-acting for dinner, long-acting for the night, and no other.</summary>
public sealed class TypeInsulinManagerIntro(GameManagerIntro hub, InsulinScene scene, InsulinSceneManager pen) : TypeInsulinManager(hub, scene, pen)
{
    private readonly InsulinTypePanel _pens = scene.insulinTypePanel;

    protected override string InjectionScreenName => "Insulin Injection Intro";

    protected override string TypeScreenName => IsForDinner ? "InsulineShortIntro" : "InsulineLongIntro";

    private bool IsForDinner => hub.MealTime == DayTime.dinner;

    /// <summary>The state in which the doctor says which pen to take.</summary>
    private ProcessStateIntro Choosing => IsForDinner ? ProcessStateIntro.introAI : ProcessStateIntro.introAA;

    private Button RightPen => IsForDinner ? _pens.Short : _pens.Long;

    protected override Button SuggestedPen => RightPen;

    /// <summary>The shared scene under the guided rules.</summary>
    public static Scene CreateScene(GameManagerIntro hub)
    {
        var scene = new InsulinScene(hub);
        scene.Attach(new TypeInsulinManagerIntro(hub, scene, scene.Attach(new InsulinSceneManagerIntro(hub, scene))));
        return StepVoice.Over(scene, hub);
    }

    /// <inheritdoc/>
    public override void InsulinTypeClicked(string insulinType)
    {
        if (insulinType == RightPen.Name)
        {
            base.InsulinTypeClicked(insulinType);
            return;
        }

        RightPen.Bounce(0.06f);
        hub.Script.Hush();
        hub.Script.Say(GuideScriptIntro.ForState(Choosing));
    }

    public override void GoToBodyPlaceChoicePanel()
    {
        base.GoToBodyPlaceChoicePanel();

        // Whoever went back to the pens and chose again has told the guide already.
        if (hub.Script.p.CurrentState == Choosing)
        {
            hub.Script.moveNext(intro_insulin_first);
        }
    }

    public override void GoToInsulinInjectionPanel()
    {
        base.GoToInsulinInjectionPanel();
        hub.Script.moveNext(intro_insulin_second);
    }

    protected override void Start()
    {
        hub.Script.moveNext(intro_insulin_enter);
        base.Start();
    }
}
