using Kelvora.Game.Core;

namespace Kelvora.Game.Shops;

/// <summary>How a cart looks: its picture, and where the foods are heaped in it.</summary>
/// <param name="Kind">Names its picture and its text.</param>
/// <param name="FoodSide">How large its foods are drawn.</param>
/// <param name="Heap">The foods' centres, from back to front.</param>
public sealed record CartLook(string Kind, float FoodSide, IReadOnlyList<Vec> Heap)
{
    public static CartLook Small { get; } = new("small", 84, [(0, -10)]);

    public static CartLook Medium { get; } = new("medium", 70, [(-14, -38), (44, -38), (-14, 4), (40, 4)]);

    public static CartLook Big { get; } = new("big", 60, [(-10, -66), (38, -66), (-52, -34), (-8, -34), (36, -34), (80, -34), (-38, 12), (12, 12), (62, 12)]);
}

/// <summary>One cart with its foods, its name and its price.</summary>
public sealed class CartOffer : Card
{
    private readonly FoodCart _cart;
    private readonly CartLook _look;
    private readonly Node _heap;
    private readonly PriceButton _price;
    private readonly Particles _sparkles;

    public CartOffer(FoodCart cart, CartLook look, ShopFoodSceneManager shop, Wallet wallet)
    {
        (_cart, _look, Size) = (cart, look, (496, 176));
        _heap = Add(new Node { Center = (-112, 2) });
        Add(new Picture($"shops/cart_{look.Kind}") { Center = _heap.Center });
        Add(new Label(Phrase.Of($"shopFood_{look.Kind}"), 28) { Bold = true, Size = (210, 38), Center = (130, -60) });
        Add(new Label(Phrase.Of("shopFood_count").With(cart.Size)) { Size = (210, 32), Center = (130, -26) });
        _price = Add(new PriceButton(wallet, () => Buy(shop)) { Name = $"buy_{look.Kind}", Center = (130, 36) });
        _sparkles = Add(Particles.Sparkles().At(130, 36));
        cart.Refilled += ShowFoods;
    }

    private bool Buy(ShopFoodSceneManager shop)
    {
        var bought = shop.buyItem(_cart);
        _sparkles.Burst(bought ? 16 : 0);
        return bought;
    }

    private void ShowFoods()
    {
        _price.Price = _cart.sumFoodByID();
        _heap.DestroyChildren();
        foreach (var (food, place) in _cart.Foods.Zip(_look.Heap))
        {
            _heap.Add(new Picture(food.imageSrc) { Size = Vec.All(_look.FoodSide), Center = place }).PopIn();
        }
    }
}
