namespace Kelvora.Game.Shops;

/// <summary>Tells a child who cannot pay for food or supplies what earns coins without costing any. It stays out of the pointer's way and goes by itself.</summary>
public sealed class EarningTip : Bubble
{
    private const double SecondsShown = 5;
    private const float IconPitch = 84;

    private static readonly string[] Earners = ["home/icon_hands", "home/icon_teeth", "home/icon_shower", "icons/right", "icons/coin"];

    private EarningTip()
        : base(Phrase.Of("shops_earningTip"), (516, 172))
    {
        Color = Palette.Sun.Light(0.7f);
        (Name, Center, Layer, IgnoresPointer) = ("earningTip", (270, 866), HintHand.HintLayer, true);
        (Label.Size, Label.Y) = ((468, 76), -38);
        foreach (var (index, art) in Earners.Index())
        {
            Add(new Picture(art) { Size = Vec.All(64), Center = ((index - ((Earners.Length - 1) / 2f)) * IconPitch, 40) });
        }
    }

    /// <summary>Shows the tip, unless it is there already.</summary>
    public static void ShowIn(Scene shop)
    {
        if (!shop.Children.OfType<EarningTip>().Any())
        {
            shop.Add(new EarningTip());
        }
    }

    protected override void Start()
    {
        this.PopIn();
        After(SecondsShown, Destroy);
    }
}
