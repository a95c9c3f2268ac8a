/*
 * Checks the furniture shop through the plant in one room: buying, refusal, browsing and locked
 * pieces. BrowsePlants leads to the plants, and Plant reads the picture shown there, so it has a
 * meaning only while that scene is open.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Shops;

public sealed class FurnitureShopTests : IDisposable
{
    private const string Fern = "shop_furniture/flower_fern", Tulips = "shop_furniture/flower_tulips";
    private const int TulipsPrice = 150;

    private readonly Player _player = Player.AtHome();

    /// <summary>
    /// Looked up at each use, so no manager from before a restart is held.
    /// </summary>
    private GameManager Game => _player.Game.Manager;

    private string? Plant => _player.Find<Picture>("img_3").Art;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Exactly 150 coins buy the tulips and leave 0; with 149 the purchase is refused, the coins
    /// stay and the fern is back after the restart.
    /// </summary>
    [Theory]
    [InlineData(TulipsPrice, 0, Tulips)]
    [InlineData(TulipsPrice - 1, TulipsPrice - 1, Fern)]
    public void A_piece_that_is_paid_for_stays_in_its_room_and_completes_its_task(int money, int left, string plant)
    {
        LevelTour.BringOn(_player, TypeOfTask.ShopFurnitureFlower);
        Game.avatar.Wallet.money = money;
        BrowsePlants();
        _player.Tap("next");
        _player.Tap("purchase");

        _player.Restart();
        BrowsePlants();

        Assert.Equal((left, plant), (Game.getMoney(), Plant));
        Assert.Equal(plant == Tulips, Game.Tasks.GetCurrentTasks().Single(task => task.Type == TypeOfTask.ShopFurnitureFlower).Done);
    }

    [Fact]
    public void Browsing_goes_round_shows_what_is_locked_and_leaves_nothing_behind()
    {
        BrowsePlants();
        // The fern is first, so prev wraps round to the last piece; the two next taps then pass
        // the fern and reach the tulips.
        _player.Tap("prev");
        Assert.Equal(("Prickly cactus", "Level 10", false), (_player.Read("text_item"), _player.Read("locked"), _player.Sees("purchase")));

        _player.Tap("next");
        _player.Tap("next");
        Assert.Equal(Tulips, Plant);

        _player.Tap("btn_back");
        Assert.Equal(Fern, Plant);
    }

    private void BrowsePlants()
    {
        _player.Open(SceneNames.FurnitureShop);
        _player.Tap("room_2");
        _player.Tap("btn_3");
    }
}
