/*
 * Runs the simulation verb on a small JSON scenario and checks the lines that it prints, or that
 * it refuses a bad event.
 */
using System.Text.Json;
using Kelvora.Tools.Verbs;

namespace Kelvora.Tests.Tools;

public class SimulateTests
{
    [Fact]
    public void A_scenario_prints_a_line_for_each_sample()
    {
        var lines = Run("""{"time":"2025-03-17T06:00:00","units":7,"type":0},{"time":"2025-03-17T06:30:00","grams":40}""");

        Assert.Equal(96, lines.Length);
        // At least nine more digits must follow, so rounded output fails, but their values are
        // left open.
        Assert.Matches(@"^2025-03-17T06:30:00,9\.662\d{9,},12\.636\d{9,}$", lines[1]);
    }

    /// <summary>
    /// The rows lack both units and grams, give a type that is refused, and lack a time.
    /// </summary>
    [Theory]
    [InlineData("""{"time":"2025-03-17T06:00:00"}""")]
    [InlineData("""{"time":"2025-03-17T06:00:00","units":7,"type":6}""")]
    [InlineData("""{"units":7}""")]
    public void An_event_that_is_neither_dose_nor_meal_is_refused(string entry) => Assert.Throws<JsonException>(() => Run(entry));

    private static string[] Run(string events)
    {
        using var output = new StringWriter();
        // With two dollar signs only double braces are filled in, so the JSON keeps its single
        // ones.
        Simulate.Run($$"""{"sensitivity":3.0,"weight":40,"renalThreshold":9,"renalFunction":6,"events":[{{events}}]}""", output);
        return output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
