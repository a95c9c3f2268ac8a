/*
 * Plays the last snack of the day and then the insulin screen, to check that the advice and the
 * proposed long-acting dose depend on whether a pump is worn.
 */
using Kelvora.Game.Core;
using Kelvora.Tools.Caring;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.InsulinPump;

public sealed class BedtimeTests
{
    [Theory]
    [InlineData(false, "voice/en/bed4", 13)]
    [InlineData(true, "voice/en/bed4Pump", 0)]
    public void Long_acting_insulin_is_asked_for_only_while_no_pump_gives_the_basal(bool hasPump, string advice, int units)
    {
        const int Buttock = 7;
        using var player = Player.AtHome();
        var game = player.Game.Manager;
        // Moves the clock to the start of the last snack on the same day. The wait that follows
        // lets the game notice the new time.
        game.timeManager.gameTime = game.timeManager.gameTime.Date + DayTime.snack3.Start();
        player.Wait(PlayerHub.frequency);
        game.cgmManager.hasPump = hasPump;

        new Cook(player, new(player)).ServeMeal();
        player.Enter(Ways.Kitchen, "btn_insulin");
        InsulinTour.Choose(player, "long", Buttock);

        // The clip may be heard more than once, but the other version must not be heard at all.
        Assert.Equal([advice], player.Host.Heard.Where(clip => clip.Contains("bed4", StringComparison.Ordinal)).Distinct());
        Assert.Equal(units, player.Number("recomendedInsulin"));
    }
}
