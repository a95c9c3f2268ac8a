/*
 * Shows one line of text in a label and edits it while the keyboard focus of the stage is on this
 * node. A tap stores the text as it stands, selects it all and takes the focus; OnText and OnKey
 * then change the label directly. An edit ends by giving up the focus, and OnFocusLost passes
 * whatever the text is by then to the callback.
 */
namespace Kelvora.Platform.Widgets;

/// <summary>A short line of typed text. A tap selects all of it; Enter, Tab or a press elsewhere ends the edit, and Escape undoes it.</summary>
public sealed class InputField : Node, IKeyboardTarget
{
    private readonly Label _label;
    private readonly Action<string>? _onEndEdit;
    private string _before = "";
    private bool _allSelected;

    public InputField(string text, Action<string>? onEndEdit, float width = 130)
    {
        (Size, _onEndEdit) = ((width, Button.SmallestSide), onEndEdit);
        _label = Add(new Label(fontSize: 26) { Size = (width - 16, 36), MinFontSize = 12 });
        Text = text;
        Tapped += BeginEdit;
    }

    /// <summary>Setting it tells nobody; only the end of an edit does.</summary>
    public string Text { get => _label.Text.KeyOrText ?? ""; set => _label.Text = value; }

    public int MaxLength { get; set; } = 8;

    private bool HasFocus => Stage.Input.Focus == this;

    void IKeyboardTarget.OnText(string text)
    {
        // Typing over a selection replaces everything, and what goes past MaxLength is cut from
        // the end: with a limit of 8, "12345" and then "6789" leaves "12345678".
        var typed = (_allSelected ? "" : Text) + text;
        (Text, _allSelected) = (typed[..Math.Min(typed.Length, MaxLength)], false);
    }

    void IKeyboardTarget.OnKey(Key key)
    {
        switch (key)
        {
            // The test for an empty text comes before the slice, since taking the last letter off
            // "" would throw.
            case Key.Backspace:
                (Text, _allSelected) = (_allSelected || Text == "" ? "" : Text[..^1], false);
                break;
            case Key.Left or Key.Right:
                _allSelected = false;
                break;
            case Key.Escape:
                // The old text goes back before the focus is dropped, so that OnFocusLost reports
                // the restored text and not the abandoned one.
                Text = _before;
                Stage.Input.Focus = null;
                break;
            case Key.Enter or Key.Tab:
                Stage.Input.Focus = null;
                break;
        }
    }

    void IKeyboardTarget.OnFocusLost() => _onEndEdit?.Invoke(Text);

    protected override void OnDestroy()
    {
        if (HasFocus)
        {
            Stage.Input.Focus = null;
        }
    }

    protected override void Draw(Painter painter)
    {
        painter.Box(Bounds, 14, Palette.White, Palette.Ink);
        if (!HasFocus)
        {
            return;
        }

        painter.Canvas.DrawRoundRect(Bounds, 14, 14, painter.Stroke(Palette.Teal, 5));
        var width = _label.TextSize.X;
        if (_allSelected)
        {
            painter.Box(Vec.Zero.Box((width + 8, 34)), 6, Palette.Sky);
        }
        else if (Stage.RealTime % 1 < 0.6)
        {
            // The caret shows for 0.6 of each second, 3 beyond the right end of the centred text.
            painter.Line(((width / 2) + 3, -14), ((width / 2) + 3, 14), Palette.Ink, 2);
        }
    }

    private void BeginEdit()
    {
        // A tap during an edit changes nothing; taking the text again here would make Escape
        // return to a half-typed one.
        if (!HasFocus)
        {
            (_before, _allSelected, Stage.Input.Focus) = (Text, true, this);
        }
    }
}
