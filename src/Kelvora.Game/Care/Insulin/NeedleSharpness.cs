/*
 * Draws the needle's sharpness as a bar over two buttons with spare counts, and leaves their
 * clicks to InsulinSceneManager, which has to call updateVal after a change of stock because
 * nothing here watches the pen.
 */
using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Insulin;

/// <summary>The card that shows how sharp the needle is, with the spare needles and cartridges under it. It starts hidden.</summary>
public sealed class NeedleSharpness : Card
{
    private readonly SharpnessBar bar;

    public NeedleSharpness()
    {
        (Name, Size, Visible) = ("sharpnessState", (194, 190), false);
        Add(new Label(Phrase.Of("insulin_sharpness"), 20) { Size = (184, 30), Y = -70 });
        bar = Add(new SharpnessBar(PenState.maxNumOfPunctures) { Size = (160, 22), Y = -38 });
        SpareNeedle = Spare("supplies/needle", "spare_needle", -44);
        cartridgeReserve = Spare("supplies/cartridge", "Cartridge Reserve", 44).Hidden();
    }

    public Button SpareNeedle { get; }

    public Button cartridgeReserve { get; }

    /// <summary>Shows the present stock.</summary>
    public void updateVal(PenState pen)
    {
        bar.UpdateVal(pen.Sharpness);
        Count(SpareNeedle, pen.SpareNeedles);
        Count(cartridgeReserve, pen.SpareCartridges);
        // Once a spare has been counted the button stays, even at 0×, so a click can still reach
        // the manager's offer to buy.
        cartridgeReserve.Visible |= pen.SpareCartridges > 0;
    }

    /// <summary>
    /// Single throws unless the button has exactly one Label child, so a second label added in
    /// Spare would break this.
    /// </summary>
    private static void Count(Button spare, int count) => spare.Children.OfType<Label>().Single().Text = $"{count}×";

    private Button Spare(string art, string name, float x)
    {
        var button = Add(new Button { Name = name, Size = (80, 100), Center = (x, 34), Radius = 20, Color = Palette.White });
        button.Add(new Picture(art) { Size = (62, 62), Y = -12 });
        button.Add(new Label(fontSize: 20) { Bold = true, Y = 32 });
        return button;
    }
}
