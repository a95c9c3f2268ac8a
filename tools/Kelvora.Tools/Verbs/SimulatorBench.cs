/*
 * Measures two costs of the glucose model: a first run over a full month, and a further run after
 * one more dose. Measure builds the months with MonthWithPump before any clock starts, then passes
 * each kind of work to Median. The full runs must come first, because the reruns go on with the
 * first month, already simulated by then.
 */
using System.Diagnostics;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Tools.Verbs;

/// <summary>Times the glucose model over a month of life with a pump.</summary>
public static class SimulatorBench
{
    /// <summary>
    /// 144 doses a day are one every ten minutes, and at 1/9 unit each they add up to 16 units a
    /// day.
    /// </summary>
    private const int Days = 30, BasalDosesPerDay = 144;
    private const double BasalUnits = 1.0 / 9;
    private const int FullRuns = 5, Reruns = 301;

    private static readonly DateTime FirstDay = new(2025, 3, 17);
    private static readonly TimeSpan BasalPeriod = TimeSpan.FromDays(1) / BasalDosesPerDay;
    private static readonly DayPlan UsualDay = new([40, 10, 50, 10, 40, 10], [7, 9, 6, 0, 0, 0, 0, 0]);

    /// <summary>The median milliseconds for adding one dose and running again, and for running the month from nothing.</summary>
    public static (double RerunMs, double FullRunMs) Measure()
    {
        // Each full run gets a month of its own, since a second run on the same simulator would
        // not start from nothing.
        var months = Enumerable.Range(0, FullRuns).Select(_ => MonthWithPump()).ToArray();
        var fullRunMs = Median(FullRuns, run => months[run].getSimulationResult());
        var rerunMs = Median(Reruns, run =>
        {
            // Numbering goes on from 4320, the first dose after the month, so every rerun adds a
            // later dose.
            AddBasal(months[0], (Days * BasalDosesPerDay) + run);
            months[0].getSimulationResult();
        });
        return (rerunMs, fullRunMs);
    }

    private static SimulationManager MonthWithPump()
    {
        var simulator = new SimulationManager(0.5f, 0.5f, weight: 40);
        for (var dose = 0; dose < Days * BasalDosesPerDay; dose++)
        {
            AddBasal(simulator, dose);
            // The day's first dose falls at midnight and brings the day's plan with it: dose 288
            // queues day index 2.
            if (dose % BasalDosesPerDay == 0)
            {
                UsualDay.QueueIn(simulator, FirstDay.AddDays(dose / BasalDosesPerDay));
            }
        }

        return simulator;
    }

    private static void AddBasal(SimulationManager simulator, int dose) =>
        simulator.addInsulinInjection(new(InsulinType.REGULAR), BasalUnits, FirstDay + (BasalPeriod * dose));

    /// <summary>
    /// Sorting the times and taking the middle one keeps a few slow runs from shifting the figure:
    /// of 5 runs, the third fastest.
    /// </summary>
    private static double Median(int runs, Action<int> work) => Enumerable.Range(0, runs).Select(run =>
    {
        var start = Stopwatch.GetTimestamp();
        work(run);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ElementAt(runs / 2);
}
