using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Simulation;

/// <summary>The meals and doses of a whole day.</summary>
/// <param name="Meals">Grams of carbohydrate in the six meals.</param>
/// <param name="Doses">Units at breakfast, lunch, dinner and bedtime: four short-acting doses, then four long-acting ones.</param>
public sealed record DayPlan(IReadOnlyList<int> Meals, IReadOnlyList<int> Doses)
{
    public const int MealCount = 6, DoseTimeCount = 4, DoseCount = 2 * DoseTimeCount;

    /// <summary>The largest dose that can be planned, in units.</summary>
    public const int LargestDose = 20;

    private static readonly TimeSpan[] MealTimes = [new(6, 30, 0), new(8, 0, 0), new(12, 0, 0), new(15, 0, 0), new(18, 0, 0), new(21, 30, 0)];
    private static readonly TimeSpan[] DoseTimes = [new(6, 0, 0), new(11, 30, 0), new(17, 30, 0), new(21, 0, 0)];

    /// <summary>The day that the settings describe.</summary>
    public static DayPlan Of(Settings settings) =>
        new([.. Enumerable.Range(1, MealCount).Select(settings.getFood)], [.. Enumerable.Range(1, DoseCount).Select(settings.getInsulin)]);

    /// <summary>Queues the day on a date.</summary>
    public void QueueIn(SimulationManager simulator, DateTime date)
    {
        foreach (var (i, time) in DoseTimes.Index())
        {
            Inject(InsulinType.REGULAR, Doses[i], time);
            Inject(InsulinType.ANALOG_LONG, Doses[DoseTimeCount + i], time);
        }

        foreach (var (grams, time) in Meals.Zip(MealTimes))
        {
            simulator.addCarbohydrateIntake(grams, date.Date + time);
        }

        void Inject(InsulinType type, int units, TimeSpan time)
        {
            if (units != 0)
            {
                simulator.addInsulinInjection(new(type), units, date.Date + time);
            }
        }
    }
}
