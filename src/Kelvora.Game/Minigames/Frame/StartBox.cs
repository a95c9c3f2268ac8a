/*
 * Builds the box once, while the record is filled in later: the frame calls ShowRecord when it
 * starts, after the record has been read.
 */
namespace Kelvora.Game.Minigames.Frame;

/// <summary>The game's name, how it is played and its record.</summary>
internal sealed class StartBox : FrameBox
{
    private readonly RecordChip _record;
    private readonly Phrase _prefix;

    public StartBox(FrameSetup setup, GameFrame frame)
        : base("panel_start", setup, setup.Texts.Menu, setup.Texts.Help)
    {
        (_record, _prefix) = (AddRow(0, new RecordChip("text_recordMenu", Palette.White)), setup.Texts.Record);
        AddWaysOn(frame, "icons/play", Palette.Leaf);
    }

    public void ShowRecord(int? record)
    {
        _record.Show(record is { } best ? RecordLine(_prefix, best) : null);
        // Only null hides the chip and spreads the text; a stored record of 0 is still shown.
        if (record is null)
        {
            SpreadText();
        }
    }
}
