using Kelvora.Game.Care.Insulin;
using Kelvora.Game.Core;

namespace Kelvora.Game.Intro;

/// <summary>The guided pen: its dose is dialled for the player, the dinner's dose must be exact, and it earns only coins.</summary>
public sealed class InsulinSceneManagerIntro(GameManagerIntro hub, InsulinScene scene) : InsulinSceneManager(hub, scene)
{
    private const int DinnerDose = 6;

    /// <summary>The warnings that the guided day words in its own way, under these keys with "intro_" before them.</summary>
    private static readonly string[] Reworded = ["insulin_cup", "insulin_cover", "insulin_cartrige", "insulin_removeCovers"];

    protected internal override int? PresetDose => unitsHyper + recommendedInsulin;

    protected override int? RequiredDose => Hub.MealTime == DayTime.dinner ? DinnerDose : null;

    protected override int PatienceExperience => 0;

    protected override string RewardScreenName => "InsulineRewardIntro";

    protected override string NoSpareCartridgeKey => "intro_insulin_noSpare";

    // There is no way to the pharmacy from here, so once the player has read what is missing, the doctor has one more.
    protected override void Update(float seconds)
    {
        if (IsOutOfSupplies && !hub.View.popUpWarning.Visible)
        {
            GiveMissingSupplies();
            hub.Script.Say(GuideScriptIntro.Spare);
        }
    }

    protected internal override void ShowBuyButton()
    {
    }

    protected internal override void stopHold()
    {
        base.stopHold();
        if (hub.Script.p.CurrentState is ProcessStateIntro.introAK or ProcessStateIntro.introAC)
        {
            hub.Script.moveNext(CommandIntro.intro_insulin_third);
        }
    }

    protected internal override void OnDoseRefused() => hub.Script.Say(GuideScriptIntro.WrongDose);

    protected internal override void Warn(Phrase text) => base.Warn(Reworded.Contains(text.KeyOrText) ? Phrase.Of("intro_" + text.KeyOrText) : text);

    protected override void ReportInjection(int units)
    {
    }
}
