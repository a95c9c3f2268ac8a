/*
 * Checks the ketone test, first as plain scale lookups and then by playing the scene through a
 * headless player. The played tests set the stock or the body first, open the scene, and act by
 * tapping and dragging named nodes. Results come from the game manager, from the screen, or from
 * the items catalogue loaded again.
 */
using Kelvora.Game;
using Kelvora.Game.Care.Keto;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Care;

public sealed class KetoTests
{
    /// <summary>
    /// Level and row have different limits: 10.2 is still level 2, as 5 is, but already row 3.
    /// </summary>
    [Theory]
    [InlineData(1.5, 0, 0)]
    [InlineData(1.6, 1, 1)]
    [InlineData(5, 2, 2)]
    [InlineData(10.2, 2, 3)]
    [InlineData(10.5, 3, 3)]
    public void The_pad_and_the_scale_follow_the_ketones(double ketoneBodies, int level, int row) =>
        Assert.Equal((level, row), (KetoneScale.LevelOf(ketoneBodies), KetoneScale.RowOf(ketoneBodies)));

    [Fact]
    public void A_finished_test_marks_its_row_and_is_rewarded()
    {
        using var player = Player.AtHome();
        var game = player.Game.Manager;
        var (money, experience) = (game.getMoney(), game.Levels.Experience);
        (game.Ketones.ketoneBodies, game.Bars.bathroomBarValue) = (1, 0.05f);
        player.Open("Keto");

        KetoTour.Measure(player);
        Assert.True(player.Sees("sq0"));
        player.Tap("nextBtn3");
        player.Tap("reward_ok");

        Assert.Equal((money + 20, experience + 10, SceneNames.Home), (game.getMoney(), game.Levels.Experience, player.SceneName));
        Assert.InRange(game.Bars.bathroomBarValue, 0.9, 0.95);
    }

    [Fact]
    public void The_WC_waits_for_a_strip_which_stays_used_when_the_test_is_left()
    {
        using var player = Player.AtHome();
        CareSuppliesTour.Stock(player, items => items.KetoneStrips.num = 1);
        player.Open("Keto");
        // The lid goes off and back on with no strip taken, so the WC button must still be hidden.
        player.Drag("boxLid", (420, 700));
        player.Drag("boxLid", "ketobox");
        Assert.False(player.Sees("wcBtn"));

        KetoTour.TakeStrip(player);
        player.Tap("back");
        player.Open("Keto");

        // The only strip was taken before leaving, so none is stored and the reopened scene offers
        // the shop.
        Assert.Equal(0, ItemsDatabase.Load(player.Game.Manager.Catalogues).KetoneStrips.num);
        Assert.True(player.CanTap("shop"));
    }
}
