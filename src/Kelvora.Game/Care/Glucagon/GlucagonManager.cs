/*
 * Walks the glucagon scene through its panels as a chain of handlers. Opening the box, or the kit
 * raising PanelDone, brings up the next button, and that button calls whatever _nextClicked holds
 * at the time. The handler then passes OpenPanel the first step, any scene motion to wait for and
 * the handler that follows, so the order of panels lives in this chain. The last handler shows the
 * reward, and the way out depends on whether the injection was given.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Food;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Care.Glucagon;

/// <summary>Leads from panel to panel of the glucagon kit: box, push, shake, pull, injection. It costs nothing and pays nothing.</summary>
public sealed class GlucagonManager(IPlayerHub hub, GlucagonScene scene) : Component
{
    private readonly NeedleAndBottleManager _kit = scene.Attach(new NeedleAndBottleManager(scene));
    private Action? _nextClicked;
    /// <summary>
    /// Keeps a second tap on the box from swinging the lid again and offering the button anew.
    /// </summary>
    private bool BoxOpened;

    protected override void Start()
    {
        Stage.Log.Write("Glucagon start!!!!");
        scene.BackPressed += Leave;
        scene.HelpPressed += () => hub.ShowWarning(Phrase.Of("glucagon_help"), Pages.GlycemiaLevels);
        scene.Box.Tapped += BoxClicked;
        _kit.PanelDone += OfferNext;
        // OfferNext doesn't choose a handler, so the first one must be in place before the box can
        // be tapped.
        _nextClicked = GlucagonBoxNextClicked;
        scene.Line.Say(Phrase.Of("glucagon_open_box"));
        scene.Hints.Tap(scene.Box, "openBoxHint");
    }

    private void BoxClicked()
    {
        Stage.Log.Write("box clicked");
        if (!BoxOpened)
        {
            BoxOpened = true;
            scene.Hints.Clear();
            // The lid swings while the next button already comes up, as nothing here waits for the
            // routine.
            Run(scene.OpenBox());
            OfferNext("glucagon_box_open");
        }
    }

    private void GlucagonBoxNextClicked()
    {
        Stage.Log.Write("glucagon Box next cliced");
        scene.Unpack();
        OpenPanel(KitStep.shouldRemoveNeedleCover, [], NeedleAndBottlePushNextClicked);
    }

    private void NeedleAndBottlePushNextClicked()
    {
        Stage.Log.Write("needle and bottle push next clicked");
        OpenPanel(KitStep.shouldShake, [], ShakeItNextButtonClicked);
    }

    private void ShakeItNextButtonClicked()
    {
        Stage.Log.Write(nameof(ShakeItNextButtonClicked));
        OpenPanel(KitStep.shouldPullPiston, scene.Upturn(), NeedleAndBottlePullNextClicked);
    }

    private void NeedleAndBottlePullNextClicked()
    {
        Stage.Log.Write(nameof(NeedleAndBottlePullNextClicked));
        OpenPanel(KitStep.shouldMoveNeedleDownPush, scene.ShowThigh(), InjectionNextButtonClicked);
    }

    private void InjectionNextButtonClicked()
    {
        Stage.Log.Write(nameof(InjectionNextButtonClicked));
        scene.HideNext();
        scene.Add(new RewardPanel(Phrase.Of(hub.avatar.isEmma ? "glucagon_reward_Emma" : "glucagon_reward_Adam"), Leave, "glucagon/case_lid")).Show();
    }

    // After the injection every way out is through the fast sugar, so that the rescue raises the glucose.
    private void Leave()
    {
        if (_kit.IsGiven)
        {
            new FastCarbs(hub).eatCarbs();
        }
        else
        {
            hub.GoHome();
        }
    }

    private void OpenPanel(KitStep firstStep, IEnumerable<Wait> arrival, Action nextClicked)
    {
        _nextClicked = nextClicked;
        scene.HideNext();
        Run(Arrive());

        IEnumerable<Wait> Arrive()
        {
            // The step begins only once the kit has come to rest, because the reach to the skin is
            // measured from the kit's place and turn. Until then the step is None and gestures do
            // nothing.
            yield return Run(arrival);
            _kit.Begin(firstStep);
        }
    }

    private void OfferNext(string textKey)
    {
        scene.Line.Say(Phrase.Of(textKey));
        scene.ShowNext(() => _nextClicked?.Invoke());
    }
}
