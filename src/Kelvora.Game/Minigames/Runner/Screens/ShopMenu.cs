/*
 * Sells powerups and submarines, and keeps its shelves in step with the save through a list of
 * refresh actions. Each shelf adds its own action while it is built, and UpdateShopDisplay runs
 * them all. The constructor runs none, so the owner must refresh before showing the card; after a
 * press on an offer the shop refreshes itself.
 */
namespace Kelvora.Game.Minigames.Runner;

/// <summary>The shop's shelves: four powerups above, three submarines below.</summary>
public sealed class ShopMenu : MenuCard
{
    private readonly RunnerShop _shop;
    private readonly SaveManager _save;
    private readonly List<Action> _displays = [];

    public ShopMenu(RunnerShop shop, SaveManager save)
        : base("shop_menu", "runner_shop", (900, 478), y: 290)
    {
        (_shop, _save) = (shop, save);
        var coins = Add(new Counter("shop_coins", "icons/coin", 170) { Center = (-330, -236) });
        _displays.Add(() => coins.Show(save.coinAmmount));
        Array.ForEach(Enum.GetValues<PowerupKind>(), AddPowerup);
        for (var skin = 0; skin < SaveManager.Skins; skin++)
        {
            // Passing the loop variable as an argument gives each shelf's lambdas their own copy;
            // captured directly, it would have the final count for all of them.
            AddSkin(skin);
        }
    }

    /// <summary>Shows the coins, what is owned and what can be afforded.</summary>
    public void UpdateShopDisplay() => _displays.ForEach(display => display());

    private void AddPowerup(PowerupKind kind)
    {
        var price = RunnerShop.PriceOf(kind);
        // Kinds 0 to 3 give x -324, -108, 108 and 324, a row centred on the card.
        var shelf = Add(Card.Patch((206, 218), Palette.Sky.Light(0.6f)).At(((int)kind - 1.5f) * 216, -78));
        var picture = shelf.Add(new Picture(Powerup.ArtOf(kind)) { Size = (66, 66), Center = (-24, -68) });
        var owned = shelf.Add(new Label(fontSize: 28) { Name = $"owned_{kind}", Bold = true, Size = (80, 40), Center = (56, -64), Align = Align.Start });
        shelf.Add(new Label(Phrase.Of($"runner_about_{kind}"), 20) { Size = (194, 62), Y = 2 });
        var button = shelf.Add(Offer($"buy_{kind}", () => price, () => _shop.Buy(kind), picture).At(0, 70));
        _displays.Add(() =>
        {
            owned.Text = $"× {_save[kind]}";
            ShowPrice(button, price);
        });
    }

    private void AddSkin(int skin)
    {
        var shelf = Add(Card.Patch((278, 178), Palette.Sky.Light(0.6f)).At((skin - 1) * 288, 130));
        var picture = shelf.Add(new Picture(Submarine.ArtOf(skin)) { Size = (136, 94), Y = -33 });
        var button = shelf.Add(Offer($"skin_{skin + 1}", () => _shop.PriceOfSkin(skin), () => _shop.BuySubmarine(skin), picture, width: 200).At(0, 52));
        _displays.Add(() =>
        {
            var chosen = skin == _save.currentSkinID;
            shelf.Color = (chosen ? Palette.Sun : Palette.Sky).Light(0.6f);
            // Read anew at each refresh, unlike a powerup's price, since a skin's can change.
            // Above zero it is for sale; otherwise the button offers to choose it, or marks it as
            // chosen.
            if (_shop.PriceOfSkin(skin) is var price and > 0)
            {
                ShowPrice(button, price);
            }
            else
            {
                (button.Label!.Text, button.Icon!.Art, button.Color) = chosen
                    ? (Phrase.Of("runner_chosen"), "icons/check", Palette.Sun)
                    : (Phrase.Of("runner_choose"), "icons/play", Palette.Sky);
            }
        });
    }

    private Button Offer(string name, Func<int> price, Action buy, Node picture, float width = 160)
    {
        return Button.Pill("", Take, width: width, art: "icons/coin", height: 58).Named(name);

        void Take()
        {
            // Asked before buying, while coins and price are still those the player saw. It
            // decides only the bounce: buy runs either way, and the refresh covers every shelf, as
            // spent coins affect what else can be afforded.
            if (_shop.CanPay(price()))
            {
                picture.Bounce();
            }

            buy();
            UpdateShopDisplay();
        }
    }

    private void ShowPrice(Button button, int price) => (button.Label!.Text, button.Color) = ($"{price}", _shop.CanPay(price) ? Palette.Leaf : Palette.Mist);
}
