/*
 * Runs the whole glucose simulation for a child and compares its quarter-hour profile with known
 * figures. The helpers build a manager, usually with a morning dose, to which a test adds insulin
 * and meals before asking for a result. Further tests cover the limits of a run, windows,
 * interpolation and refused steps. The last one changes a single manager many times and compares
 * it with managers built from nothing.
 */
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Tests.GlycemiaSimulator;

public class SimulationManagerTests
{
    private const float Sensitivity = (3.0f - 1.1f) / 4.5f;
    /// <summary>
    /// Times in these tests are hours counted from this midnight, so At(45) is 21:00 on the
    /// following day.
    /// </summary>
    private static readonly DateTime Midnight = new(2025, 3, 17);
    private static readonly InsulinParam Regular = new(InsulinType.REGULAR);

    private static DateTime At(double hours) => Midnight.AddHours(hours);

    private static SimulationManager Child() => new(Sensitivity, Sensitivity, 40);

    /// <summary>
    /// The 7 units at 6:00 fix the start of the run. Without an injection there is no result at
    /// all, as the test with meals alone shows.
    /// </summary>
    private static SimulationManager ChildAfterMorningDose()
    {
        var child = Child();
        child.addInsulinInjection(Regular, 7, At(6));
        return child;
    }

    [Fact]
    public void One_dose_gives_the_known_first_hour()
    {
        // The profile starts one quarter-hour after the dose, so these four samples are 6:15,
        // 6:30, 6:45 and 7:00.
        var hour = ChildAfterMorningDose().getSimulationResult()!.profile.Values.Take(4).ToList();

        Assert.Equal([8.2841, 9.6623, 10.6210, 10.9733], hour.Select(s => Math.Round(s.glucose, 4)));
        Assert.Equal([291.600, 77.131, 70.885, 60.571], hour.Select(s => Math.Round(s.nhgb, 3)));
        // At the first sample the liver balance and the glucose are set and the other six values
        // are still zero. Plasma insulin appears in the second sample.
        Assert.Equal(new SRElement(291.6, hour[0].glucose, 0, 0, 0, 0, 0, 0), hour[0]);
        Assert.Equal(12.6365, hour[1].plasmaInsulin, 4);
    }

    [Fact]
    public void The_usual_day_gives_the_known_curve()
    {
        var child = ChildAfterMorningDose();
        child.addInsulinInjection(Regular, 9, At(11.5));
        child.addInsulinInjection(Regular, 6, At(17.5));
        child.addInsulinInjection(new(InsulinType.ANALOG_LONG), 13, At(21));
        foreach (var (grams, hour) in new[] { (40, 6.5), (10, 8), (50, 12), (10, 15), (40, 18), (10, 21.5) })
        {
            child.addCarbohydrateIntake(grams, At(hour));
        }

        var day = child.getSimulationResult()!;

        // The end lies 24 hours after the last injection at 21:00, and the later snack at 21:30
        // does not move it. From 6.25 to 45 hours there are 38.75 × 4 + 1 = 156 samples.
        Assert.Equal((156, At(6.25), At(45)), (day.profile.Count, day.begin, day.end));
        Assert.Equal(
            [10.973, 9.799, 13.391, 5.387, 12.996, 12.676, 11.725],
            new[] { 7, 8, 12, 14, 18, 24, 30 }.Select(hour => Math.Round(day.profile[At(hour)].glucose, 3)));
    }

    /// <summary>
    /// A dose at 6:00:30 still gives samples at 6:15, 6:30 and so on. Its day ends at 6:00:30 the
    /// next morning, so a 97th sample at 6:15 is needed to cover it.
    /// </summary>
    [Theory]
    [InlineData(0, 96)]
    [InlineData(30, 97)]
    public void A_run_starts_on_the_minute_and_covers_a_day(int second, int samples)
    {
        var child = Child();
        child.addInsulinInjection(Regular, 7, At(6).AddSeconds(second));

        Assert.Equal(Enumerable.Range(1, samples).Select(i => At(6 + i / 4.0)), child.getSimulationResult()!.profile.Keys);
    }

    [Fact]
    public void A_window_selects_samples_without_moving_them()
    {
        var child = ChildAfterMorningDose();
        var whole = child.getSimulationResult()!;

        Assert.Equal(whole.profile.Where(s => s.Key >= At(7) && s.Key <= At(8)), child.getSimulationResult(At(7), At(8))!.profile);
        // The extreme dates must work as an open window, without overflow in the date arithmetic.
        Assert.Equal(whole.profile, child.getSimulationResult(DateTime.MinValue, DateTime.MaxValue)!.profile);
        // The window from 7:06 to 7:12 lies between two samples. The result is then not null but
        // has its begin after its end.
        var empty = child.getSimulationResult(At(7.1), At(7.2))!;
        Assert.True(empty.begin > empty.end);
    }

    [Fact]
    public void Glucose_is_interpolated_inside_the_profile_only()
    {
        var day = ChildAfterMorningDose().getSimulationResult()!;

        // 6:20 is a third of the way from the sample at 6:15 to the one at 6:30, which gives about
        // 8.7435.
        Assert.Equal(8.2841 + (9.6623 - 8.2841) / 3, day.GlucoseAt(At(6).AddMinutes(20))!.Value, tolerance: 1e-4);
        Assert.Equal(day.profile[day.end].glucose, day.GlucoseAt(day.end));
        // The dose is given at 6:00 but the first sample is at 6:15, so there is nothing to
        // interpolate from.
        Assert.Null(day.GlucoseAt(At(6)));
        Assert.False(day.profile.ContainsKey(At(6.3)));
    }

    [Fact]
    public void Meals_alone_give_no_result()
    {
        var child = Child();
        child.addCarbohydrateIntake(40, At(6));

        Assert.Null(child.getSimulationResult());
    }

    /// <summary>
    /// A meal of 200 g must equal 80 + 80 + 40 g eaten at the same moment, and a meal of 0 g must
    /// equal no meal.
    /// </summary>
    [Theory]
    [InlineData(0, new double[0])]
    [InlineData(200, new double[] { 80, 80, 40 })]
    public void A_meal_acts_as_its_pieces_and_a_salad_as_nothing(double grams, double[] pieces)
    {
        SimulationManager whole = ChildAfterMorningDose(), split = ChildAfterMorningDose();
        whole.addCarbohydrateIntake(grams, At(7));
        foreach (double piece in pieces)
        {
            split.addCarbohydrateIntake(piece, At(7));
        }

        Assert.Equal(split.getSimulationResult()!.profile, whole.getSimulationResult()!.profile);
    }

    /// <summary>
    /// NaN has its own row because each ordering comparison with it is false, so a plain "less
    /// than" check would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.25f)]
    [InlineData(0.0001f)]
    [InlineData(float.NaN)]
    public void A_step_under_a_second_is_refused(float dt) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => ChildAfterMorningDose().getSimulationResult(At(0), At(24), dt));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Running_after_every_change_equals_running_from_nothing_and_spares_old_results(int seed)
    {
        // The fixed seed makes a failing sequence repeatable.
        var random = new Random(seed);
        var running = ChildAfterMorningDose();
        var history = new List<Action<SimulationManager>>();
        var handedOut = new List<(SimulationResult Result, KeyValuePair<DateTime, SRElement>[] Expected)>();

        for (int i = 0; i < 60; i++)
        {
            // Times jump back and forth, on and off the grid, and sometimes before the start.
            var time = At(6).AddMinutes(7.5 * random.Next(-250, 500));
            double amount = random.NextDouble();
            var insulin = new InsulinParam((InsulinType)random.Next(6));
            // Of ten equally likely draws, one sets the threshold, one the filtration, four add a
            // meal and four an injection. The amount, time and insulin are declared inside the
            // loop, so each stored change keeps its own values and does the same thing when it is
            // replayed.
            history.Add(random.Next(10) switch
            {
                0 => child => child.renalThreshold = 9 + 2 * amount,
                1 => child => child.glomerularFiltration = 4 + 2 * amount,
                < 6 => child => child.addCarbohydrateIntake(100 * amount, time),
                _ => child => child.addInsulinInjection(insulin, 5 * amount, time),
            });
            history[^1](running);

            // The comparison manager gets the same morning dose, which is not in the history, and
            // then all changes so far with no result asked for in between.
            var fresh = ChildAfterMorningDose();
            history.ForEach(change => change(fresh));
            // The running manager's result is kept as it was handed out, while the expected
            // profile is copied into an array.
            handedOut.Add((running.getSimulationResult()!, [.. fresh.getSimulationResult()!.profile]));
        }

        // The comparison waits until all 60 changes are made, so it also fails if a later run
        // alters a result handed out earlier.
        Assert.All(handedOut, run => Assert.Equal(run.Expected, run.Result.profile));
    }
}
