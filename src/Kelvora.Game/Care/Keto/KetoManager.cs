/*
 * Leads the player from the box of strips through the cup to the colour scale. Start either stops
 * at the shop prompt or wires the first panel, whose changes rerun hintPhase1. The WC button then
 * spends a strip and shows the cup, the strip's arrival there starts stripAnimate1, and the next
 * buttons lead on to phase3 and giveReward. One ketone reading serves the whole visit.
 */
using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Care.Keto;

/// <summary>The rules of the urine test: it uses one strip, shows the ketones of the moment it began, and is rewarded.</summary>
public sealed class KetoManager(GameManager gameManager, KetoScene scene) : CareManager(gameManager)
{
    private const int EXP_KETO = 10, MONEY_KETO = 20;
    private const float BathroomRelief = 0.9f;

    /// <summary>
    /// Read once at construction, so the pad's colour, the row and the advice all rest on the same
    /// value.
    /// </summary>
    private readonly double ketoneBodies = gameManager.Ketones.ketoneBodies;

    private int ketoLevel => KetoneScale.LevelOf(ketoneBodies);

    private ItemDBItem ketoStripesState => items.KetoneStrips;

    protected override void Start()
    {
        Stage.Log.Write($"ketoneBodies:{ketoneBodies}");
        Stage.Log.Write($"ketoneLevel:{ketoLevel}");
        Stage.Log.Write($"{ketoStripesState}");
        scene.BackPressed += () => Hub.LeaveActivity(Activities.Keto, finished: false);
        scene.HelpPressed += () => Hub.ShowWarning(Phrase.Of(scene.panel3.Visible ? "keto_hint3" : "keto_hint1"));
        // Both counts must be at least 1; with either at 0 the shop prompt is shown and no step of
        // the test is wired.
        if (ketoStripesState.num < 1 || ketoStripesState.purchased < 1)
        {
            scene.shopPanel.Show(Phrase.Of("keto_no_strips"), ketoStripesState.image);
            scene.Hints.Tap(scene.shopPanel.Shop);
            return;
        }

        scene.panel1.Visible = true;
        scene.panel1.Changed += hintPhase1;
        scene.wcBtn.Clicked += useWC;
        scene.panel2.Strip.Arrived += () => Run(stripAnimate1());
        hintPhase1();
    }

    /// <summary>Shows what the box step still needs; the WC opens once a strip is out and the box is shut again.</summary>
    private void hintPhase1()
    {
        var (box, hints) = (scene.panel1, scene.Hints);
        // Hidden on every change, so opening the lid again takes the WC away until the box is
        // shut.
        scene.wcBtn.Visible = false;
        // The first match wins, so the order matters: a strip at its target with the lid off skips
        // the first case and asks for the lid. A strip that is out but not yet at its target only
        // clears the hints, and the help line keeps its last text.
        switch (box)
        {
            case { stripAtTarget: true, lidOn: true }:
                scene.wcBtn.PopIn();
                hints.Ring(scene.wcBtn, "wc_hint", diameter: 150);
                Say("keto_wc");
                break;
            case { stripAtTarget: true }:
                hints.Drag(box.boxLid, box.LidSeat, "lid_hint");
                Say("keto_close");
                break;
            case { stripOut: true }:
                hints.Clear();
                break;
            case { lidOn: true }:
                hints.Drag(box.boxLid, box.lidTarget, "box_hint");
                Say("keto_open");
                break;
            default:
                hints.Drag(box.boxStrips, box.stripTarget0, "box_hint");
                Say("keto_take_strip");
                break;
        }
    }

    private void useWC()
    {
        // The strip is spent and saved here, before the result, so leaving later does not give it
        // back.
        ketoStripesState.num--;
        save();
        scene.wcBtn.Visible = false;
        KetoScene.Switch(scene.panel1, scene.panel2);
        Stage.Audio.Play("home/flush");
        scene.Hints.Drag(scene.panel2.Strip.Node, scene.panel2.Mouth, "strip_hint");
        Say("keto_dip");
    }

    /// <summary>The dip and the wait.</summary>
    private IEnumerable<Wait> stripAnimate1()
    {
        scene.Hints.Clear();
        Say("keto_dipping");
        // Yielding the inner routine holds this one until the dip ends; only then does the pad
        // develop.
        yield return Run(scene.panel2.Dip());
        Say("keto_wait");
        yield return Run(scene.panel2.Develop(ketoLevel));
        Say("keto_ready");
        scene.ShowNext(() => Run(phase3()), "nextBtn2");
    }

    /// <summary>The comparison with the scale.</summary>
    private IEnumerable<Wait> phase3()
    {
        Stage.Log.Write("3 faze!");
        Stage.Log.Write($"keto value {ketoneBodies}");
        scene.HideNext();
        KetoScene.Switch(scene.panel2, scene.panel3);
        Say("keto_compare");
        // The row is worked out from the reading itself, not from the level, and also picks the
        // advice: row 2 says "keto_advice2".
        var row = KetoneScale.RowOf(ketoneBodies);
        yield return Run(scene.panel3.Compare(ketoLevel, row));
        Say($"keto_advice{row}");
        scene.ShowNext(giveReward, "nextBtn3");
    }

    private void giveReward()
    {
        // The button goes first, so that a second press cannot pay the reward twice.
        scene.HideNext();
        Hub.AddActivity(TypeOfTask.KetoMeasurment);
        Hub.AddActivity(TypeOfIllnessTask.KetoMeasurment);
        scene.Add(new RewardPanel(Phrase.Of("keto_reward"), () => Hub.LeaveActivity(Activities.Keto, finished: true), ketoStripesState.image)).Show(MONEY_KETO, EXP_KETO);
        Hub.addExperience(EXP_KETO);
        Hub.addMoney(MONEY_KETO);
        Hub.Bars.addBathroomBarValue(BathroomRelief);
        // Saving comes last, so that it takes in the experience, the money and the bathroom bar.
        Hub.saveGame();
    }

    private void Say(string key) => scene.Line.Say(Phrase.Of(key));
}
