using System.Globalization;

namespace Kelvora.Game.Core;

/// <summary>The coin and the balance, with every change shown beside it. A shop without the top panel can have one of its own.</summary>
public sealed class MoneyBadge : Node
{
    private static readonly SKColor Gain = new(0, 255, 0);
    private static readonly SKColor Loss = new(255, 0, 0);

    private readonly Wallet _wallet;
    private readonly Picture _coin;
    private readonly Label _moneyText;
    private readonly BonusText _bonusMoney;
    private int? _shown;

    /// <param name="wallet">Whose money it shows.</param>
    /// <param name="changes">Shows each change, wherever it stands; one just under the badge when not given.</param>
    public MoneyBadge(Wallet wallet, BonusText? changes = null)
    {
        (_wallet, Size) = (wallet, (122, 34));
        Add(new Card { Size = (112, 30), X = 5, Color = Palette.White, HasShadow = false, BlocksPointer = false });
        _coin = Add(new Picture("icons/coin") { Size = Vec.All(38), X = -45 });
        _moneyText = Add(new Label(fontSize: 22) { Name = "moneyText", Bold = true, Size = (82, 30), X = 15, MinFontSize = 12 });
        _bonusMoney = changes ?? Add(new BonusText((12, 20)) { Name = "bonusMoney" });
    }

    protected override void Start()
    {
        _wallet.Earned += ShowGain;
        _wallet.Spent += ShowLoss;
        Update(0);
    }

    protected override void Update(float seconds)
    {
        if (_shown != _wallet.money)
        {
            _shown = _wallet.money;
            _moneyText.Text = _wallet.money.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnDestroy()
    {
        _wallet.Earned -= ShowGain;
        _wallet.Spent -= ShowLoss;
    }

    private void ShowGain(int coins) => ShowChange($"+{coins}", Gain, Palette.Ink);

    private void ShowLoss(int coins) => ShowChange($"-{coins}", Loss, Palette.White);

    private void ShowChange(string text, SKColor color, SKColor tag)
    {
        _bonusMoney.Show(text, color, tag);
        _coin.Bounce(0.35f);
    }
}
