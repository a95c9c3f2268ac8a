namespace Kelvora.Game.Minigames.Runner;

/// <summary>Sells powerups and submarines for the runner's own coins.</summary>
public sealed class RunnerShop(SaveManager save, MissionManager missionManager, PlayerManager playerManager)
{
    private static readonly int[] SkinPrices = [0, 900, 1800];

    /// <summary>What one powerup costs.</summary>
    public static int PriceOf(PowerupKind kind) => kind switch
    {
        PowerupKind.Shield => 50,
        PowerupKind.SonicBlast => 60,
        PowerupKind.ExtraSpeed => 80,
        _ => 120,
    };

    /// <summary>What choosing a skin costs: nothing once it is owned.</summary>
    public int PriceOfSkin(int skin) => (skin == 1 && save.skin2Unlocked) || (skin == 2 && save.skin3Unlocked) ? 0 : SkinPrices[skin];

    /// <summary>Whether the coins cover a price.</summary>
    public bool CanPay(int price) => save.coinAmmount >= price;

    /// <summary>Buys one powerup, if the coins suffice.</summary>
    public void Buy(PowerupKind kind)
    {
        if (Pay(PriceOf(kind)))
        {
            save[kind]++;
            save.SaveData();
            missionManager.ShopEvent(kind);
        }
    }

    /// <summary>Chooses a skin, buying it first if need be and if the coins suffice.</summary>
    public void BuySubmarine(int skin)
    {
        if (Pay(PriceOfSkin(skin)))
        {
            save.currentSkinID = skin;
            save.skin2Unlocked |= skin == 1;
            save.skin3Unlocked |= skin == 2;
            save.SaveData();
            playerManager.ChangeSkin(skin);
        }
    }

    private bool Pay(int price)
    {
        var paid = CanPay(price);
        save.coinAmmount -= paid ? price : 0;
        return paid;
    }
}
