namespace Kelvora.Game.Care.Measurement;

/// <summary>The lancing device with all its parts, tip down.</summary>
public sealed class LancingDevice : Node
{
    /// <summary>Where the cap sits on a closed device.</summary>
    public static readonly Vec CapSeat = (0, 168);

    /// <summary>Where a pack of lancets begins and ends its slide into the device.</summary>
    public static readonly Vec lancets_start = (0, 214), lancets_target = (0, 112);

    /// <summary>The cocking button at rest and pressed home.</summary>
    public static readonly Vec CockingRest = (0, -225), device_btn_target = (0, -195);

    private readonly Picture _triggerFace;
    private readonly Label _count;

    public LancingDevice()
    {
        (Name, Size) = ("device", (150, 500));
        device_btn2 = Add(new Picture("measurement/device_plunger") { Name = "device_btn2", Center = CockingRest, TouchMargin = 14, IgnoresPointer = true });
        btn_change_lancet = Add(new Picture("measurement/device_lever") { Name = "btn_change_lancet", Center = (66, 20), TouchMargin = 20, IgnoresPointer = true });
        Chamber = Add(new Node());
        Add(new Picture("measurement/device") { Y = -24 });
        _count = Add(new Label(fontSize: 34) { Name = "text_numLancets", Bold = true, Y = 39 });
        btn_light = Add(new Node { Name = "btn_light", Size = (200, 200), Y = -56, IgnoresPointer = true });
        _triggerFace = btn_light.Add(new Picture("measurement/device_trigger"));
        Cap = Add(new Picture("measurement/device_cap") { Name = "device_cap", Center = CapSeat, TouchMargin = 10, IgnoresPointer = true });
        Tip = Add(new Node { Y = 228 });
        Mouth = Add(new Node { Center = CapSeat });
        Light(false);
    }

    /// <summary>The cocking button.</summary>
    public Node device_btn2 { get; }

    /// <summary>The lever that turns the pack on to its next lancet.</summary>
    public Node btn_change_lancet { get; }

    /// <summary>The generous area round the trigger. It takes the pointer only while the device is on a finger.</summary>
    public Node btn_light { get; }

    /// <summary>Holds the pack of lancets, behind the body.</summary>
    public Node Chamber { get; }

    public Node Cap { get; }

    /// <summary>The end that touches the finger.</summary>
    public Node Tip { get; }

    /// <summary>Where the pack and the cap go on.</summary>
    public Node Mouth { get; }

    public void FlickLever()
    {
        var rest = btn_change_lancet.Y;
        btn_change_lancet.Tween(0.35f, share => btn_change_lancet.Y = rest - (50 * share), Ease.ThereAndBack);
        Stage.Audio.Play("care/cock");
    }

    public void ShowLancets(int count) => _count.Text = $"{count}";

    /// <summary>The trigger turns yellow while the device is cocked.</summary>
    public void Light(bool cocked) => _triggerFace.Color = cocked ? Palette.Sun : Palette.Mist;

    protected override void Update(float seconds) => _count.Rotation = -Rotation;

    protected override void Draw(Painter painter) =>
        painter.Box((new Vec(12, 10).Rotated(-Rotation) + (0, -44)).Box((112, 304)), 30, Palette.Ink.Faded(0.1f));
}
