/*
 * Works out a proposal when constructed and uses its Need as the starting dose. Start wires the
 * scene's keys to ChangeBolusInsulin and its Next button to FinishPumpSetup, but only if a pump is
 * fitted. Finishing records the dose, saves, and leaves through the delivery animation or straight
 * home.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Links;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.InsulinPump.Bolus;

/// <summary>The rules of a bolus: the pump proposes one, the player adjusts it, and it is given as regular insulin.</summary>
public sealed class PumpInsulinController : Component
{
    private const float maxBolusInsulin = 16;

    private readonly GameManager _gameManager;
    private readonly PumpBolusScene _scene;
    private readonly BolusProposal _proposal;
    private readonly KeyedValue bolusInsulin;

    public PumpInsulinController(GameManager gameManager, PumpBolusScene scene)
    {
        (_gameManager, _scene) = (gameManager, scene);
        // Worked out once, so the explained sum stays put while the player changes the dose.
        _proposal = new(
            BolusProposal.GetInsulinUnit(gameManager.timeManager.dayTime),
            (float)gameManager.Glucose.insulinUnitHint(),
            (float)gameManager.Intake.lastInsulinUnit);
        // KeyedValue clamps to 0–16 and rounds to tenths, so a Need of 18.2 starts at 16.
        bolusInsulin = new(_proposal.Need, maxBolusInsulin);
    }

    protected override void Start()
    {
        _scene.BackPressed += () => _gameManager.LeaveActivity(Activities.Insulin, finished: false);
        _scene.HelpPressed += () => _gameManager.ShowWarning(DeviceText.Of("bolus_help"), Pages.InsulinPump);
        // Back and Help are wired before this return, so they still work without a pump; the keys
        // and Next are not.
        if (!_gameManager.cgmManager.hasPump)
        {
            _scene.ShowInactive("pump/infusion_set", DeviceText.Of("bolus_no_pump"));
            return;
        }

        _scene.Keys.Changed += ChangeBolusInsulin;
        _scene.Explain(_proposal);
        _scene.Show(bolusInsulin);
        _scene.Line.Say(DeviceText.Of("bolus_line"));
        _scene.ShowNext(FinishPumpSetup);
    }

    private void ChangeBolusInsulin(double delta)
    {
        // The value is clamped again here: from 15.5, a step of 1 gives 16.
        bolusInsulin.Change(delta);
        _scene.Show(bolusInsulin);
    }

    private void FinishPumpSetup()
    {
        var (clock, units) = (_gameManager.timeManager, bolusInsulin.Value);
        _gameManager.Intake.addNewInsulin(new InsulinItem(clock.gameTime, units, InsulinType.REGULAR));
        // The proposal subtracts this total as insulin already applied: with a meal dose of 7 and
        // no correction, 5 units given leave a Need of 2.
        _gameManager.Intake.lastInsulinUnit += units;
        _gameManager.addExperience(0);
        _gameManager.addMoney(0);
        _gameManager.saveGame();
        _gameManager.AddActivity(TypeOfTask.Insuline);
        _gameManager.Guide.saySomething(clock.dayTime, dayTimeChanged: false);
        _gameManager.Guide.ReportBolus();
        // Everything is recorded and saved before the animation, which only delays leaving; a zero
        // dose has nothing to animate.
        if (units > 0)
        {
            _scene.Deliver(then: () => _gameManager.LeaveActivity(Activities.Insulin, finished: true));
        }
        else
        {
            _gameManager.GoHome();
        }
    }
}
