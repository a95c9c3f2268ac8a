/*
 * Carries out measurements, injections, device fittings and emergency help by working the screen
 * through the player. Procedures that use up supplies run inside WithSupplies: when one answers
 * false, the shopper buys what is lacking and the procedure starts again from the home.
 * LastReading links the steps, as PrickFinger and ReadSensor set it, and Inject and
 * CalibrateSensor work from it. A measurement therefore has to come before a short injection if
 * the dose is to answer a high reading.
 */
using Kelvora.Game.Care.Insulin;
using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Caring;

/// <summary>The care procedures, each from the home and back to it, by way of the pharmacy when something has run out.</summary>
public sealed class Nurse(Player player, Shopper shopper)
{
    private const int MostTrips = 3;

    /// <summary>The number last seen on the meter or the reader.</summary>
    public double LastReading { get; private set; }

    /// <summary>
    /// Turns true only once the fitting has run to its end; an attempt stopped by the shop button
    /// leaves it false.
    /// </summary>
    public bool WearsSensor { get; private set; }

    public bool WearsPump { get; private set; }

    public void PrickFinger() => WithSupplies(() =>
    {
        player.Enter(Ways.Kitchen, "btn_measurement");
        // Stops at either outcome, the finished measurement or the request to buy, so that a lack
        // of supplies does not keep it waiting for next3.
        Follower.FollowUntil(player, () => player.Sees("next3") || player.IsTold($"measurement_step_{MeasurementStep.Buy}"));
        if (!player.Sees("next3"))
        {
            return false;
        }

        LastReading = player.Number("text_glycemia");
        player.Tap("next3");
        player.Tap("next4");
        return true;
    });

    /// <summary>Injects what the pen recommends of the "short" or the "long" insulin, and what its hint adds for a high reading.</summary>
    public void Inject(string insulin) => WithSupplies(() =>
    {
        player.Enter(Ways.Kitchen, "btn_insulin", insulin);
        player.Tap(player.Shown().First(node => node.Name?.StartsWith("site_", StringComparison.Ordinal) == true && node.Get<Sway>()!.Active));
        player.Tap("next");
        Follower.FollowUntil(player, () => IsAt(PenStep.DialDose) || IsAt(PenStep.Buy));
        if (IsAt(PenStep.Buy))
        {
            return false;
        }

        // With 6 recommended, 2 applied and 1 from the hint, the dose is 6 - 2 + 1 = 5. The hint
        // is read and closed before dialling starts. The cast drops any fraction, and the dial's
        // last position caps the dose.
        var dose = player.Number("recomendedInsulin") - player.Number("appliedInsulin") + (insulin == "short" ? AskCorrection() : 0);
        InsulinTour.Dial(player, (int)Math.Min(dose, RotateInsulinDosages.Positions - 1));
        Follower.FollowUntil(player, () => player.Sees("reward"));
        return true;
    });

    public void TestKetones() => WithSupplies(() =>
    {
        player.Enter(Ways.Bathroom, "btn_keto");
        return Unless("shop", () =>
        {
            KetoTour.Measure(player);
            player.Tap("nextBtn3");
        });
    });

    public void FitSensor() => WithSupplies(() =>
    {
        player.Enter(Ways.Kitchen, "btn_cgm", "btn_cgm_fit");
        return WearsSensor = Unless("shop", () => SensorTour.Fit(player));
    });

    public void FitPump() => WithSupplies(() =>
    {
        player.Enter(Ways.Kitchen, "btn_pump", "btn_pump_fit");
        return WearsPump = Unless("shop", () => PumpTour.Fit(player));
    });

    public void ReadSensor()
    {
        player.Enter(Ways.Kitchen, "btn_cgm", "btn_cgm_read");
        LastReading = player.Number("valueText");
        player.ComeHome();
    }

    /// <summary>Pricks a finger and keys the meter's number into the reader.</summary>
    public void CalibrateSensor()
    {
        PrickFinger();
        player.Enter(Ways.Kitchen, "btn_cgm", "btn_cgm_calibrate");
        // The presses below are counted from the number shown after this tap, so it does not
        // distort the result.
        player.Tap("increaseCrudeButton");
        foreach (var (key, step) in new[] { ("Crude", 1), ("Exact", 0.1) })
        {
            // The display is read anew for each step size, so the fine keys make good what the
            // coarse ones overshoot. For a reading of 7.8 and a display of 5, 2.8 rounds to three
            // presses up, to 8; then -0.2 / 0.1 gives two presses down.
            var presses = (int)Math.Round((LastReading - player.Number("currentGlycemiaText")) / step);
            for (var press = 0; press < Math.Abs(presses); press++)
            {
                player.Tap($"{(presses > 0 ? "increase" : "decrease")}{key}Button", thenWait: 0);
            }
        }

        player.Tap("next");
        player.ComeHome();
    }

    /// <summary>Gives what the pump proposes.</summary>
    public void Bolus()
    {
        player.Enter(Ways.Kitchen, "btn_pump", "btn_pump_bolus", "next");
        player.ComeHome();
    }

    public void GiveSugar()
    {
        // There is no Enter first, so the button must already be on the screen.
        player.Tap("sugarBtn");
        player.Tap("btn_juice");
        player.ComeHome();
    }

    public void GiveGlucagon()
    {
        player.Tap("GlucagonBtn");
        GlucagonTour.Inject(player);
        player.ComeHome();
    }

    public void CallAmbulance()
    {
        player.Tap("btn_ambulance");
        player.WaitFor("ambulance_close");
        player.ComeHome();
    }

    private bool IsAt(PenStep step) => player.IsTold($"insulin_step_{step}");

    /// <summary>
    /// Goes by LastReading, which is 0 before any measurement and then adds nothing. A hint without
    /// a number also counts as 0.
    /// </summary>
    private double AskCorrection()
    {
        if (LastReading <= GlucoseLimits.HighestInRange)
        {
            return 0;
        }

        player.Tap("hint");
        var units = player.Numbers("popUpWarning_text").FirstOrDefault();
        player.ClosePopup();
        return units;
    }

    /// <summary>
    /// Looks for the obstacle once, before the procedure starts; false tells WithSupplies to go
    /// shopping.
    /// </summary>
    private bool Unless(string obstacle, Action procedure)
    {
        if (player.Sees(obstacle))
        {
            return false;
        }

        procedure();
        return true;
    }

    /// <param name="procedure">Answers false when the scene sends the player to the pharmacy.</param>
    private void WithSupplies(Func<bool> procedure)
    {
        for (var trips = 0; !procedure(); trips++)
        {
            // Checked after a failed attempt, so there are up to four attempts with three trips
            // between them.
            if (trips == MostTrips)
            {
                throw new PlayFailure($"The pharmacy does not help with what {player.SceneName} lacks.");
            }

            player.ClosePopup();
            player.Tap("shop");
            shopper.BuyWhatHasRunOut();
        }

        player.ComeHome();
    }
}
