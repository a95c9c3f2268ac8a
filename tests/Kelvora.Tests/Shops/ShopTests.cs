/*
 * Plays through the food shop and the pharmacy, and tests the carousel that the pharmacy uses. The
 * purchase tests set the wallet to an exact sum, buy through the screen, and read the stock again
 * after a restart or a change of scene, so they cover saving as well as the sale. The carousel is
 * tested once on its own with plain nodes and once in the pharmacy with a held pointer.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Shops;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Shops;

public sealed class ShopTests : IDisposable
{
    private readonly Player _player = Player.AtHome();

    private GameManager Game => _player.Game.Manager;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_cart_takes_its_exact_price_and_its_foods_are_still_there_after_a_restart()
    {
        MealTour.Stock(_player);
        _player.Tap("btn_food");
        _player.Tap("warning_close");
        _player.Tap("btn_shop");
        var shop = _player.Stage.Scene!.Get<ShopFoodSceneManager>()!;
        // Taken before the sale, since a purchase puts a new offer in the cart that was sold and
        // leaves the other cart alone.
        var (big, medium, price) = (shop.Big.idxs, shop.Medium.idxs, _player.Find<PriceButton>("buy_big").Price);

        // One coin short: nothing is taken and no shopping list appears.
        Game.avatar.Wallet.money = price - 1;
        _player.Tap("buy_big");
        Assert.Equal((price - 1, false), (Game.getMoney(), _player.Sees("shoppingList")));

        Game.avatar.Wallet.money = price;
        _player.Tap("buy_big");
        Assert.Equal((0, 9), (Game.getMoney(), _player.Find("bought").Children.Count));
        Assert.NotEqual(big, shop.Big.idxs);
        Assert.Equal(medium, shop.Medium.idxs);

        _player.Tap("ok");
        _player.Tap("back");
        Assert.Equal("Food", _player.SceneName);
        _player.Restart();
        // Cart indexes count from 0 and food ids from 1. Each stock entry is spread out by its
        // count, so id 5 with count 2 gives 4, 4. Only the cart is sorted here, so the stock must
        // be in order of id and hold nothing else.
        Assert.Equal(big.Order(), Game.avatar.foodInventory.SelectMany(food => Enumerable.Repeat(food.id - 1, food.count)));
    }

    /// <summary>
    /// Rows 0 to 2 count only packs, so pieces is 0. For row 3, two packs add 2 to purchased and 8
    /// to num.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    public void Two_packs_add_to_the_stock_and_a_third_is_refused_without_coins(int row, int pieces)
    {
        var before = ItemsDatabase.Load(Game.Catalogues)[row];
        // Enough for exactly two packs, so the third press meets an empty wallet; the till must
        // sound twice, not three times.
        Game.avatar.Wallet.money = 2 * before.price;
        _player.Open(SceneNames.Pharmacy);
        for (var press = 0; press < 3; press++)
        {
            ShopsTour.BuySupply(_player, before.Name);
        }

        Assert.Equal(2, _player.Host.Heard.Count(clip => clip == "sound/food/till"));
        _player.Restart();
        var after = ItemsDatabase.Load(Game.Catalogues)[row];
        Assert.Equal((before.purchased + 2, before.num + (2 * pieces), 0), (after.purchased, after.num, Game.getMoney()));
    }

    [Fact]
    public void The_pharmacy_opens_at_what_the_procedure_lacks_and_keeps_what_it_had_used()
    {
        // No strips are left, while one pack of lancets is unopened. Loading the device opens that
        // pack, which is why purchased is 0 at the end, and the trip to the shop must not undo it.
        CareSuppliesTour.Stock(_player, items => (items.Cartridge.purchased, items.Lancets.purchased, items.Strips.num) = (0, 1, 0));
        _player.Open("Measurement");
        MeasurementTour.LoadDevice(_player);
        // CanTap depends on where the carousel stands, so the glide has to end before the check.
        _player.Tap("shop", ShopsTour.GlideSeconds);
        Assert.True(_player.CanTap("buy_item_strips") && !_player.CanTap("buy_item_lancets"));

        _player.Tap("buy_item_strips");
        _player.Tap("back");
        var items = ItemsDatabase.Load(Game.Catalogues);
        Assert.Equal(("Measurement", 4, 5, 0), (_player.SceneName, items.Strips.num, items.Lancets.num, items.Lancets.purchased));
    }

    /// <summary>
    /// In a view 100 wide, panels centred at 50, 150, 250 and 350 rest at offsets 0, 100, 200 and
    /// 300. From 150 the distance to 100 and 200 is equal and the later panel wins; from 290 a
    /// hidden last panel leaves 200 as the nearest.
    /// </summary>
    [Theory]
    [InlineData(false, 140, 100)]
    [InlineData(false, 150, 200)]
    [InlineData(false, 290, 300)]
    [InlineData(true, 290, 200)]
    public void A_carousel_comes_to_rest_on_the_nearest_panel_that_it_may_stop_at(bool lastIsHidden, float letGoAt, float restsAt)
    {
        var view = new ScrollView((100, 100), Axis.Horizontal) { ContentLength = 400, Offset = letGoAt };
        Node[] panels = [.. Enumerable.Range(0, 4).Select(i => view.Content.Add(new Node { X = 50 + (100 * i), Visible = i < 3 || !lastIsHidden }))];
        view.Attach(new ScrollRectSnap(view, panels));
        _player.Stage.Scene!.Add(view);
        _player.Wait(3);
        Assert.Equal(restsAt, view.Offset, 0.1);
    }

    [Fact]
    public void The_pharmacy_carousel_follows_the_pointer_and_snaps_only_when_let_go()
    {
        _player.Open(SceneNames.Pharmacy);
        var offers = _player.Find<ScrollView>("offers");
        _player.Press((400, 600));
        _player.MoveTo((160, 600));
        // The pointer is still down after a move of 240 to the left. A second without release
        // shows that the offset stays near 240 and does not snap.
        _player.Wait(1);
        Assert.InRange(offers.Offset, 220, 240);
        _player.Release(thenWait: 3);
        Assert.Equal(270, _player.Find("buy_item_needle").StageCenter.X, 0.1);
    }
}
