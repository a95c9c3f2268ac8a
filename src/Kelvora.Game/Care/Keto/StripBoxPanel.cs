/*
 * Opens the box, draws one strip and lays it down, driven by pointer events and three flags.
 * Dropping the lid decides whether the bundle of strips can be pressed. Pressing the bundle shows
 * the one hidden strip under the pointer, and releasing it sends that strip to its target. Each
 * handler sets its flags before it raises Changed, so a listener can read them at once.
 */
using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Keto;

/// <summary>The box of strips: its lid comes off, one strip comes out, and the lid goes back on.</summary>
public sealed class StripBoxPanel : Node
{
    private const float Speed = 600, StripsSunk = 500, StripsRisen = 425, LidSlack = 30;

    private readonly Picture ketobox;

    public StripBoxPanel()
    {
        boxStrips = Add(new Picture("keto/strips") { Name = nameof(boxStrips), Center = (184, StripsSunk), Scale = 0.9f, TouchMargin = 20, Interactable = false });
        ketobox = Add(new Picture("keto/box") { Name = nameof(ketobox), Center = (190, 640), Scale = 1.2f });
        LidSeat = Add(new Node { Center = (184, 455) });
        lidTarget = Add(new Node { Center = (408, 770) });
        stripTarget0 = Add(new Node { Center = (430, 480) });
        boxLid = Add(new Picture("keto/lid") { Name = nameof(boxLid), Center = LidSeat.Center, Scale = 1.2f });
        stripe1 = Add(new KetoStrip(nameof(stripe1)) { Scale = 1.2f, Visible = false });

        var lid = boxLid.Attach(new ObjectDragger());
        // lidOn still tells how the last drop ended, so only a seated lid makes the uncapping
        // sound.
        lid.dragBegin += () => Stage.Audio.Play(lidOn ? "devices/uncap" : "ui/pick");
        lid.dragEnd += ReturnLidPointerUp;
        boxStrips.Pressed += pullOutStrip;
        // The press began on the bundle, so the bundle's drag has to move the strip; the strip's
        // own dragger serves later drags.
        boxStrips.Dragged += pointer => stripe1.StageCenter = pointer.Position;
        boxStrips.Released += _ => stripAnimate0();
        stripe1.Attach(new ObjectDragger()).dragEnd += stripAnimate0;
    }

    /// <summary>The lid or the strip has changed its place.</summary>
    public event Action? Changed;

    public Picture boxLid { get; }

    public Picture boxStrips { get; }

    /// <summary>Where the lid is while it is on.</summary>
    public Node LidSeat { get; }

    /// <summary>Where the lid lies while it is off.</summary>
    public Node lidTarget { get; }

    /// <summary>Where the strip is laid down.</summary>
    public Node stripTarget0 { get; }

    public bool lidOn { get; private set; } = true;

    public bool stripOut { get; private set; }

    public bool stripAtTarget { get; private set; }

    private KetoStrip stripe1 { get; }

    private void ReturnLidPointerUp()
    {
        lidOn = ketobox.Contains(boxLid.StageCenter, LidSlack);
        if (lidOn)
        {
            Stage.Audio.Play("devices/snap");
            boxLid.MoveTo(LidSeat.Center, 0.12f);
        }
        else
        {
            Stage.Log.Write("Vicko na target");
            boxLid.SlideTo(lidTarget.Center, Speed);
        }

        boxStrips.MoveTo((boxStrips.X, lidOn ? StripsSunk : StripsRisen), 0.15f);
        // Once a strip is out, the bundle stays closed to the pointer, even if the lid comes off
        // again.
        boxStrips.Interactable = !lidOn && !stripOut;
        Changed?.Invoke();
    }

    private void pullOutStrip(Pointer pointer)
    {
        Stage.Audio.Play("care/slide");
        (stripe1.StageCenter, stripe1.Visible, stripOut) = (pointer.Position, true, true);
        Changed?.Invoke();
    }

    /// <summary>
    /// Also ends every later drag of the strip, so it slides back from wherever it is dropped.
    /// stripAtTarget turns true as the slide starts, not on arrival.
    /// </summary>
    private void stripAnimate0()
    {
        stripe1.SlideTo(stripTarget0.Center, Speed);
        (stripAtTarget, boxStrips.Interactable) = (true, false);
        Changed?.Invoke();
    }
}
