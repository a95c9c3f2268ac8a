/*
 * Keeps the props of the close-up in one node and leaves the order of the stages to its callers.
 * FittingScene plays Show, then Dry, ShowDevice and BringPlaster, and FittingManager plays
 * StickPlaster last. In between, the swab's Wiped event runs Wipe here, which hides the germ and
 * moves NextGerm on. Mark, the device and the settled plaster share one centre, Spot, so they
 * cover each other exactly.
 */
using Kelvora.Game.Care.Common;
using Kelvora.Game.People;

namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>The chosen place on the body from close by: its germs and the swab, then the device and its plaster.</summary>
public sealed class SiteCloseUp : Node
{
    private static readonly Vec Spot = (270, 520), ToolRest = (150, 745);

    private static readonly (Vec Offset, SKColor Color)[] Germs =
        [((-78, 66), Palette.Leaf), ((-66, -74), Palette.Berry), ((80, -62), Palette.Leaf), ((70, 78), Palette.Berry)];

    private readonly Look _look;
    private readonly Node _body;
    private readonly Picture _device;
    private readonly Particles _sparkles;

    public SiteCloseUp(Look look, string deviceArt, string plasterArt)
    {
        _look = look;
        // Added first and empty, so that the skin and clothes that Show puts in it later lie
        // behind the mark, the germs and the tools.
        _body = Add(new Node());
        Mark = Add(new Picture("pump/site_mark") { Name = "site", Center = Spot });
        _device = Add(new Picture(deviceArt) { Center = Spot, Visible = false });
        // ToList runs AddGerm once per germ. A lazy sequence would add new pictures at each
        // enumeration, and the swab would then look for other nodes than the ones on show.
        var germs = Germs.Select(AddGerm).ToList();
        NextGerm = Add(new Node { Center = germs[0].Center });
        Swab = Add(new Picture("pump/swab") { Name = "swab", Center = ToolRest, Visible = false }).Attach(new SetDisinfector(germs));
        Plaster = Add(new Picture(plasterArt) { Name = "plaster", Center = ToolRest, Visible = false }).Attach(new CarryDragger());
        _sparkles = Add(Particles.Sparkles());
        Swab.Wiped += Wipe;
    }

    /// <summary>Where the device goes.</summary>
    public Picture Mark { get; }

    /// <summary>Stays on a germ that is still there, for the hints.</summary>
    public Node NextGerm { get; }

    public SetDisinfector Swab { get; }

    public CarryDragger Plaster { get; }

    public IEnumerable<Wait> Show(string location)
    {
        foreach (var (art, color, center) in LayersOf(location))
        {
            _body.Add(new Picture($"pump/site_{art}") { Color = color, Center = center });
        }

        (Visible, Opacity) = (true, 0);
        yield return this.FadeTo(1, 0.4f);
        Swab.Node.PopIn();
    }

    /// <summary>The swab goes away and the clean skin gleams.</summary>
    public IEnumerable<Wait> Dry()
    {
        Swab.Node.FadeOut();
        Sparkle(Spot, 14);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Mark turns transparent but keeps its place, because the plaster and its hint still use it as
    /// their target.
    /// </summary>
    public void ShowDevice() => (_device.Visible, Mark.Opacity) = (true, 0);

    public void BringPlaster()
    {
        Stage.Audio.Play("devices/peel");
        Plaster.Node.PopIn();
        Plaster.CarryTo(Mark);
    }

    public IEnumerable<Wait> StickPlaster()
    {
        yield return Plaster.Node.MoveTo(Spot, 0.15f);
        Plaster.Node.Bounce(0.08f);
        Stage.Audio.Play("ui/star");
        Sparkle(Spot, 18);
    }

    /// <summary>The pictures of a place, from back to front, in the child's own colours.</summary>
    private (string Art, SKColor Color, Vec Center)[] LayersOf(string location) => location switch
    {
        BodyLocation.Belly => [("belly", _look.Skin, (270, 480)), ("shirt", _look.Top.Color, (270, 180)), ("waistband", _look.Trousers.Color, (270, 845))],
        BodyLocation.ThighLeft or BodyLocation.ThighRight => [("thigh", _look.Skin, (270, 480)), ("shorts", _look.Trousers.Color, (270, 180))],
        _ => [("side", _look.Top.Color, (100, 480)), ("arm", _look.Skin, (270, 480)), ("sleeve", _look.Top.Color, (270, 180))],
    };

    private Picture AddGerm((Vec Offset, SKColor Color) germ, int index)
    {
        var picture = Add(new Picture("pump/germ") { Name = $"disinfectorCollider{index}", Center = Spot + germ.Offset, Color = germ.Color });
        picture.Attach(new Sway(1.3f) { Degrees = 10, Pulse = 0.06f, Phase = index * 0.3f });
        return picture;
    }

    private void Wipe(Node germ)
    {
        germ.Visible = false;
        Stage.Audio.Play("devices/wipe");
        Sparkle(germ.Center, 7);
        // The swab removes a germ from Remaining before it raises Wiped, so the first entry is one
        // still to be wiped. Wiping the first germ moves NextGerm from (192, 586) to the second at
        // (204, 446); wiping a later one leaves it where it is. After the last germ the pattern
        // does not match and NextGerm stays put.
        if (Swab.Remaining is [var next, ..])
        {
            NextGerm.Center = next.Center;
        }
    }

    private void Sparkle(Vec at, int count)
    {
        _sparkles.Source = at;
        _sparkles.Burst(count);
    }
}
