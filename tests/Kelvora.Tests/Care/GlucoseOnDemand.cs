using Kelvora.Game.Core;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Platform.Logging;

namespace Kelvora.Tests.Care;

/// <summary>A glucose to the thousandth of a unit's effect, at a minute of the first morning, for a test that reads a device at a limit.</summary>
internal static class GlucoseOnDemand
{
    /// <summary>The time from the dose to the reading, and the grams eaten before a high one.</summary>
    private static readonly TimeSpan TimeBeforeReading = TimeSpan.FromHours(2.5);
    private const int Breakfast = 150;

    /// <summary>
    /// Gives, at the start of the day, the dose after which the glucose two hours on is the one asked for. The dose is found on a
    /// copy of the child's simulator, and the game is then held to the copy.
    /// </summary>
    public static DateTime BringTo(IPlayerHub game, double mmol)
    {
        var now = game.timeManager.gameTime;
        var at = now.ToWholeMinute().Add(TimeBeforeReading);

        // Insulin alone takes the glucose only as high as it climbs by itself, so a high one comes of breakfast too.
        if (mmol > 10)
        {
            game.Intake.addNewFood(new FoodItem(now, Breakfast, 1));
        }

        var (less, more) = (0.0, 80.0);
        for (var step = 0; step < 60; step++)
        {
            var units = (less + more) / 2;
            (less, more) = GlucoseAfter(units) > mmol ? (units, more) : (less, units);
        }

        game.Intake.addNewInsulin(new InsulinItem(now, (less + more) / 2, InsulinType.REGULAR));
        Assert.Equal(mmol, game.Glucose.getGlycemiaAt(at), 1e-5);
        return at;

        double GlucoseAfter(double units)
        {
            var copy = game.Settings.NewSimulator(DebugLog.Silent);
            if (game.Intake.Earlier is { } earlier)
            {
                copy.addInsulinInjection(new InsulinParam(InsulinType.REGULAR), 0, earlier.start);
                Array.ForEach(earlier.doses, dose => copy.addInsulinInjection(new InsulinParam(dose.type), dose.unit, dose.applicationTime));
                Array.ForEach(earlier.meals, meal => copy.addCarbohydrateIntake(meal.grams, meal.eatTime));
            }

            game.avatar.appliedInsulins.ForEach(dose => copy.addInsulinInjection(new InsulinParam(dose.type), dose.unit, dose.applicationTime));
            game.avatar.consumedFood.ForEach(meal => copy.addCarbohydrateIntake(meal.grams, meal.eatTime));
            copy.addInsulinInjection(new InsulinParam(InsulinType.REGULAR), units, now);
            return Math.Clamp(copy.getSimulationResult()!.GlucoseAt(at)!.Value, 0, BloodGlucose.Highest);
        }
    }

    /// <summary>Sets the game clock and reads the glucose of its minute, as the next tick would.</summary>
    public static void SetClock(IPlayerHub game, DateTime time)
    {
        game.timeManager.gameTime = time;
        game.Glucose.updateGlycemia();
    }
}
