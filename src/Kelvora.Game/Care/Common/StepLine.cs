using Kelvora.Game.Core;

namespace Kelvora.Game.Care.Common;

/// <summary>The line along the bottom of a care scene that says what to do now. It leaves the bottom right corner free on request.</summary>
public sealed class StepLine : Card
{
    private const float Left = 14, Height = 84, WideWidth = 512, NarrowWidth = 416;

    private readonly Label _label;

    public StepLine()
    {
        (Name, Y, IgnoresPointer, Visible) = ("step_line", 904, true, false);
        _label = Add(new Label { Bold = true });
        Attach(new YieldsToDoctor());
        MakeRoom(false);
    }

    public Phrase Text => _label.Text;

    /// <summary>Shows a text, with a nudge when it is a new one.</summary>
    public void Say(Phrase text)
    {
        if (!Visible || text != _label.Text)
        {
            (_label.Text, Visible) = (text, true);
            this.Bounce(0.04f);
        }
    }

    /// <summary>Narrows the line while a button stands in the corner.</summary>
    public void MakeRoom(bool forButton)
    {
        var width = forButton ? NarrowWidth : WideWidth;
        (Size, X, _label.Size) = ((width, Height), Left + (width / 2), (width - 28, Height - 6));
    }
}
