using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>The hospital's treatment of a low or a high: sugar or insulin, again every three hours, until the glucose is back in range.</summary>
public sealed class HospitalStay(GameClock clock, Intake intake, BloodGlucose glucose, DebugLog log)
{
    private const int RescueGrams = 20;
    private const double LowIsOverAt = 6;
    private const double HighIsOverAt = 8;
    private const int LastCheck = 127;
    private const int ChecksBetweenTreatments = 12;

    private static readonly TimeSpan CheckInterval = TimeSpan.FromMinutes(15);

    /// <summary>Treats the child and moves the clock on to the time it comes home.</summary>
    public void Treat(GlucoseEmergency type)
    {
        var hypo = type == GlucoseEmergency.Low;
        GiveTreatment(hypo);
        clock.gameTime = calculateNormalTime(hypo);
    }

    /// <summary>The first quarter of an hour, from now on, at which the glucose is in range; the last one checked when none is.</summary>
    private DateTime calculateNormalTime(bool hypo)
    {
        var called = clock.gameTime;
        var fullHour = called.Date.AddHours(called.Hour);
        for (var check = 0; check <= LastCheck; check++)
        {
            var due = fullHour + check * CheckInterval;
            clock.gameTime = due > called ? due : called;
            intake.KeepUpWith(clock.gameTime.ToWholeMinute());

            var glycemia = glucose.getGlycemiaAt(clock.gameTime);
            if (hypo ? glycemia >= LowIsOverAt : glycemia <= HighIsOverAt)
            {
                break;
            }

            if (check % ChecksBetweenTreatments == 0)
            {
                GiveTreatment(hypo);
            }
        }

        return clock.gameTime;
    }

    private void GiveTreatment(bool hypo)
    {
        if (hypo)
        {
            glucose.GiveFastSugar(RescueGrams);
            log.Write("new food");
        }
        else
        {
            intake.AddInsulinNow(glucose.insulinUnitHint());
        }
    }
}
