/*
 * Checks how the four room bars move as game time passes, from the hourly rates that depend on
 * sleep, illness and ketones to the limits 0 and 1.
 */
using Kelvora.Game.Core;

namespace Kelvora.Tests.Core.Needs;

public class NeedBarsTests
{
    /// <summary>
    /// Ketones of exactly 5.0 leave the bathroom rate at -1/6, while 5.1 raises the drain to -1/4,
    /// which sleep halves to -1/8.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5.0, Rooms.Kitchen, -1 / 4f)]
    [InlineData(true, false, 0.3, Rooms.Kitchen, -1 / 8f)]
    [InlineData(false, false, 5.0, Rooms.Bathroom, -1 / 6f)]
    [InlineData(false, false, 5.1, Rooms.Bathroom, -1 / 4f)]
    [InlineData(true, false, 5.1, Rooms.Bathroom, -1 / 8f)]
    [InlineData(true, true, 0.3, Rooms.Livingroom, -1 / 12f)]
    [InlineData(false, false, 0.3, Rooms.Bedroom, -1 / 16f)]
    [InlineData(false, true, 0.3, Rooms.Bedroom, -1 / 8f)]
    [InlineData(true, true, 0.3, Rooms.Bedroom, 1 / 8f)]
    public void An_hour_changes_a_bar_by_its_rate(bool asleep, bool ill, double ketones, Rooms room, float change)
    {
        // Starting in the middle leaves room for either sign, so no limit can hide the rate.
        var bars = new NeedBars { kitchenBarValue = 0.5f, bathroomBarValue = 0.5f, livingRoomBarValue = 0.5f, bedroomBarValue = 0.5f };

        bars.Pass(GameClock.HOUR, asleep, ill, ketones);

        Assert.Equal(0.5f + change, bars[room], 0.0001f);
    }

    [Fact]
    public void A_long_sleep_neither_overfills_nor_overdraws_a_bar()
    {
        var bars = new NeedBars();

        bars.Pass(24 * GameClock.HOUR, asleep: true);

        Assert.Equal((0, 1), (bars.kitchenBarValue, bars.bedroomBarValue));
    }
}
