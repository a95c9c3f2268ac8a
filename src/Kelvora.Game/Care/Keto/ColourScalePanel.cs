/*
 * Builds one row for each ketone level when the panel is made, then plays the comparison on
 * request. The rows are kept in level order, so a level or row number serves directly as an index.
 * Compare is a routine: it moves the strip, waits for each move, and leaves the matching row
 * framed.
 */
namespace Kelvora.Game.Care.Keto;

/// <summary>The printed colour scale, and the strip held against it.</summary>
public sealed class ColourScalePanel : Node
{
    private const float RowPitch = 104, FirstRowY = -124, StripScale = 1.2f, SecondsPerRow = 0.5f;

    private static readonly SKColor Highlight = new(210, 0, 0);

    private readonly KetoStrip _strip;
    private readonly (Card Frame, Label Value)[] _rows;

    public ColourScalePanel()
    {
        var card = Add(new Card { Size = (388, 510), Center = (320, 480) });
        card.Add(new Label(Phrase.Of("keto_title"), Label.TitleSize) { Bold = true, Y = -212 });
        _rows = [.. Enumerable.Range(0, KetoneScale.Levels).Select(level => AddRow(card, level))];
        _strip = Add(new KetoStrip("stripe3") { Center = (80, 700), Scale = StripScale });
    }

    /// <summary>Slides the strip down the scale until its pad is beside a row, which is then pointed out.</summary>
    public IEnumerable<Wait> Compare(int ketoLevel, int row)
    {
        _strip.PadColor = KetoStrip.colorTip[ketoLevel];
        // Row 0 is a stop too: for row 2 the strip makes three moves of 0.5 seconds, 1.5 seconds
        // in all.
        foreach (var (passed, _) in _rows.Take(row + 1))
        {
            // The strip is placed by its centre, so the pad's offset, enlarged by the strip's own
            // scale, is taken off to bring the pad level with the row.
            yield return _strip.MoveTo((_strip.X, passed.StageCenter.Y - (KetoStrip.PadY * StripScale)), SecondsPerRow);
            Stage.Audio.Play("ui/tick");
        }

        var (frame, value) = _rows[row];
        (value.Color, value.Bold) = (Highlight, true);
        frame.PopIn();
        Stage.Audio.Play("ui/pop");
    }

    private static (Card Frame, Label Value) AddRow(Card card, int level)
    {
        var row = card.Add(new Node { Y = FirstRowY + (level * RowPitch) });
        // The frame stays hidden until Compare pops it in.
        var frame = row.Add(new Card { Name = $"sq{level}", Size = (364, 98), Color = Palette.White, Outline = Highlight, Visible = false });
        row.Add(new Card { Size = (76, 76), X = -130, Radius = 14, Color = KetoStrip.colorTip[level], HasShadow = false });
        row.Add(new Label(Phrase.Of($"keto_row{level}"), 26) { Bold = true, Size = (246, 38), Align = Align.Start, Center = (48, -15) });
        return (frame, row.Add(new Label(Phrase.Of($"keto_value{level}"), Label.SmallestSize) { Name = $"val{level}", Size = (246, 30), Align = Align.Start, Center = (48, 19) }));
    }
}
