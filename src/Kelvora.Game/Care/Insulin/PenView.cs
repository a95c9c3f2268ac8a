namespace Kelvora.Game.Care.Insulin;

/// <summary>The insulin pen with all its parts, needle end down.</summary>
public sealed class PenView : Node
{
    /// <summary>Where a fitted needle sits.</summary>
    public static readonly Vec NeedleSeat = (0, 274);

    /// <summary>Where the cap sits on a closed pen.</summary>
    public static readonly Vec CapSeat = (0, 160);

    private const float ButtonRest = 20, ButtonTravel = 18;

    private readonly Picture _buttonFace;
    private readonly Label _window;
    private int _shownDose;

    public PenView(PenLook look)
    {
        Size = (130, 560);
        PushButton = Add(new Node { Name = "pen_button", Size = (110, 66), Y = -304 });
        _buttonFace = PushButton.Add(new Picture("pen/button") { Color = look.Color, Y = ButtonRest });
        Reservoir = Add(new CartridgeView { Name = "Insulin reservoir", Y = 131 });
        Holder = Add(new Picture("pen/holder") { Name = "Cartridge", Y = 144 });
        Tip = Add(new Node { Name = "pen_tip", Y = 244 });
        Add(new Picture("pen/body") { Color = look.Color, Y = -84 });
        Add(new Picture(look.Mark) { Y = -44 });
        _window = Add(new Label("0", 46) { Bold = true, Y = -151 });
        Dial = Add(new DialKnob { Name = "insulin_dosages", Y = -236 });
        Drop = Add(new Picture("care/drop") { Name = "Drop", Y = 322, Rotation = 180, Visible = false });
        Cap = Add(new Picture("pen/cap") { Name = "Pen Cap", Color = look.Color, Center = CapSeat, TouchMargin = 14 });
    }

    public Node PushButton { get; }

    public DialKnob Dial { get; }

    public CartridgeView Reservoir { get; }

    /// <summary>The clear end of the pen, which holds the cartridge and takes the needle.</summary>
    public Node Holder { get; }

    /// <summary>The thread for the needle.</summary>
    public Node Tip { get; }

    /// <summary>The drop of the test shot.</summary>
    public Node Drop { get; }

    public Node Cap { get; }

    /// <summary>Shows a dose in the window.</summary>
    public void ShowDose(int units)
    {
        if (units != _shownDose)
        {
            (_shownDose, _window.Text) = (units, $"{units}");
        }
    }

    public void PushIn(bool pushed) => _buttonFace.MoveTo((0, ButtonRest + (pushed ? ButtonTravel : 0)), 0.08f);

    // Young readers cannot be asked to tell an upside-down 6 from a 9.
    protected override void Update(float seconds) => _window.Rotation = -Rotation;

    protected override void Draw(Painter painter)
    {
        var offset = new Vec(11, 9).Rotated(-Rotation);
        var shadow = Palette.Ink.Faded(0.1f);
        painter.Box((offset + (0, -120)).Box((106, 308)), 18, shadow);
        painter.Box((offset + (0, 130)).Box((80, 192)), 14, shadow);
    }
}
