namespace Kelvora.Game.Core;

/// <summary>The child's coins. Whoever spends checks the balance first: only the ambulance may overdraw it.</summary>
public sealed class Wallet
{
    /// <summary>The balance. Setting it is silent.</summary>
    public int money { get; set; }

    /// <summary>Raised with the amount after coins were earned.</summary>
    public event Action<int>? Earned;

    /// <summary>Raised with the amount after coins were spent.</summary>
    public event Action<int>? Spent;

    public void addMoney(int m)
    {
        money += m;
        Earned?.Invoke(m);
    }

    public void subtractMoney(int m)
    {
        money -= m;
        Spent?.Invoke(m);
    }
}
