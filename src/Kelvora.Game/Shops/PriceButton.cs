using System.Globalization;
using Kelvora.Game.Core;

namespace Kelvora.Game.Shops;

/// <summary>Shows a price and buys at it. It is pale while the coins do not suffice, and then shakes its head instead.</summary>
public sealed class PriceButton : Button
{
    private static readonly SKColor Accepted = new(42, 163, 0);
    private static readonly SKColor Refused = new(255, 0, 0);

    private readonly Wallet _wallet;
    private readonly Label _text;

    /// <param name="wallet">The coins to pay with.</param>
    /// <param name="buy">Tries the purchase, and answers whether it was made.</param>
    public PriceButton(Wallet wallet, Func<bool> buy)
    {
        (_wallet, Size, Sound) = (wallet, (170, 68), null);
        Add(new Picture("icons/coin") { Size = (44, 44), X = -48 });
        _text = Add(new Label(fontSize: 30) { Bold = true, Size = (96, 46), X = 22 });
        Clicked += () =>
        {
            var bought = buy();
            Stage.Audio.Play(bought ? "food/till" : "ui/oops");
            if (!bought)
            {
                this.Wobble();
                EarningTip.ShowIn(Stage.Scene!);
            }
        };
    }

    /// <summary>The price in coins.</summary>
    public int Price
    {
        get;
        set
        {
            field = value;
            _text.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        (Color, PressedColor) = _wallet.money >= Price ? (Palette.Leaf, Accepted) : (Palette.Mist, Refused);
    }
}
