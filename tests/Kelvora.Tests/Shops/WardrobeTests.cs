/*
 * Checks the wardrobe by tapping through it and comparing the child's Look, which stands for
 * everything worn at that moment. Browsing with next and prev only tries a piece on; purchase
 * makes it the child's own, and changing category drops what was not bought. Tasks, coins and the
 * choice of child are read from the game manager, after a restart where they have to last.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.People;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Shops;

public sealed class WardrobeTests : IDisposable
{
    private const int GirlsGreenShoes = 38;

    private readonly Player _player = Player.AtHome();

    private GameManager Game => _player.Game.Manager;

    /// <summary>
    /// Found anew at each use, because the wardrobe and the home each have a puppet of their own.
    /// </summary>
    private Puppet Child => _player.Find<Puppet>("avatar");

    public void Dispose() => _player.Dispose();

    [Fact]
    public void What_is_only_tried_on_comes_off_with_the_next_category()
    {
        _player.Open(SceneNames.Wardrobe);
        var own = Child.Look;
        _player.Tap("btn_2");
        _player.Tap("prev");
        Assert.NotEqual(own.Shoes, Child.Look.Shoes);

        // Leaving the shoes for another category has to restore the whole look, not just the
        // shoes.
        _player.Tap("btn_0");
        Assert.Equal(own, Child.Look);
    }

    [Fact]
    public void Shoes_bought_by_a_shortcut_complete_their_task_and_are_worn_at_home_after_a_restart()
    {
        LevelTour.BringOn(_player, TypeOfTask.ShopClothesGreenShoes);
        var shoes = ClothesDatabase.Load(Game.Catalogues).FindById(GirlsGreenShoes)!;
        // The exact price, so that a completed sale leaves 0.
        Game.avatar.Wallet.money = shoes.price;
        Game.Buttons.loadClothes(shoes);
        // The shortcut starts a change of scene, and the purchase button can be tapped only once
        // the wardrobe is there.
        _player.WaitForScene(SceneNames.Wardrobe);

        _player.Tap("purchase");
        _player.Restart();

        Assert.Equal((0, Palette.Leaf), (Game.getMoney(), Child.Look.Shoes.Color));
        Assert.True(Game.Tasks.GetCurrentTasks().Single(task => task.Type == TypeOfTask.ShopClothesGreenShoes).Done);
    }

    [Fact]
    public void Only_putting_on_other_hair_counts_as_a_new_hairstyle()
    {
        LevelTour.GrowTo(_player, 8);
        LevelTour.BringOn(_player, TypeOfTask.ChangeHairDesign);
        // Kept for the whole test, so Done is read from the same task before and after each
        // purchase.
        var task = Game.Tasks.GetCurrentTasks().Single(task => task.Type == TypeOfTask.ChangeHairDesign);
        _player.Open(SceneNames.Wardrobe);

        // Buying from btn_2 and then tapping equiped2 among the hair must leave the task open;
        // only the purchase from btn_0 further down completes it.
        WardrobeTour.BrowseToOffer(_player, "btn_2");
        _player.Tap("purchase");
        _player.Tap("btn_0");
        _player.Tap("equiped2");
        Assert.False(task.Done);

        WardrobeTour.BrowseToOffer(_player, "btn_0");
        _player.Tap("purchase");
        Assert.True(task.Done);
    }

    [Fact]
    public void A_dress_is_tucked_in_only_while_trousers_are_tried_on()
    {
        _player.Open(SceneNames.Wardrobe);
        _player.Tap($"btn_{(int)TypeOfCategory.Throusers}");
        _player.Tap("next");
        Assert.True(Child.Look.IsTuckedIn);

        // The trousers were not bought, so the change of category takes them off and the tuck has
        // to go with them.
        _player.Tap($"btn_{(int)TypeOfCategory.Tshirts}");
        Assert.False(Child.Look.IsTuckedIn);
    }

    [Fact]
    public void The_child_turns_by_dragging_and_can_be_swapped_for_the_other_for_good()
    {
        _player.Open(SceneNames.Wardrobe);
        _player.Drag("avatar", new Vec(470, 440));
        // The child goes on turning after the drag, so the angle is read once it has had time to
        // settle, within 30 degrees of a half turn.
        _player.Wait(2);
        Assert.InRange(Child.Turn, 150, 210);

        _player.Tap("btn_body");
        _player.Restart();
        Assert.Equal(TypeOfBody.Boy, Game.avatar.bodyType);
    }

    [Theory]
    [InlineData(TypeOfBody.Girl)]
    [InlineData(TypeOfBody.Boy)]
    public void Every_piece_looks_different_and_has_a_name_that_fits(TypeOfBody body)
    {
        // Set before the wardrobe opens, so that the scene is built for this body.
        Game.avatar.bodyType = body;
        _player.Open(SceneNames.Wardrobe);
        foreach (var slot in new ClothesManager(Game.Catalogues).SlotsOf(body))
        {
            _player.Tap($"btn_{slot.Category}");
            // Taps next once for each piece in the slot, a full round, and fails if two of the
            // looks are equal.
            Assert.Distinct([.. slot.Pieces.Select(_ => LeafOn())]);
        }

        // Shows the next piece under Czech texts, then switches to English and updates the screen
        // without moving the clock, so each name is laid out in both languages.
        Look LeafOn()
        {
            _player.Stage.Texts.Select("cs");
            _player.Tap("next", thenWait: 0.05);
            _player.Stage.Texts.Select("en");
            _player.Wait(0);
            return Child.Look;
        }
    }
}
