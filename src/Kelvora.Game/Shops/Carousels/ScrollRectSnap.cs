namespace Kelvora.Game.Shops;

/// <summary>A carousel that stops only at the panels that are shown, which must come before the hidden ones.</summary>
public sealed class ScrollRectSnap(ScrollView view, IReadOnlyList<Node> panels) : ScrollRect(view, panels)
{
    /// <inheritdoc/>
    public override int StopCount
    {
        get
        {
            var shown = 0;
            while (shown < Panels.Count && Panels[shown].Visible)
            {
                shown++;
            }

            return shown;
        }
    }

    protected override void LogSpacing()
    {
    }
}
