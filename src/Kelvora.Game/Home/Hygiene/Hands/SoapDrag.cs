using Kelvora.Platform.Physics;

namespace Kelvora.Game.Home;

/// <summary>On the soap and the towel: it touches the fingers while it is carried, and none on its way back to its place.</summary>
sealed class SoapDrag(Finger[] fingers, Action<Finger> touch) : ObjectDragger
{
    protected override void Start()
    {
        var origPos = Node.Center;
        dragEnd += () => Node.MoveTo(origPos);
        Node.Attach(new ContactSensor(fingers)).Entered += finger =>
        {
            if (isDragged && Node.Interactable)
            {
                touch((Finger)finger);
            }
        };
    }
}
