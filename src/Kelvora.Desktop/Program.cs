/*
 * Starts the game, runs it to its end and turns a failed start into one line and exit code 1. The
 * data folder is claimed before anything is opened. Leaving the block disposes in reverse order:
 * the game goes first, sound before the window that shuts SDL down, and the claim last.
 */
using Kelvora.Desktop;
using Kelvora.Game;
using Kelvora.Platform.Logging;

NativeHeap.Tighten();
var log = new DebugLog((_, line) => Console.Error.WriteLine(line), verbose: Environment.GetEnvironmentVariable("KELVORA_DEBUG") == "1");
// An unset or empty variable means the user's application data folder.
var dataFolder = Environment.GetEnvironmentVariable("KELVORA_DATA_DIR") is { Length: > 0 } chosen
    ? Path.GetFullPath(chosen)
    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kelvora");

try
{
    using var claim = FolderClaim.Stake(dataFolder);

    // Drawing the icon wakes the SVG reader up while the window is being opened.
    var icon = Task.Run(() => GameWindow.DrawIcon(log));
    using var window = new GameWindow(log);
    using var audio = new SdlAudio(log);
    using var host = new DesktopHost(dataFolder, log, audio);
    using var game = new KelvoraGame(host, AppSettings.Load(log));
    window.SetIcon(icon.Result);
    new GameLoop(game.Stage, window, audio).Run();
    return 0;
}
catch (CannotStartException reason)
{
    Console.Error.WriteLine(reason.Message);
    return 1;
}
