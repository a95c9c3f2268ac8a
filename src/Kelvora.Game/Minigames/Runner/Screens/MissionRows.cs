/*
 * Draws one row per mission slot as a snapshot: nothing here follows a mission's progress, so Fill
 * has to be called again, as MissionCard does on opening.
 */
namespace Kelvora.Game.Minigames.Runner;

/// <summary>The three open missions, as they stood when last filled.</summary>
public sealed class MissionRows(MissionManager missionManager) : Node
{
    private const float Width = 668, Pitch = 72;

    /// <summary>Shows the missions as they stand now.</summary>
    public void Fill()
    {
        DestroyChildren();
        for (var slot = 0; slot < SaveManager.Slots; slot++)
        {
            AddRow(slot, missionManager[slot]);
        }
    }

    private void AddRow(int slot, MissionTemplate? mission)
    {
        // An empty slot counts as done: it gets the green row and star, a trophy, the completed
        // text and no status.
        var done = mission?.isCompleted ?? true;
        // Slots 0, 1 and 2 land at y -72, 0 and 72; rows 64 high leave gaps of 8.
        var row = Add(Card.Patch((Width, Pitch - 8), done ? Palette.Leaf.Light(0.6f) : Palette.Sky.Light(0.6f)).Named($"mission_{slot + 1}").At(0, (slot - 1) * Pitch));
        row.Add(new Picture(mission?.Art ?? "icons/trophy") { Size = (52, 52), X = -298 });
        row.Add(new Label(mission?.description ?? Phrase.Of("runner_completed"), 22) { Name = "Mission Text", Size = (456, 60), X = -36, Align = Align.Start });
        row.Add(new Label(mission?.MissionStatus() ?? "", 22) { Name = "Status Text", Bold = true, Size = (120, 40), X = 250, Align = Align.End });
        if (done)
        {
            row.Add(new Picture("icons/star") { Size = (44, 44), Center = (Width / 2, -12), Rotation = 12 });
        }
    }
}
