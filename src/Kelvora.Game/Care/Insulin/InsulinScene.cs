using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Care.Insulin;

/// <summary>The three panels of an injection, one after another: which insulin, where, and the pen itself.</summary>
public sealed class InsulinScene : CareScene
{
    /// <summary>Puts the doctor's face just below the heading, over the wall above the two figures.</summary>
    private static readonly Vec UnderTheHeading = (270, 250);

    private readonly Ribbon _title;

    /// <summary>Lays out the scene without its rules; <see cref="Create"/> shows how they are attached.</summary>
    public InsulinScene(IPlayerHub hub)
    {
        var child = ChildLook.WithBareLimbs(hub);
        insulinTypePanel = Add(new InsulinTypePanel());
        bodyPlacePanel = Add(new BodySites(child).Named("bodyPlacePanel").Hidden());
        insulinInjectionPanel = Add(new PenPanel(child).Hidden());
        _title = Add(new Ribbon(default));
    }

    /// <summary>Over the help line, where the pens leave room and the recommended dose over the pen stays in sight; the sites leave room under the heading instead.</summary>
    public override Vec DoctorSpot => bodyPlacePanel.Visible ? UnderTheHeading : base.DoctorSpot;

    public InsulinTypePanel insulinTypePanel { get; }

    public BodySites bodyPlacePanel { get; }

    public PenPanel insulinInjectionPanel { get; }

    /// <summary>The main game's scene. The guided day attaches its own two managers in the same way.</summary>
    public static InsulinScene Create(IPlayerHub hub)
    {
        var scene = new InsulinScene(hub);
        var pen = scene.Attach(new InsulinSceneManager(hub, scene));
        scene.Attach(new TypeInsulinManager(hub, scene, pen));
        return scene;
    }

    public void ShowTypePanel()
    {
        Show(insulinTypePanel, Table, "insulin_type");
        Line.Say(Phrase.Of("insulin_typeDesc"));
    }

    public void ShowBodyPanel()
    {
        Show(bodyPlacePanel, Room, "insulin_locationTitle");
        Line.Say(Phrase.Of("insulin_locationDesc"));
    }

    public void ShowPenPanel() => Show(insulinInjectionPanel, Table, titleKey: null);

    private void Show(Node panel, string backdrop, string? titleKey)
    {
        insulinTypePanel.Visible = bodyPlacePanel.Visible = insulinInjectionPanel.Visible = false;
        (panel.Visible, panel.Y, Backdrop.Art, _title.Visible) = (true, 30, backdrop, titleKey is not null);
        panel.MoveTo(Vec.Zero, 0.25f, Ease.Out);
        _title.Label.Text = titleKey is null ? default : Phrase.Of(titleKey);
        Hints.Clear();
        HideNext();
    }
}
