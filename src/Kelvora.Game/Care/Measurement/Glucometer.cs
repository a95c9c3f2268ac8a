namespace Kelvora.Game.Care.Measurement;

/// <summary>The glucose meter: its display, and the slot that takes a strip.</summary>
public sealed class Glucometer : Node
{
    /// <summary>Where a strip begins and ends its slide into the slot.</summary>
    public static readonly Vec stripe_start = (0, 262), stripe_target = (0, 220);

    private const float StripReach = 94;

    private readonly Node _stripIcon;
    private readonly Node blood_icon;
    private readonly Node time_icon;
    private readonly Label text_glycemia;
    private readonly Label text_units;

    public Glucometer()
    {
        (Name, Size, TouchMargin) = ("glucometer2", (280, 400), 24);
        stripe_place = Add(new Node { Name = "stripe_place" });
        Add(new Picture("measurement/meter"));
        Slot = Add(new Node { Name = "stripe_slot", Size = (80, 60), Y = 196 });
        _stripIcon = Add(new Picture("measurement/strip") { Size = (42, 120), Y = -56, Opacity = 0.35f });
        blood_icon = Add(new Picture("care/drop") { Name = "blood_icon", Size = (76, 100), Y = -56, Color = Palette.Coral, Visible = false });
        blood_icon.Attach(new Sway(0.9f) { Pulse = 0.1f });
        time_icon = Add(new Picture("measurement/hourglass") { Name = "time_icon", Size = (78, 100), Y = -56, Visible = false });
        text_glycemia = Add(new Label(fontSize: 76) { Name = "text_glycemia", Bold = true, Size = (176, 96), Y = -64, Visible = false });
        text_units = Add(new Label(fontSize: 28) { Name = "text_units", Bold = true, Y = 0, Visible = false });
    }

    /// <summary>Holds the inserted strip, behind the case.</summary>
    public Node stripe_place { get; }

    public Node Slot { get; }

    /// <summary>The meter can also be picked up by the strip that sticks out of it.</summary>
    public override bool IsTouchedAt(Vec onStage) => base.IsTouchedAt(onStage) || Slot.Contains(onStage, StripReach);

    public void AskForBlood() => (_stripIcon.Visible, blood_icon.Visible) = (false, true);

    public void ShowMeasuring(float seconds)
    {
        (blood_icon.Visible, time_icon.Visible) = (false, true);
        time_icon.RotateTo(360, seconds);
    }

    public void ShowReading(string value, string units)
    {
        (time_icon.Visible, text_glycemia.Text, text_units.Text) = (false, value, units);
        text_glycemia.PopIn();
        text_units.PopIn();
    }
}
