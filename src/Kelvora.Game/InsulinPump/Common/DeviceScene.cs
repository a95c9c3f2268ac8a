using Kelvora.Game.Care.Common;

namespace Kelvora.Game.InsulinPump;

/// <summary>A reader or a pump on the table. Its screen works only once the sensor or the infusion set has been fitted.</summary>
public abstract class DeviceScene : CareScene
{
    /// <summary>The middle of the screen in the reader's picture.</summary>
    protected static readonly Vec ReaderScreen = (-4, -35);

    private readonly Node inactiveView;

    /// <param name="art">The device.</param>
    /// <param name="screen">The middle of its screen, from the middle of its picture.</param>
    protected DeviceScene(string art, Vec screen)
    {
        Device = Add(new Picture(art) { Center = (274, 506) });
        activeView = Device.Add(new Node { Name = nameof(activeView), Center = screen });
        inactiveView = Device.Add(new Node { Name = nameof(inactiveView), Center = screen, Visible = false });
    }

    public override Vec DoctorSpot => AboveTheTable;

    public Picture Device { get; }

    /// <summary>The working screen; its children are placed from the middle of the screen.</summary>
    protected Node activeView { get; }

    /// <summary>Shows what has to be fitted first in place of the working screen.</summary>
    public void ShowInactive(string missingArt, Phrase reason)
    {
        (activeView.Visible, inactiveView.Visible) = (false, true);
        inactiveView.Add(new Picture(missingArt) { Scale = 1.3f }).Attach(new Sway { Pulse = 0.04f });
        inactiveView.Add(new Picture("icons/lock") { Size = (76, 76), Center = (76, 70) });
        Line.Say(reason);
        Hints.Ring(Back);
    }
}
