/*
 * Builds the pump's screen, keys and tube, then attaches a PumpInsulinController that drives them.
 * The controller either shows the inactive view or calls Explain once and Show after each change
 * of the dose. Confirming a dose above zero leads to Deliver, which locks the scene while the tube
 * fills and then runs the controller's callback.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.InsulinPump.Bolus;

/// <summary>The pump, with the sum behind its proposal and the bolus in large figures.</summary>
public sealed class PumpBolusScene : DeviceScene
{
    private const float DeliverySeconds = 1.2f, DeadKeysOpacity = 0.35f;

    private static readonly Vec Screen = (-31, -47);

    private readonly Label actualInsulinValue;
    private readonly Card _verdict;
    private readonly Label _verdictText;
    private readonly TubeController _tube;

    public PumpBolusScene(GameManager gameManager)
        : base("pump/pump", Screen)
    {
        // Both ends are children of Device, so the tube's ends are placed from the middle of the
        // pump's picture.
        var (port, away) = (Device.Add(new Node { Center = (153, -318) }), Device.Add(new Node { Center = (-300, -360) }));
        _tube = Device.Add(new TubeController(port, away, beginDirection: (0, -110), endDirection: (300, 10)));

        _verdict = activeView.Add(Card.Patch((282, 44), Palette.White, 20).At(0, -125));
        _verdictText = _verdict.Add(new Label(fontSize: 22) { Bold = true, Size = (266, 40) });
        actualInsulinValue = activeView.Add(new Label(fontSize: 84) { Name = nameof(actualInsulinValue), Bold = true, Size = (270, 112), Y = 66 });
        activeView.Add(new Label(DeviceText.Of("bolus_units"), 22) { Y = 128 });
        // The keys stay faded and dead until Explain runs, which it does not when no infusion set
        // is fitted.
        Keys = Device.Add(new ValueKeys(crude: 1, exact: 0.1) { Center = (-4, 192), Interactable = false, Opacity = DeadKeysOpacity });
        // Attached last, because the controller's Start uses the keys and labels built above.
        Attach(new PumpInsulinController(gameManager, this));
    }

    public ValueKeys Keys { get; }

    /// <summary>Lists what the proposal is made of, and whether a bolus is needed at all.</summary>
    public void Explain(BolusProposal proposal)
    {
        // With a meal dose of 7, a correction of 2 and 3 units applied, Need is 6, above the 0.5
        // threshold, so a bolus is called for.
        _verdict.Name = proposal.IsNeeded ? "insulinNeeded" : "insulinNotNeeded";
        _verdict.Color = (proposal.IsNeeded ? Palette.Sky : Palette.Leaf).Light();
        _verdictText.Text = DeviceText.Of(proposal.IsNeeded ? "bolus_needed" : "bolus_not_needed");
        // Each call adds fresh rows rather than replacing the old ones, so call Explain once per
        // scene.
        AddRow(-80, "bolus_meal", "", proposal.mainRecomendedDose);
        AddRow(-49, "bolus_correction", "+", proposal.hyperRecomendedDose);
        AddRow(-18, "bolus_applied", "−", proposal.appliedInsulin);
        activeView.Add(Card.Patch((266, 3), Palette.Ink.Faded(0.3f), 1).At(0, 6));
        (Keys.Interactable, Keys.Opacity) = (true, 1);
    }

    public void Show(KeyedValue bolus)
    {
        actualInsulinValue.Text = DeviceText.Number(bolus.Value);
        actualInsulinValue.Bounce(0.08f, 0.18f);
        // Follow switches off the down keys at zero and the up keys at the maximum.
        Keys.Follow(bolus);
    }

    /// <summary>The motor hums and insulin runs down the tube.</summary>
    public void Deliver(Action then)
    {
        // The controller has already recorded the dose by now, so the keys, Back and Next are shut
        // off to keep it from being changed or confirmed again.
        Keys.Interactable = Back.Interactable = false;
        HideNext();
        Line.Say(DeviceText.Of("bolus_delivering"));
        Stage.Audio.Play("devices/motor");
        this.Tween(DeliverySeconds, share => _tube.fillRate = share, Ease.Linear, then: then);
    }

    /// <param name="sign">How the term enters the sum; a term that comes to nothing is written without one.</param>
    private void AddRow(float y, string key, string sign, float units)
    {
        // Rounding matches the single decimal shown: 0.04 counts as zero and loses its sign, 0.06
        // shows as 0.1 and keeps it.
        sign = MathF.Round(units, 1) == 0 ? "" : sign;
        activeView.Add(new Label(DeviceText.Of(key), 22) { Size = (186, 30), Align = Align.Start, Center = (-40, y) });
        activeView.Add(new Label(DeviceText.Of("bolus_term").With(sign, units), 22) { Name = key, Bold = true, Size = (84, 30), Align = Align.End, Center = (91, y) });
    }
}
