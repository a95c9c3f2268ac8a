/*
 * Shows one answer of the flag quiz and is reused from question to question. FlagGameController
 * calls Show to give it a country and clear the last marks, then MarkRight or MarkWrong once the
 * question is closed or a wrong flag picked.
 */
namespace Kelvora.Game.Minigames.Flags;

/// <summary>A flag on a sheet of paper, pinned up as an answer.</summary>
public sealed class FlagButton : Button
{
    private static readonly SKColor Paper = Palette.Cream;

    private readonly Card _edge;
    private readonly Picture _flag;
    private readonly Card _tick;

    public FlagButton()
    {
        (Size, Radius, Color, Sound) = ((236, 142), 14, Paper, null);
        _edge = Add(Card.Patch(Vec.Zero, Palette.Ink, 2));
        _flag = Add(new Picture(null));
        _tick = Add(Card.Patch((58, 58), Palette.Leaf, 29).At(-108, -44));
        _tick.Add(new Picture("icons/check") { Size = (44, 44) });
    }

    public QuestionsFlag.Question? Question { get; private set; }

    public void Show(QuestionsFlag.Question question)
    {
        (Question, _flag.Art, Color, _tick.Visible) = (question, question.flag, Paper, false);
        // Must follow the new art, whose size it reads. A flag of 90 by 60 gets an edge of 94 by
        // 64, 2 on each side.
        _edge.Size = _flag.Size + (4, 4);
        this.PopIn();
    }

    public void MarkRight()
    {
        Color = Palette.Leaf.Light(0.3f);
        _tick.PopIn();
    }

    public void MarkWrong()
    {
        Color = Palette.Coral.Light(0.4f);
        this.Wobble(5);
    }
}
