using Kelvora.Game.Core;
using Kelvora.Game.Food;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Plays as a child who cannot read: copies the hint hand, presses what pulses, and puts away whatever is in front.</summary>
public static class Follower
{
    private const double HoldSeconds = 4.5, GlanceSeconds = 0.5;

    /// <summary>The longest that a scene may go on by itself, with nothing to follow.</summary>
    private const double PatienceSeconds = 60;

    private const int MostMoves = 400;

    private static readonly string[] WaysOut = ["warning_close", "notice_ok", "popUpQuit_no", "ok", "close", "back"];

    /// <summary>Follows the hints until something is so. <paramref name="beforeMove"/> is called whenever there is one to follow.</summary>
    public static void FollowUntil(Player player, Func<bool> done, Action? beforeMove = null)
    {
        var waited = 0.0;
        for (var moves = 0; !done();)
        {
            if (moves > MostMoves || waited > PatienceSeconds)
            {
                throw new PlayFailure($"The hints lead nowhere in {player.SceneName}, after {moves} moves. Tappable: {string.Join(' ', player.Tappable())}");
            }

            // Whatever is on its way settles first.
            player.Wait(GlanceSeconds);
            waited += GlanceSeconds;
            if (!done() && NextMove(player) is not null)
            {
                beforeMove?.Invoke();
                NextMove(player)?.Invoke();
                (moves, waited) = (moves + 1, 0);
            }
        }
    }

    private static Action? NextMove(Player player)
    {
        if (player.Shown().Any(node => node is Popup or FoodListPage))
        {
            var buttons = player.TappableNodes().ToList();
            var way = buttons.Find(Pulses) ?? buttons.Find(button => WaysOut.Contains(button.Name)) ?? buttons.FirstOrDefault();
            return way is null ? null : () => player.Tap(way);
        }

        if (player.Shown().OfType<HintHand>().FirstOrDefault() is { } hand)
        {
            return () => Copy(player, [.. hand.Path], hand.IsHolding);
        }

        var target = player.Shown().OfType<HintRing>().Select(ring => ring.Target).FirstOrDefault(node => node?.IsShown == true)
            ?? player.Shown().FirstOrDefault(node => node.Reacts && Pulses(node));
        return target is null ? null : () => Copy(player, [target.StageCenter], holds: false);
    }

    private static bool Pulses(Node node) => node.Get<Sway>() is { Active: true, Pulse: > 0 };

    private static void Copy(Player player, Vec[] path, bool holds)
    {
        if (player.Shown().OfType<DoctorCard>().Any(card => card.Tree().Contains(player.Stage.Input.NodeAt(path[0]))))
        {
            player.Tap("doctor_skip");
        }
        else if (holds)
        {
            player.Hold(path[0], HoldSeconds);
        }
        else
        {
            player.Drag(path[0], [.. path.Skip(1).Select(point => (Spot)point)]);
        }
    }
}
