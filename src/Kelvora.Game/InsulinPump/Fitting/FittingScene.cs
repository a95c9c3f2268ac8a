using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>What both fittings show: a box on the table, the child, a close-up of the chosen site, and the moves between them.</summary>
public abstract class FittingScene : CareScene
{
    private const float BoxScale = 1.15f;

    private static readonly Vec ApplicatorByTheSite = (140, 712);

    /// <summary>An applicator stands on its base, so its middle is above the spot that it covers.</summary>
    private static readonly Vec StandingOffset = (0, -30);

    private readonly SuppliesPrompt _shop;
    private readonly string _deviceArt;

    /// <param name="hub">Whose body it is.</param>
    /// <param name="artFolder">Where the pictures of the box, the applicator and the plaster are.</param>
    /// <param name="deviceArt">What stays on the skin.</param>
    /// <param name="goToPharmacy">The way to buy a new box.</param>
    protected FittingScene(IPlayerHub hub, string artFolder, string deviceArt, Action goToPharmacy)
    {
        _deviceArt = deviceArt;
        Box = Add(new BoxController(artFolder) { Center = (274, 550), Scale = BoxScale });
        Chooser = Add(new LocationChooser(hub).Hidden());
        Site = Add(new SiteCloseUp(ChildLook.Of(hub), deviceArt, $"{artFolder}/plaster").Hidden());
        Gear = Add(new Node().Hidden());
        Applicator = Gear.Add(new Applicator(artFolder) { Layer = 1 });
        _shop = Add(new SuppliesPrompt(goToPharmacy));
    }

    public override Vec DoctorSpot => AboveTheTable;

    public BoxController Box { get; }

    public LocationChooser Chooser { get; }

    public SiteCloseUp Site { get; }

    public Applicator Applicator { get; }

    /// <summary>The applicator and whatever hangs on it.</summary>
    protected Node Gear { get; }

    public void OfferShop(Phrase text, string supplyArt)
    {
        (Box.canOpen, Box.Y, _shop.Y) = (false, 400, 700);
        Box.Scale = 0.75f;
        _shop.Show(text, supplyArt);
        Hints.Tap(_shop.Shop);
    }

    public IEnumerable<Wait> ShowBody()
    {
        Box.FadeOut();
        yield return Gear.FadeOut();
        Stage.Audio.Play("ui/whoosh");
        (Backdrop.Art, Chooser.Visible, Chooser.Opacity) = (Room, true, 0);
        yield return Chooser.FadeTo(1);
    }

    public IEnumerable<Wait> ShowSite()
    {
        Chooser.Interactable = false;
        yield return Chooser.FadeOut();
        Stage.Audio.Play("ui/whoosh");
        yield return Run(Site.Show(Chooser.chosenLocation));
    }

    public IEnumerable<Wait> BringApplicator()
    {
        yield return Run(Site.Dry());
        Applicator.StopAll();
        (Applicator.Center, Applicator.Scale) = (ApplicatorByTheSite, 1);
        ArrangeGearByTheSite();
        (Gear.Visible, Gear.Opacity) = (true, 0);
        yield return Gear.FadeTo(1);
        Applicator.Dragger.CarryTo(Site.Mark, reach: 90);
    }

    public virtual IEnumerable<Wait> SeatApplicator()
    {
        Stage.Audio.Play("ui/drop");
        yield return Applicator.MoveTo(Site.Mark.Center + StandingOffset, 0.2f);
    }

    public IEnumerable<Wait> Launch()
    {
        Stage.Audio.Play("devices/launch");
        yield return Applicator.Fire();
        Site.ShowDevice();
        OnDeviceInserted();
        yield return Wait.Seconds(0.6);
        yield return Applicator.MoveTo(Applicator.Center + (0, -190), 0.6f);
        yield return Applicator.FadeOut(0.3f);
        Site.BringPlaster();
    }

    public void ShowReward(Phrase text, int money, Action onClose)
    {
        HideNext();
        Help.Visible = false;
        Add(new RewardPanel(text, onClose, _deviceArt)).Show(money);
    }

    /// <summary>Puts what hangs on the applicator where it belongs in the close-up.</summary>
    protected virtual void ArrangeGearByTheSite()
    {
    }

    /// <summary>The device has left the applicator and sits on the skin.</summary>
    protected virtual void OnDeviceInserted()
    {
    }
}
