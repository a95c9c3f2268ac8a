/*
 * Builds the command line, runs the chosen verb and returns its exit code. Each verb goes through
 * Verb, which turns a failed play or bad JSON into a message on standard error and code 1. The
 * play and monkey verbs get their player from SitDown, which prepares it but leaves launching to
 * them, so settings can still change first.
 */
using System.CommandLine;
using System.Text.Json;
using Kelvora.Game;
using Kelvora.Platform.Logging;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Verbs;

var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
var filter = new Argument<string>("FILTER") { Description = "Parts of scene names, tour names or art/FOLDER, separated by commas.", DefaultValueFactory = _ => "" };
var scenario = new Argument<FileInfo>("FILE") { Description = "A person with doses and meals, as JSON." }.AcceptExistingOnly();
var data = new Option<string>("--data") { Description = "The game's data folder.", Required = true };
var from = new Option<string>("--from") { Description = "Skip the first day." }.AcceptOnlyFromAmong("home");
var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => 1 };
var minutes = new Option<double>("--minutes") { Description = "Minutes of the hand-wound clock.", Required = true };

return new RootCommand("Kelvora's headless tools.")
{
    Verb(new("gallery", "Draw every screen in both languages.") { folder, filter }, given =>
        new Gallery(given.GetRequiredValue(folder), given.GetRequiredValue(filter)).Run()),

    Verb(new("play", "Play by commands read from standard input.") { data, from, seed }, given =>
    {
        // Disposing quits the game, which may still throw a PlayFailure for late errors; that
        // happens inside the verb, so it is reported too. The folder was given, so it is kept.
        using var player = SitDown(given);
        Play.Run(player.Launch(), Console.In, Console.Out);
        return 0;
    }),

    Verb(new("monkey", "Play at random.") { data, from, seed, minutes }, given =>
    {
        using var player = SitDown(given);
        // Must precede Launch, which already steps the game: otherwise the first error would throw
        // and empty the list that is printed and counted below.
        player.ToleratesErrors = true;
        var monkey = new Monkey(player.Launch(), given.GetValue(seed));
        monkey.Run(given.GetValue(minutes));
        // Quitting here lets errors logged during shutdown reach the list before it is read. The
        // later Dispose then finds the game closed and does not quit twice.
        player.Quit();
        player.Host.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine(monkey.Report());
        return player.Host.Errors.Count == 0 ? 0 : 1;
    }),

    Verb(new("simulate", "Print the glucose profile of a scenario.") { scenario }, given =>
    {
        Simulate.Run(File.ReadAllText(given.GetRequiredValue(scenario).FullName), Console.Out);
        return 0;
    }),

    Verb(new("bench", "Time the game; the last line is JSON.") { filter }, given =>
    {
        using var scenes = new SceneBench(given.GetRequiredValue(filter));
        var (frameP99Ms, sceneLoadMs) = scenes.Measure(Console.Out);
        var (rerunMs, fullRunMs) = SimulatorBench.Measure();
        var idleBytesPerStep = SceneBench.IdleBytesPerStep();
        // The local names become the JSON keys, so renaming one changes the output.
        Console.WriteLine(JsonSerializer.Serialize(new { rerunMs, fullRunMs, frameP99Ms, sceneLoadMs, idleBytesPerStep }));
        return 0;
    }),
}.Parse(args).Invoke();

static Command Verb(Command command, Func<ParseResult, int> run)
{
    command.SetAction(given =>
    {
        try
        {
            return run(given);
        }
        catch (Exception failure) when (failure is PlayFailure or JsonException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
    return command;
}

Player SitDown(ParseResult given)
{
    var player = new Player(given.GetRequiredValue(data), given.GetValue(seed));
    var verbose = Environment.GetEnvironmentVariable("KELVORA_DEBUG") == "1";
    // Errors are not echoed here, since they surface through PlayFailure or the monkey's closing
    // list.
    player.Host.Listener = (level, line) =>
    {
        if (level == LogLevel.Warning || (verbose && level == LogLevel.Debug))
        {
            Console.Error.WriteLine(line);
        }
    };
    player.AppSettings = AppSettings.Load(player.Host.Log);
    // Only "home" is accepted, so any value means skipping. The flags are saved to the data
    // folder, and so outlast this run.
    return given.GetValue(from) is null ? player : player.SkipFirstDay();
}
