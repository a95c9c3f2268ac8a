using System.Globalization;
using Kelvora.Game.Care.Measurement;
using Kelvora.Game.Core;
using Kelvora.Game.Simulation;
using Kelvora.GlycemiaSimulator;
using Kelvora.Tests.Intro;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Care;

/// <summary>
/// At every limit between the glucose bands, in both units, the meter and the sensor's reader say of a figure what the figure
/// itself is: the scale's row, the result line, the reader's band, the guide's band and the doctor's advice. The blood behind each
/// figure lies a little below it, on the other side of the limit where the figure is on it.
/// </summary>
public sealed class ReadingLimitsTests
{
    private static readonly double[] Limits = [2, 3, 4, 8, 10, 15, 20];

    /// <summary>How long a sensor takes to show what the blood is.</summary>
    private static readonly TimeSpan SensorLag = TimeSpan.FromMinutes(7);

    public static TheoryData<GlycemiaUnits, string, double> Figures()
    {
        var figures = new TheoryData<GlycemiaUnits, string, double>();
        foreach (var limit in Limits)
        {
            foreach (var (units, language, step) in new[] { (GlycemiaUnits.mmoll, "cs", 0.1), (GlycemiaUnits.mgdl, "en", 1.0) })
            {
                var shown = units == GlycemiaUnits.mmoll ? limit : limit * 18;
                Array.ForEach([shown - step, shown, shown + step], figure => figures.Add(units, language, Math.Round(figure, 1)));
            }
        }

        return figures;
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void Every_screen_reads_a_figure_by_the_same_limits(GlycemiaUnits units, string language, double figure)
    {
        using var player = Player.AtHome(language);
        var game = player.Game.Manager;
        game.Settings.setGlycemiaUnits(units);
        var perMmol = units == GlycemiaUnits.mmoll ? 1 : Settings.convertMmolToMg(1);
        var at = GlucoseOnDemand.BringTo(game, (figure - 0.03) / perMmol);

        var meter = OnTheMeter(player, at);
        var reader = OnTheReader(player, at);

        var expected = Meaning(figure, units == GlycemiaUnits.mmoll ? 1 : 18);
        Assert.Equal((figure, expected), (meter.Figure, meter.Meaning));
        Assert.Equal((figure, expected with { Row = "" }), (reader.Figure, reader.Meaning));
    }

    /// <summary>The guided day's meter is the main game's, with a doctor of its own: at a limit it reads the figure alike.</summary>
    [Theory]
    [InlineData(GlycemiaUnits.mmoll, "cs", 15.0)]
    [InlineData(GlycemiaUnits.mmoll, "en", 4.0)]
    [InlineData(GlycemiaUnits.mgdl, "en", 270)]
    [InlineData(GlycemiaUnits.mgdl, "cs", 54)]
    public void The_guided_days_meter_reads_a_figure_on_a_limit_alike(GlycemiaUnits units, string language, double figure)
    {
        using var player = GuidedDayTests.Begin(language);
        Follower.FollowUntil(player, () => player.Stage.Scene?.Get<MeasurementManager>()?.Step == MeasurementStep.TouchDrop);
        var day = player.Game.GuidedDay;
        day.Settings.setGlycemiaUnits(units);
        var perMmol = units == GlycemiaUnits.mmoll ? 1 : Settings.convertMmolToMg(1);
        GlucoseOnDemand.SetClock(day, GlucoseOnDemand.BringTo(day, (figure - 0.03) / perMmol));

        player.Drag(player.Find("stripe").ToStage((0, 52)), player.Find("blood").StageCenter);
        player.WaitFor("next3");
        var meter = (Figure: FigureOn(player, "text_glycemia"), Meaning: ResultOf(player, Listen(player, day.View.popUpDoctor.Clips, () => player.Tap("next3", 1))));

        Assert.Equal((figure, Meaning(figure, units == GlycemiaUnits.mmoll ? 1 : 18) with { Command = null }), meter);
    }

    /// <summary>What a figure means, from the limits as the scale writes them, in the shown unit: a figure on a limit is in the band above it, but at the top of the range.</summary>
    private static Reading Meaning(double figure, double perMmol)
    {
        var row = figure >= 20 * perMmol ? "20" : figure >= 15 * perMmol ? "15" : figure > 10 * perMmol ? "10" : figure >= 8 * perMmol ? "8"
            : figure >= 4 * perMmol ? "ok" : figure >= 3 * perMmol ? "4" : figure >= 2 * perMmol ? "3" : "2";
        var (word, command) = row switch
        {
            "20" or "15" or "10" => ("high", Command.glycemiaHigh),
            "8" or "ok" => ("ok", Command.glycemiaNormal),
            _ => ("low", Command.glycemiaLow),
        };
        var advice = figure < 2 * perMmol ? "seriousHypo" : figure < 3 * perMmol ? "middleHypo" : figure < 4 * perMmol ? "lightHypo"
            : figure <= 10 * perMmol ? "dobraGly2" : figure < 15 * perMmol ? "lightHyper" : "seriousHyper";
        return new(row, word, command, advice);
    }

    /// <summary>A whole measurement, with the blood touched to the strip at a given minute.</summary>
    private static (double Figure, Reading Meaning) OnTheMeter(Player player, DateTime at)
    {
        var game = player.Game.Manager;
        CareSuppliesTour.Stock(player, items => (items.Lancets.num, items.Lancets.sharpness, items.Strips.num) = (3, 4, 5));
        player.Open("Measurement");
        MeasurementTour.Prick(player);
        GlucoseOnDemand.SetClock(game, at);
        MeasurementTour.Read(player);
        var figure = FigureOn(player, "text_glycemia");
        return (figure, ResultOf(player, Listen(player, game.View.popUpDoctor.Clips, () => player.Tap("next3", 1))));
    }

    /// <summary>The meter's result as the screen shows it: the row that the scale marks and the line below, with what was said of it.</summary>
    private static Reading ResultOf(Player player, (Command? Command, string Advice) said)
    {
        var word = new[] { "low", "ok", "high" }.Single(band => player.Read("step_line") == Text(player, $"measurement_result_{band}"));
        var marker = player.Find("border");
        var row = player.Find("range").Children.Where(node => node.Name is not (null or "border")).MinBy(node => Math.Abs(node.Y - marker.Y))!.Name!;
        return new(row, word, said.Command, said.Advice);
    }

    /// <summary>A look at a faithful sensor, which shows now what the blood was its lag ago.</summary>
    private static (double Figure, Reading Meaning) OnTheReader(Player player, DateTime at)
    {
        var game = player.Game.Manager;
        (game.cgmManager.hasCGM, game.cgmManager.sensorActivated, game.cgmManager.calibrationQuality) = (true, at.AddHours(-1), 0);
        game.Guide.p.CurrentState = ProcessState.a;
        GlucoseOnDemand.SetClock(game, at + SensorLag);
        var said = Listen(player, game.View.popUpDoctor.Clips, () => player.Open("CGM"));

        var figure = FigureOn(player, "valueText");
        var word = new[] { "low", "ok", "high" }.Single(band => player.Read("bandText") == Text(player, $"measurement_{band}"));
        return (figure, new("", word, said.Command, said.Advice));
    }

    /// <summary>The band that the guide was told and the assessment that the doctor gave while something was done.</summary>
    private static (Command? Command, string Advice) Listen(Player player, AudioGuideManager clips, Action act)
    {
        clips.Dismiss();
        var logged = player.Host.LogLines.Count;

        act();

        var command = player.Host.LogLines.Skip(logged).Select(line => Enum.GetValues<Command>()
            .Where(band => band is Command.glycemiaLow or Command.glycemiaNormal or Command.glycemiaHigh)
            .Cast<Command?>().FirstOrDefault(band => line.StartsWith($"Command: {band},", StringComparison.Ordinal))).LastOrDefault(band => band is not null);
        string[] assessments = ["seriousHypo", "middleHypo", "lightHypo", "dobraGly2", "lightHyper", "seriousHyper"];
        var heard = new[] { clips.Current }.Concat(clips.Waiting).OfType<AudioGuideManager.AudioElement>().Select(clip => clip.PathToAudio);
        return (command, string.Join(' ', heard.SelectMany(path => assessments.Where(name => path.Contains('/' + name, StringComparison.Ordinal)))));
    }

    private static double FigureOn(Player player, string name) =>
        double.Parse(player.Read(name).Split(' ')[0], player.Stage.Texts.Culture);

    private static string Text(Player player, string key) => player.Stage.Texts.Get(Phrase.Of(key));

    private sealed record Reading(string Row, string Word, Command? Command, string Advice);
}
