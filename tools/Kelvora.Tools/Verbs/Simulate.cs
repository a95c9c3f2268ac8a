/*
 * Turns a JSON scenario into a simulated glucose profile, printed as comma-separated lines. Run
 * reads the scenario, sets up one simulator from it, and lets each event queue itself there before
 * the model is run again. Printing waits until all events have passed, so an invalid event throws
 * before any line is written.
 */
using System.Text.Json;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;

namespace Kelvora.Tools.Verbs;

/// <summary>Runs the glucose model over the doses and meals of a file, as the game would, and prints the last profile.</summary>
public static class Simulate
{
    /// <summary>
    /// A null for the events, or a missing sensitivity, weight, event list or event time, is thrown
    /// as a JsonException instead of becoming a default value. Parameters with defaults may be left
    /// out.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Writes a line "time,glucose,plasmaInsulin" for each sample.</summary>
    /// <exception cref="JsonException">The text is not a scenario.</exception>
    public static void Run(string json, TextWriter output)
    {
        // The JSON text "null" is valid and deserializes to null, hence the check.
        var scenario = JsonSerializer.Deserialize<Scenario>(json, Format) ?? throw new JsonException("The scenario is empty.");
        var sensitivity = Settings.NormalizeSensitivity(scenario.Sensitivity);
        var simulator = new SimulationManager(sensitivity, sensitivity, scenario.Weight)
        {
            renalThreshold = scenario.RenalThreshold,
            glomerularFiltration = scenario.RenalFunction,
        };

        SimulationResult? result = null;
        // Events are taken in file order, without sorting. Each result replaces the one before, so
        // the last one is printed.
        foreach (var entry in scenario.Events)
        {
            entry.QueueIn(simulator);
            result = simulator.getSimulationResult();
        }

        // A scenario without events leaves the result null and prints nothing.
        foreach (var (time, sample) in result?.profile.AsEnumerable() ?? [])
        {
            output.WriteLine(FormattableString.Invariant($"{time:s},{sample.glucose:R},{sample.plasmaInsulin:R}"));
        }
    }

    private sealed record Scenario(
        float Sensitivity,
        float Weight,
        Event[] Events,
        double RenalThreshold = Const.DEFAULT_RENAL_THRESHOLD,
        double RenalFunction = Const.DEFAULT_GLOMERULAR_FILTRATION);

    private sealed record Event(DateTime Time, double? Units = null, InsulinType Type = InsulinType.REGULAR, double? Grams = null)
    {
        public void QueueIn(SimulationManager simulator)
        {
            switch (this)
            {
                // Exactly one of units and grams must be given; both or neither ends in the
                // exception. The enum check matters because JSON numbers can yield undefined
                // values.
                case { Units: { } units, Grams: null } when Enum.IsDefined(Type):
                    simulator.addInsulinInjection(new(Type), units, Time);
                    break;
                case { Units: null, Grams: { } grams }:
                    simulator.addCarbohydrateIntake(grams, Time);
                    break;
                default:
                    throw new JsonException($"The event at {Time:s} needs either grams, or units of a known type.");
            }
        }
    }
}
