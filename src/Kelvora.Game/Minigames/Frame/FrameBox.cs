using Kelvora.Game.Kit;

namespace Kelvora.Game.Minigames.Frame;

/// <summary>What the start, pause and end boxes share: the game's picture in a sunburst, a heading, a text and three rows.</summary>
internal abstract class FrameBox : Popup
{
    private const float FirstRow = 40;
    private const float RowHeight = 78;
    private const float RowWidth = 350;

    private readonly FrameSetup _setup;
    private readonly Node _column;

    protected FrameBox(string name, FrameSetup setup, Phrase title, Phrase text)
        : base(setup.Orientation == Orientation.Portrait ? (460, 600) : (740, 476))
    {
        (Name, _setup) = (name, setup);
        var isPortrait = setup.Orientation == Orientation.Portrait;
        Card.Y = isPortrait ? 64 : 0;
        Emblem = Card.Add(new Node { Center = isPortrait ? (0, -286) : (-214, 0) });
        Emblem.Add(new Sunburst { Size = (250, 250) });
        Emblem.Add(new Picture(setup.Picture) { Size = (152, 152) }).Attach(new Sway(1.6f) { Offset = (0, 4) });

        _column = Card.Add(new Node { Center = isPortrait ? (0, 42) : (146, -18) });
        Title = _column.Add(new Label(title, Label.TitleSize) { Name = "box_title", Bold = true, Size = (410, 54), Y = -174 });
        Text = _column.Add(new Label(text) { Name = "box_text", Size = (400, 140), Y = -74 });
    }

    protected Node Emblem { get; }

    protected Label Title { get; }

    protected Label Text { get; }

    public void ShowIf(bool shown)
    {
        if (shown)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    protected T AddRow<T>(int row, T node)
        where T : Node => _column.Add(node.At(0, FirstRow + (row * RowHeight)));

    protected Button AddButton(int row, string name, Phrase text, string icon, SKColor color, Action onClick) =>
        AddRow(row, Button.Pill(text, onClick, color, RowWidth, icon).Named(name));

    /// <summary>The two rows that every box ends with.</summary>
    protected void AddWaysOn(GameFrame frame, string newGameIcon, SKColor newGameColor)
    {
        AddButton(1, "btn_newGame", _setup.Texts.NewGame, newGameIcon, newGameColor, frame.newGame);
        AddExit(frame);
    }

    protected void AddExit(GameFrame frame) => AddButton(2, "btn_exit", _setup.Texts.Exit, _setup.ExitIcon, Palette.Sky, frame.exitGame);

    /// <summary>Lets the text spread into the first row, in a box that leaves it empty.</summary>
    protected void SpreadText()
    {
        const float Gained = 64;
        (Text.Size, Text.Y, Text.FontSize) = (Text.Size + (0, Gained), Text.Y + (Gained / 2), 27);
    }

    /// <summary>A record line: its prefix, and straight after it the record.</summary>
    protected string RecordLine(Phrase prefix, int record) => Stage.Texts.Get(prefix) + _setup.Record.Format(record);
}
