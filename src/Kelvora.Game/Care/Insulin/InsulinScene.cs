using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Home;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Care.Insulin;

/// <summary>The three panels of an injection, one after another: which insulin, where, and the pen itself.</summary>
public sealed class InsulinScene : CareScene
{
    private readonly Ribbon _title;

    /// <summary>Lays out the scene without its rules; <see cref="Create"/> shows how they are attached.</summary>
    public InsulinScene(IPlayerHub hub)
    {
        var child = ChildLook.WithBareLimbs(hub);
        insulinTypePanel = Add(new InsulinTypePanel());
        bodyPlacePanel = Add(new BodySites(child).Named("bodyPlacePanel").Hidden());
        insulinInjectionPanel = Add(new PenPanel(child).Hidden());
        _title = Add(new Ribbon(default));
        _title.Attach(new YieldsToDoctor());
    }

    /// <summary>The two choices reach down to the help line; over the pen stands the recommended dose, which must stay in sight.</summary>
    public override Vec DoctorSpot => insulinInjectionPanel.Visible ? base.DoctorSpot : AboveTheTable;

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
