/*
 * Drives a game from a text script, one command a line. Run reads until the input ends or the
 * stage wants to quit, then quits the player. Each line goes through Obey, which matches the
 * output of Words against list patterns and calls the player; of the commands, only "state" writes
 * to the output. An unknown command or a bad number throws PlayFailure out of Run, so no later
 * line is read.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Verbs;

/// <summary>Plays the game by commands, one a line. A name with spaces in it is written in double quotes.</summary>
public static class Play
{
    public static void Run(Player player, TextReader commands, TextWriter output)
    {
        while (!player.Stage.WantsToQuit && commands.ReadLine() is { } line)
        {
            Obey(player, line.Trim(), output);
        }

        player.Quit();
    }

    private static void Obey(Player player, string line, TextWriter output)
    {
        // The raw text after the first space keeps the inner spacing and quotes that Words would
        // drop: "type a  b" types both spaces.
        var rest = line[(line.IndexOf(' ') + 1)..];
        switch (Words(line))
        {
            case []:
                break;
            case ["tap", .. var name] when name.Length > 0:
                player.Tap(string.Join(' ', name));
                break;
            // The last word is the time and those before it are the name, so "hold Big Door 2"
            // needs no quotes.
            case ["hold", .. var name, var seconds] when name.Length > 0:
                player.Hold(string.Join(' ', name), Number(seconds));
                break;
            // Two names side by side can't be told apart by position, so one with spaces must be
            // quoted here.
            case ["drag", var from, var to]:
                player.Drag(from, to);
                break;
            case ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key):
                player.Key(key);
                break;
            case ["type", _, ..]:
                player.Type(rest);
                break;
            case ["wait", var seconds]:
                player.Wait(Number(seconds));
                break;
            case ["restart"]:
                player.Restart();
                break;
            case ["shot", _, ..]:
                player.Shot(rest.Trim('"'));
                break;
            case ["state"]:
                output.WriteLine(State(player).ToJsonString());
                break;
            default:
                throw new PlayFailure($"Unknown command: {line}");
        }
    }

    private static JsonObject State(Player player)
    {
        var state = new JsonObject
        {
            ["scene"] = player.SceneName,
            ["tappable"] = new JsonArray([.. player.Tappable().Select(name => JsonValue.Create(name))]),
        };
        // With no running hub, the state has just the scene and the tappable names.
        if (player.Game.RunningHub is { } hub)
        {
            state["gameTime"] = hub.timeManager.gameTime.ToString("s", CultureInfo.InvariantCulture);
            state["glycemia"] = hub.glycemia;
            state["money"] = hub.getMoney();
            state["level"] = hub.getLevel();
        }

        return state;
    }

    /// <summary>
    /// Splitting at quotes puts quoted text at odd indexes, where it stays whole: drag "Big Bag"
    /// Shelf gives drag, Big Bag, Shelf.
    /// </summary>
    private static string[] Words(string line) =>
        [.. line.Split('"').SelectMany((piece, index) => index % 2 == 1 ? [piece] : piece.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    private static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : throw new PlayFailure($"Not a number: {text}");
}
