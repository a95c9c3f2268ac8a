/*
 * Pops up after a purchase with pictures of the foods, laid out on a grid made for their number,
 * and empties itself when confirmed.
 */
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Food;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Shops;

/// <summary>Unpacks what has just been bought, one food after another.</summary>
public sealed class ShoppingList : Popup
{
    private const double SecondsApart = 0.07;

    private readonly Node _foods;

    public ShoppingList()
        : base((440, 540))
    {
        Name = "shoppingList";
        Card.Add(new Picture("shops/bag") { Center = (-160, -256), Rotation = -8 });
        Card.Add(new Label(Phrase.Of("shopFood_bought"), 32) { Bold = true, Size = (290, 50), Center = (44, -222) });
        _foods = Card.Add(Card.Patch((400, 390), Palette.Sun.Light(0.65f)).Named("bought").At(0, 14));
        Card.Add(Buttons.Confirm(disableShoppingList).At(164, 254));
    }

    /// <summary>Opens the list with these foods.</summary>
    public void addPurchaseToList(IReadOnlyList<FoodDBItem> foods)
    {
        var grid = new FoodGrid(foods.Count, _foods.Size);
        foreach (var (index, food) in foods.Index())
        {
            var picture = _foods.Add(new Picture(food.imageSrc) { Center = grid[index], Visible = false });
            // Each picture waits hidden for its turn, 0.07 seconds after the one before: the first
            // is due at 0, the fourth at 3 × 0.07 = 0.21 seconds.
            picture.After(index * SecondsApart, () => picture.PopIn(grid.Scale));
        }

        Open();
    }

    private void disableShoppingList()
    {
        // Opening only adds pictures, so without this the next purchase would be laid over the
        // last one.
        _foods.DestroyChildren();
        Close();
    }
}
