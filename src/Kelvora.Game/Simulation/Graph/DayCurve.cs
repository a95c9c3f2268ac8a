using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Simulation;

/// <summary>One plotted value, at a number of hours after the start of the graph.</summary>
public readonly record struct GraphData(float Hours, float Value);

/// <summary>What the graph shows of a simulator: the day from 06:00 of a date to 05:59 of the next.</summary>
public sealed class DayCurve(SimulationManager simulator, DateTime date)
{
    public const int FirstHour = 6, HoursShown = 24;

    /// <summary>The top of the value axis in the glucose view (mmol/l) and in the equivalent-insulin view (mU/l).</summary>
    public const float HighestGlucose = 25, HighestInsulin = 80;

    /// <summary>Smaller doses are a pump's trickle or the effect of sport, and are not marked.</summary>
    private const double SmallestMarkedDose = 1;

    private readonly DateTime _start = date.Date.AddHours(FirstHour);

    public GraphData[] Glucose => fillData(sample => sample.glucose, HighestGlucose);

    public GraphData[] Insulin => fillData(sample => sample.eqInsulin, HighestInsulin);

    /// <summary>The grams of each meal.</summary>
    public IEnumerable<GraphData> Meals => Within(simulator.meals.Where(meal => meal.grams > 0).Select(meal => (meal.timeOfIntake, meal.grams)));

    /// <summary>Every how many values a marker is set, so that the markers of a long curve do not crowd.</summary>
    public static int GetDataGap(int dataCount)
    {
        const int FewestMarkers = 20;
        return Math.Max(1, dataCount / FewestMarkers);
    }

    /// <summary>The units of each dose of one kind.</summary>
    public IEnumerable<GraphData> Doses(InsulinType type) => Within(simulator.injections
        .Where(dose => dose.para.type == type && dose.doseUnit >= SmallestMarkedDose)
        .Select(dose => (dose.time, dose.doseUnit)));

    /// <summary>Where a time lies on the graph; null outside it.</summary>
    public float? HoursAt(DateTime time) => (time - _start).TotalHours is >= 0 and < HoursShown and var hours ? (float)hours : null;

    private GraphData[] fillData(Func<SRElement, double> quantity, float highestValue) => simulator.getSimulationResult() is { } result
        ? [.. Within(result.profile.Select(sample => (sample.Key, Math.Clamp(quantity(sample.Value), 0, highestValue))))]
        : [];

    private IEnumerable<GraphData> Within(IEnumerable<(DateTime Time, double Value)> values) =>
        from entry in values
        let hours = HoursAt(entry.Time)
        where hours is not null
        orderby hours
        select new GraphData(hours.Value, (float)entry.Value);
}
