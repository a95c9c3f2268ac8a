using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;

namespace Kelvora.Game.Care.Keto;

/// <summary>The urine test for ketones in its three panels: the box of strips, the cup, and the colour scale.</summary>
public sealed class KetoScene : CareScene
{
    public KetoScene(GameManager gameManager)
    {
        panel1 = Add(new StripBoxPanel().Hidden());
        panel2 = Add(new UrineCupPanel().Hidden());
        panel3 = Add(new ColourScalePanel().Hidden());
        shopPanel = Add(new SuppliesPrompt(gameManager.Buttons.goToPharmacyShopFromKeto));
        wcBtn = Add(Button.Round("keto/toilet", null, Palette.Sky, 130).Named(nameof(wcBtn)).At(430, 760).Hidden());
        Attach(new KetoManager(gameManager, this));
    }

    public override Vec DoctorSpot => AboveTheTable;

    public StripBoxPanel panel1 { get; }

    public UrineCupPanel panel2 { get; }

    public ColourScalePanel panel3 { get; }

    public SuppliesPrompt shopPanel { get; }

    public Button wcBtn { get; }

    /// <summary>Fades from one panel to the next.</summary>
    public static void Switch(Node from, Node to)
    {
        (from.Visible, to.Visible, to.Opacity) = (false, true, 0);
        to.FadeTo(1);
    }
}
