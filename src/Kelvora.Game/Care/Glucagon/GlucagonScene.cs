using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;

namespace Kelvora.Game.Care.Glucagon;

/// <summary>The glucagon kit: its case, then the syringe and the bottle, then a thigh.</summary>
public sealed class GlucagonScene : CareScene
{
    /// <summary>Where the syringe's middle is in the kit while its needle is in the bottle.</summary>
    public const float InBottle = BottleY - GlucagonBottle.Top - Syringe.NeedleRoot;

    /// <summary>Where it is while it is clear of the bottle.</summary>
    public const float ClearOfBottle = -118;

    private const float BottleY = 168, KitScale = 1.1f;

    private static readonly Vec KitOnTable = (270, 560), KitUpturned = (270, 404), KitOverSkin = (270, 590);

    private readonly Picture _lid;
    private readonly Picture _thigh;

    public GlucagonScene(IPlayerHub hub)
    {
        var child = ChildLook.Of(hub);
        Box = Add(new Picture("glucagon/case") { Name = "box", Center = (274, 640) });
        _lid = Box.Add(new Picture("glucagon/case_lid") { Center = (-4, -4), Pivot = (0, -110) });

        _thigh = Add(new Picture("pen/skin") { Color = child.Skin, Center = (270, 1080), Visible = false });
        _thigh.Add(new Picture("pen/skin_leg") { Color = child.Trousers.Color });
        Skin = _thigh.Add(new Node { Name = nameof(Skin), Y = -58 });
        Kit = Add(new Node { Name = "kit", Size = (220, 520), Center = KitOnTable, Scale = KitScale, Visible = false });
        Syringe = Kit.Add(new Syringe { Y = ClearOfBottle });
        Bottle = Kit.Add(new GlucagonBottle { Y = BottleY });
        Attach(new GlucagonManager(hub, this));
    }

    public override Vec DoctorSpot => AboveTheTable;

    public Picture Box { get; }

    /// <summary>The syringe and the bottle together, to be shaken and turned as one.</summary>
    public Node Kit { get; }

    public Syringe Syringe { get; }

    public GlucagonBottle Bottle { get; }

    /// <summary>The spot on the thigh where the needle goes.</summary>
    public Node Skin { get; }

    /// <summary>The lid swings up over its hinge and shows its inside.</summary>
    public IEnumerable<Wait> OpenBox()
    {
        Stage.Audio.Play("devices/open_box");
        yield return _lid.Tween(0.25f, share => _lid.Stretch = (1, 1 - share), Ease.In);
        (_lid.Art, _lid.Y, _lid.Pivot) = ("glucagon/case_lid_inside", _lid.Y - 208, (0, 98));
        yield return _lid.Tween(0.35f, share => _lid.Stretch = (1, share), Ease.Back);
    }

    public void Unpack()
    {
        Box.Visible = false;
        Stage.Audio.Play("ui/whoosh");
        Kit.PopIn(KitScale);
    }

    public void PutKitDown()
    {
        Kit.RotateTo(0);
        Kit.MoveTo(KitOnTable);
    }

    public IEnumerable<Wait> Upturn()
    {
        Stage.Audio.Play("devices/slosh");
        Kit.MoveTo(KitUpturned, 0.7f);
        Kit.RotateTo(180, 0.7f);
        yield return Wait.Seconds(0.35);
        Bottle.Upturn();
        yield return Wait.Seconds(0.4);
    }

    public IEnumerable<Wait> ShowThigh()
    {
        Stage.Audio.Play("ui/whoosh");
        Bottle.FadeOut();
        _thigh.Visible = true;
        _thigh.MoveTo((270, 840), 0.5f, Ease.Out);
        Kit.MoveTo(KitOverSkin, 0.6f);
        yield return Kit.RotateTo(0, 0.6f);
    }
}
