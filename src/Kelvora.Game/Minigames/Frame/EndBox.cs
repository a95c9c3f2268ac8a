namespace Kelvora.Game.Minigames.Frame;

/// <summary>How the game went, and the record. A win or a new record brings confetti.</summary>
internal sealed class EndBox : FrameBox
{
    /// <summary>A child who is still tapping away at the game must not press a button that has just appeared.</summary>
    private const float DeafSeconds = 0.7f;

    private readonly FrameSetup _setup;
    private readonly RecordChip _record;
    private readonly RecordChip _newRecord;
    private readonly Particles _confetti;

    public EndBox(FrameSetup setup, GameFrame frame)
        : base("panel_end", setup, "", "")
    {
        (_setup, Text.FontSize) = (setup, 27);
        _record = AddRow(0, new RecordChip("record_text", Palette.White));
        _newRecord = AddRow(0, new RecordChip("newRecord_text", Palette.Sun.Light()));
        _newRecord.Attach(new Sway(1) { Pulse = 0.03f });
        AddWaysOn(frame, "icons/restart", Palette.Leaf);
        _confetti = Emblem.Add(Particles.Confetti());
    }

    public void Show(bool winner, int score, int record, bool isNewRecord)
    {
        var texts = _setup.Texts;
        Title.Text = winner ? texts.WinTitle : texts.EndTitle;
        Text.Text = (winner ? texts.WinText ?? texts.EndText : texts.EndText).With(_setup.Record.Better == Better.Faster ? _setup.Record.Format(score) : score);
        _record.Show(isNewRecord ? null : RecordLine(texts.Record, record));
        _newRecord.Show(isNewRecord ? RecordLine(texts.NewRecord, record) : null);

        Open();
        var celebrates = winner || isNewRecord;
        Stage.Audio.Play(celebrates ? "ui/fanfare" : "ui/success");
        _confetti.Burst(celebrates ? 40 : 0);
        Card.Interactable = false;
        After(DeafSeconds, () => Card.Interactable = true);
    }
}
