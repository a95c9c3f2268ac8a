using Kelvora.Game.Care.Common;
using Kelvora.Game.Core;
using Kelvora.Game.Kit;

namespace Kelvora.Game.Care.Measurement;

/// <summary>The lancing device, the hand, the strips and the meter, and where each stands in each part of a measurement.</summary>
public sealed class MeasurementScene : CareScene
{
    /// <summary>Where the pack of lancets and the loose cap lie.</summary>
    public static readonly Vec PackRest = (420, 680), CapRest = (420, 400);

    /// <summary>Where the meter waits for the drop, and the strip for the meter.</summary>
    public static readonly Vec MeterRest = (146, 396), StripRest = (70, 500);

    /// <summary>Where the hand comes to for the prick, and where the device goes after it.</summary>
    public static readonly Vec hand_target = (280, 950), device2_target = (-120, 300);

    public const float PackScale = 1.3f, MeterScale = 1.25f;

    private const float HandScale = 0.92f;

    private static readonly Vec DeviceCocking = (270, 478), MeterForStrip = (310, 376), DropBelowMeter = (404, 716), HandBesideMeter = (336, 930);

    private readonly Ribbon _title;
    private readonly Card _stock;
    private readonly Label text_numLancets2;
    private readonly SharpnessBar sharpness_bar;

    /// <summary>Lays out the scene without its rules; <see cref="Create"/> shows how they are attached.</summary>
    public MeasurementScene(IPlayerHub hub)
    {
        hand = Add(new HandView(ChildLook.SkinOf(hub)) { Center = hand_target + (0, 500), Visible = false });
        Device = Add(new LancingDevice { Center = DeviceCocking });
        CapPlace = Add(new Node { Name = "cap_place", Center = CapRest });
        Pack = Add(new Picture("measurement/lancets") { Name = "lancets", Center = PackRest, Scale = PackScale, TouchMargin = 20, Visible = false });
        box = Add(new Picture("measurement/strip_box") { Name = "box", Center = (100, 716), Scale = PackScale, Visible = false });
        BoxLid = box.Add(new Picture("measurement/strip_box_lid") { Y = -56 });
        Meter = Add(new Glucometer { Center = MeterForStrip, Visible = false });
        stripe = Add(new Picture("measurement/strip") { Name = "stripe", Center = box.Center, TouchMargin = 24, Visible = false });
        stripe_blood = stripe.Add(new Picture("measurement/strip_blood") { Name = "stripe_blood", Y = 52, Visible = false });
        range = Add(new RangeScale(hub.Settings) { Center = (394, 428) });
        Prompt = Add(new SuppliesPrompt { Center = (370, 520) });

        _title = Add(new Ribbon(Phrase.Of("measurement_title")).Hidden());
        _stock = Add(new Card { Size = (344, 96), Center = (270, 58) });
        text_numLancets2 = _stock.Add(new Label { Name = "text_numLancets2", Bold = true, Size = (320, 34), Y = -22 });
        _stock.Add(new Label(Phrase.Of("measurement_sharpness"), 20) { Name = "text_sharpness", Size = (180, 30), Center = (-72, 20) });
        sharpness_bar = _stock.Add(new SharpnessBar(LancingSupplies.maxPunctureCount) { Name = "sharpness_bar", Size = (130, 24), Center = (90, 20) });
    }

    public LancingDevice Device { get; }

    /// <summary>A new pack of lancets.</summary>
    public Node Pack { get; }

    /// <summary>Marks where the cap is put aside.</summary>
    public Node CapPlace { get; }

    public HandView hand { get; }

    /// <summary>The tube of strips.</summary>
    public Picture box { get; }

    public Node BoxLid { get; }

    /// <summary>The test strip.</summary>
    public Node stripe { get; }

    /// <summary>The strip's window once it has drawn the drop in.</summary>
    public Node stripe_blood { get; }

    public Glucometer Meter { get; }

    public RangeScale range { get; }

    public SuppliesPrompt Prompt { get; }

    /// <summary>The main game's scene. The guided day attaches its own manager in the same way.</summary>
    public static MeasurementScene Create(IPlayerHub hub)
    {
        var scene = new MeasurementScene(hub);
        scene.Attach(new MeasurementManager(hub, scene));
        return scene;
    }

    public void ShowStock(LancingSupplies supplies)
    {
        text_numLancets2.Text = Phrase.Of("measurement_lancets").With(supplies.Lancets);
        Device.ShowLancets(supplies.Lancets);
        sharpness_bar.UpdateVal(supplies.Sharpness);
    }

    /// <summary>The device stands open end up, beside a new pack.</summary>
    public void ShowPutLancetPanel() => (Device.Center, Device.Rotation, Pack.Visible) = ((200, 480), 180, true);

    /// <summary>The device makes room for the way to the pharmacy, if anything has run out.</summary>
    public void OfferPharmacy(bool outOfLancets, bool outOfStrips)
    {
        (string Text, string[] Pictures)? missing = (outOfLancets, outOfStrips) switch
        {
            (true, true) => ("measurement_no_supplies", ["supplies/lancets", "supplies/strips"]),
            (true, false) => ("measurement_no_lancets", ["supplies/lancets"]),
            (false, true) => ("measurement_no_strips", ["supplies/strips"]),
            _ => null,
        };
        if (missing is var (text, pictures))
        {
            PoseDevice((110, DeviceCocking.Y));
            Prompt.Show(Phrase.Of(text), pictures);
        }
    }

    public void ShowPuncturePanel() => PoseDevice(DeviceCocking);

    /// <summary>The hand brings its drop to the corner, and the meter and the strips come out.</summary>
    public void ShowMeasurementPanel()
    {
        (_stock.Visible, _title.Visible, Device.Visible) = (false, true, false);
        hand.ScaleTo(HandScale, 0.5f);
        hand.MoveTo(DropBelowMeter - (hand.blood.Center * HandScale), 0.5f);
        Meter.PopIn(MeterScale);
        box.PopIn(PackScale);
    }

    /// <summary>The meter makes room, and the hand comes up beside it.</summary>
    public void BringHandToMeter(float seconds)
    {
        Meter.MoveTo(MeterRest, seconds);
        hand.MoveTo(HandBesideMeter, seconds);
    }

    /// <summary>The meter steps aside for the scale.</summary>
    public void ShowResultPanel()
    {
        Hints.Clear();
        Meter.MoveTo((124, 470), 0.4f);
        Meter.ScaleTo(0.8f, 0.4f);
    }

    /// <summary>Says what a step asks for, and shows its gesture.</summary>
    public void Coach(MeasurementStep step)
    {
        Line.Say(Phrase.Of($"measurement_step_{step}"));
        HideNext();
        Hints.Clear();
        Action? hint = step switch
        {
            MeasurementStep.TakeCapOff => () => Hints.Drag(Device.Cap, CapPlace, "placeForCapHint"),
            MeasurementStep.InsertPack => () => Hints.Drag(Pack, Device.Mouth, "lancetHint"),
            MeasurementStep.PutCapOn => () => Hints.Drag(Device.Cap, Device.Mouth, "placeForCapHint"),
            MeasurementStep.ChangeLancet => () => Hints.Tap(Device.btn_change_lancet, "hint1_2"),
            MeasurementStep.Buy => () => Hints.Tap(Prompt.Shop),
            MeasurementStep.Cock => () => Hints.Tap(Device.device_btn2, "hint3"),
            MeasurementStep.ChooseFinger => () => Hints.Drag(Device.Tip, hand.Fingers[2], "hint_finger"),
            MeasurementStep.Prick => () => Hints.Tap(Device.btn_light, "hint4"),
            MeasurementStep.OpenBox => () => Hints.Tap(BoxLid, "hint_box"),
            MeasurementStep.InsertStrip => () => Hints.Drag(stripe, Meter.Slot, "hint5"),
            MeasurementStep.TouchDrop => () => Hints.Drag(stripe_blood, hand.blood, "hint_blood"),
            _ => null,
        };
        hint?.Invoke();
    }

    private void PoseDevice(Vec center)
    {
        Device.MoveTo(center, 0.45f);
        Device.RotateTo(0, 0.45f);
    }
}
