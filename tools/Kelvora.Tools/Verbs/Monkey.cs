/*
 * Drives a running game with random input until the host's clock reaches the end time. Each pass
 * restarts a game that wants to quit, notes the scene and lets Act choose one action. Report then
 * sums up the scenes noted and the distinct errors that the host has gathered, so it belongs after
 * Run.
 */
using System.Text.Json;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Verbs;

/// <summary>Presses, drags, types and restarts at random, and counts what goes wrong.</summary>
public sealed class Monkey(Player player, int seed)
{
    private static readonly string[] Typing = ["0", "5", "12", "3,5", "4.2", "-1", "999999", "abc", "NaN", "1e99"];

    /// <summary>
    /// All choices draw from this one generator, so an added or removed draw changes everything
    /// that follows for the same seed.
    /// </summary>
    private readonly Random _random = new(seed);

    public SortedSet<string> Scenes { get; } = new(StringComparer.Ordinal);

    public void Run(double minutes)
    {
        var end = player.Host.Now.AddMinutes(minutes);
        while (player.Host.Now < end)
        {
            if (player.Stage.WantsToQuit)
            {
                player.Restart();
            }

            Scenes.Add(player.SceneName!);
            Act();
        }
    }

    /// <summary>One line of JSON: how many different errors there were, and the scenes visited.</summary>
    public string Report() => JsonSerializer.Serialize(new { errors = player.Host.Errors.Distinct().Count(), scenes = Scenes });

    private void Act()
    {
        // Each bound closes the range that the one before it opened, so the gaps are the odds in
        // thousandths: 550 for a tap on a node, 800 - 620 = 180 for a drag, 3 for a restart. The
        // order of the cases must stay ascending.
        switch (_random.Next(1000))
        {
            case < 550:
                player.Tap(Something(), thenWait: _random.NextDouble() * 0.6);
                break;
            case < 620:
                player.Tap(Anywhere(), thenWait: 0);
                break;
            case < 800:
                player.Drag(Something(), Anywhere(), Somewhere());
                break;
            case < 840:
                player.Hold(Something(), _random.NextDouble() * 7);
                break;
            case < 890:
                player.Key(_random.Pick(Enum.GetValues<Key>()), _random.NextDouble() * 0.5);
                break;
            case < 915:
                player.Type(_random.Pick(Typing));
                break;
            case < 935:
                // The upper bound is exclusive, so this gives -5 to 5, zero included.
                player.Wheel(_random.Next(-5, 6));
                break;
            case < 992:
                player.Wait(_random.NextDouble() * 6);
                break;
            case < 997:
                player.Stage.SetPaused(true);
                player.Stage.SetPaused(false);
                break;
            default:
                player.Restart();
                break;
        }
    }

    /// <summary>
    /// Falls back to a random point when nothing can be tapped, so the caller has a spot in either
    /// case.
    /// </summary>
    private Spot Something() => player.TappableNodes().ToList() is { Count: > 0 } nodes ? _random.Pick(nodes) : Anywhere();

    private Vec Anywhere() => (_random.Between(0, player.Stage.Size.X), _random.Between(0, player.Stage.Size.Y));

    /// <summary>The middle of something on show, which is where a dragged thing usually belongs.</summary>
    private Vec Somewhere()
    {
        // A shown node may have its middle outside the stage, so the point is clamped to the
        // edges.
        var center = _random.Pick([.. player.Shown()]).StageCenter;
        return (Math.Clamp(center.X, 0, player.Stage.Size.X), Math.Clamp(center.Y, 0, player.Stage.Size.Y));
    }
}
