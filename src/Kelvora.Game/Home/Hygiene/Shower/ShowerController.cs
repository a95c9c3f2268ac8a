using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Home;

/// <summary>What one rinse earns.</summary>
sealed record ShowerReward(int Coins, params TypeOfTask[] Tasks);

/// <summary>The rules of one shower: shampoo and gel each pay once, when they are rinsed off.</summary>
sealed class ShowerController
{
    private const int CoinsEach = 5;

    /// <summary>There is shampoo on the child.</summary>
    public bool wasShampoo { get; set; }

    /// <summary>There is gel on the child.</summary>
    public bool wasGel { get; set; }

    /// <summary>The shampoo has been paid for.</summary>
    public bool wasFirstReward { get; private set; }

    /// <summary>The gel has been paid for.</summary>
    public bool wasSecondReward { get; private set; }

    public bool IsSoapy => wasShampoo || wasGel;

    /// <summary>Washes everything off; null when nothing was there that had not been paid for.</summary>
    public ShowerReward? Rinse()
    {
        var (shampoo, gel) = (wasShampoo && !wasFirstReward, wasGel && !wasSecondReward);
        wasFirstReward |= shampoo;
        wasSecondReward |= gel;
        wasShampoo = wasGel = false;
        return (shampoo, gel) switch
        {
            (true, true) => new(2 * CoinsEach, TypeOfTask.ShowerWithGelAndShampoo, TypeOfTask.ShowerWithShampoo),
            (true, false) => new(CoinsEach, TypeOfTask.ShowerWithShampoo),
            (false, true) => new(CoinsEach, TypeOfTask.ShowerWithGel),
            _ => null,
        };
    }
}
