namespace Kelvora.Game.Core;

/// <summary>A pop-up with a picture, a message and a row of buttons. Its card grows with the message, in either orientation.</summary>
public class MessagePopup : Popup
{
    private const float Margin = 28;
    private const float Gap = 18;
    private const float ButtonRow = 72;
    private const float PortraitWidth = 484;
    private const float LandscapeWidth = 860;

    private readonly Node _heading;
    private readonly float _headingHeight;
    private readonly List<Button> _buttons = [];
    private Vec _arrangedFor;

    /// <param name="name">What tools and tests call it.</param>
    /// <param name="heading">What stands above the message, centred on its own centre.</param>
    /// <param name="headingHeight">The room that the heading needs.</param>
    public MessagePopup(string name, Node heading, float headingHeight = 130) : base(Vec.Zero)
    {
        (Name, _heading, _headingHeight) = (name, Card.Add(heading), headingHeight);
        Message = Card.Add(new Label { Name = $"{name}_text" });
    }

    public Label Message { get; }

    /// <summary>Opens the pop-up with a message, or replaces the message it is showing.</summary>
    public void Show(Phrase message)
    {
        Message.Text = message;
        Open();
        Arrange();
    }

    /// <summary>Adds a button to the right of the others.</summary>
    public Button AddButton(Button button)
    {
        _buttons.Add(Card.Add(button));
        return button;
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        if (Visible && _arrangedFor != Size)
        {
            Arrange();
        }
    }

    private void Arrange()
    {
        _arrangedFor = Size;
        var width = Stage.Orientation == Orientation.Portrait ? PortraitWidth : LandscapeWidth;
        var frame = _headingHeight + ButtonRow + (2 * Gap) + (2 * Margin);

        // Measured without a limit first; only a message too long for the stage is made to shrink.
        Message.Size = (width - (2 * Margin), 0);
        Message.Size = Message.Size with { Y = MathF.Ceiling(Math.Min(Message.TextSize.Y, Size.Y - frame - Margin)) };
        Card.Size = (width, frame + Message.Size.Y);

        var top = Card.Bounds.Top + Margin;
        _heading.Y = top + (_headingHeight / 2);
        Message.Y = top + _headingHeight + Gap + (Message.Size.Y / 2);
        ArrangeButtons(Card.Bounds.Bottom - Margin - (ButtonRow / 2));
    }

    private void ArrangeButtons(float y)
    {
        var shown = _buttons.FindAll(button => button.Visible);
        var left = -(shown.Sum(button => button.Size.X + Gap) - Gap) / 2;
        foreach (var button in shown)
        {
            button.Center = (left + (button.Size.X / 2), y);
            left += button.Size.X + Gap;
        }
    }
}
