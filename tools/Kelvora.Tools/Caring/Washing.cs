using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Caring;

/// <summary>The bathroom, each visit from the home and back to it.</summary>
public static class Washing
{
    public static void WashHands(this Player player) => Visit(player, "btn_hands", HygieneTour.WashHands);

    public static void BrushTeeth(this Player player) => Visit(player, "btn_teeth", HygieneTour.BrushTeeth);

    public static void Shower(this Player player) => Visit(player, "btn_shower", HygieneTour.Shower);

    /// <summary>A shower with both bottles does not count as one with gel.</summary>
    public static void ShowerWithGelOnly(this Player player) => Visit(player, "btn_shower", _ =>
    {
        player.Drag("gel", "avatar_pos");
        HygieneTour.Rinse(player);
    });

    public static void GoToWc(this Player player)
    {
        player.Enter(Ways.Bathroom, "btn_wc");
        player.ComeHome();
    }

    /// <summary>Showers, which costs nothing and pays a little, until the purse holds this much.</summary>
    public static void EarnUpTo(this Player player, int coins)
    {
        while (player.Coins() is var before && before < coins)
        {
            player.Shower();
            if (player.Coins() <= before)
            {
                throw new PlayFailure("A shower earns nothing.");
            }
        }
    }

    private static void Visit(Player player, string button, Action<Player> wash)
    {
        player.Enter(Ways.Bathroom, button);
        wash(player);
        player.WaitFor("reward");
        player.ComeHome();
    }
}
