using Kelvora.Game.Simulation;

namespace Kelvora.Game.Core;

/// <summary>
/// What has dropped out of the child's record but still acts in its body: a day after a long-acting dose,
/// nearly a third of it is yet to be absorbed. A simulator that starts without it makes the glucose jump.
/// </summary>
/// <param name="start">When the simulator begins, which also fixes the minutes that its steps fall on.</param>
/// <param name="doses">The doses dropped, in the order given.</param>
/// <param name="meals">The meals dropped, in the order eaten.</param>
/// <param name="followedBy">The oldest dose still in the record. It tells which save these days belong to.</param>
public sealed record EarlierDays(DateTime start, InsulinItem[] doses, FoodItem[] meals, InsulinItem followedBy)
{
    /// <summary>What is older than this no longer shows on a meter.</summary>
    public static readonly TimeSpan Memory = TimeSpan.FromDays(14);

    /// <summary>These days with more added at their end, and without what has faded by now.</summary>
    public EarlierDays With(IEnumerable<InsulinItem> moreDoses, IEnumerable<FoodItem> moreMeals, InsulinItem oldestKept, DateTime now)
    {
        // The start moves by whole days, which keeps the steps on their minutes.
        var faded = now - Memory;
        return new(
            start.AddDays(Math.Max(0, (faded - start).Days)),
            [.. doses.Concat(moreDoses).Where(dose => dose.applicationTime > faded)],
            [.. meals.Concat(moreMeals).Where(meal => meal.eatTime > faded)],
            oldestKept);
    }
}
