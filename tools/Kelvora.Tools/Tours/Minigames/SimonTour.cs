/*
 * Dances by reading the next right pad from the rules' own list, and ends by tapping a pad that is
 * not the expected one.
 */
using Kelvora.Game.Minigames.Simon;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Three turns danced right, one more step, and a stumble.</summary>
public sealed class SimonTour() : FramedGameTour("SimonGame")
{
    public override void PlayToEnd(Player player)
    {
        var rules = player.Find<SimonScene>().Rules;
        // With one more signal each turn, three turns take 1 + 2 + 3 = 6 taps; the seventh opens
        // the fourth turn and leaves a step still expected for the stumble.
        for (var step = 1; step <= 7; step++)
        {
            if (!rules.helpingList.Peek().IsInteractable)
            {
                player.WaitUntil(() => rules.signals[^1].IsLit);
                player.Wait(Player.Moment);
                player.Snap($"watch_{rules.signals.Count}");
                player.WaitUntil(() => rules.signals[0].IsInteractable);
                player.Wait(Player.Moment);
            }

            player.Tap(rules.helpingList.Peek());
            if (step is 2 or 5)
            {
                player.Snap($"dance_{step}");
            }
        }

        player.Tap(player.Shown().OfType<DancePad>().First(pad => pad != rules.helpingList.Peek()), thenWait: 0.7);
        player.Snap("stumble");
    }
}
