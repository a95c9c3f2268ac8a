/*
 * Answers the cards of a game with nothing saved, then tries the privacy notice and the developer
 * cards.
 */
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>Every card of the first start, and the developer start behind the last.</summary>
public sealed class FirstStartTour : Tour
{
    /// <summary>
    /// Has to begin at the language card, as each answer brings up the card that the next tap
    /// needs.
    /// </summary>
    public static void ToDisclaimer(Player player)
    {
        player.Tap("language_ok");
        player.Snap("birth_year");
        player.Tap("year_ok");
        player.Snap("gender");
        player.Tap("girl");
        player.Snap("disclaimer");
    }

    public static void KnockForDevelopers(Player player, int taps = 7)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            player.Tap("developer");
        }
    }

    /// <summary>
    /// Leaves out the base call, which would skip the first day and these cards with it.
    /// </summary>
    public override void Prepare(Player player)
    {
        // A new player has nothing saved.
    }

    public override void Play(Player player)
    {
        ToDisclaimer(player);
        player.Tap("privacy");
        player.Snap("no_privacy_page");
        player.Tap("notice_ok");
        KnockForDevelopers(player);
        player.Snap("developer_level");
        player.Tap("level_ok");
        player.Snap("developer_money");
    }
}
