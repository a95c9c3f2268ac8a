using Kelvora.Game.People;

namespace Kelvora.Game.Home;

/// <summary>The door of the WC, which swings on its right edge.</summary>
sealed class WC_doors_anim_trigger : Picture
{
    /// <summary>The layer between the closet and its door.</summary>
    private const int InsideLayer = 6;

    /// <summary>Where the feet of somebody in the doorway are.</summary>
    private static readonly Vec Threshold = (464, 660);

    private const float SwingSeconds = 0.35f, OpenWidth = 0.1f;
    private const float WalkSeconds = 1.5f, ScaleInDoorway = 0.56f;

    public WC_doors_anim_trigger()
        : base("home/wc_door") => (Name, Center, Pivot, Layer) = ("wc_doors", (468, 516), (60, 0), InsideLayer + 1);

    /// <summary>The little room behind the door.</summary>
    public static Picture Closet() => new("home/wc_closet") { Center = (468, 512) };

    /// <summary>Has the child behind the door at once, out of sight.</summary>
    public static void PutInside(Puppet child) => (child.Center, child.Scale, child.Layer, child.Opacity) = (Threshold, ScaleInDoorway, InsideLayer, 0);

    /// <summary>Opens for the child, who hurries in, and closes behind it.</summary>
    public Routine LetIn(Puppet child) => Run(GoIn(child));

    /// <summary>Opens for the child, who walks to a place in the bathroom, and closes again.</summary>
    public Routine LetOut(Puppet child, Vec place) => Run(ComeOut(child, place));

    public Routine openDoor() => Swing(OpenWidth);

    public Routine closeDoor() => Swing(1);

    private IEnumerable<Wait> GoIn(Puppet child)
    {
        openDoor();
        child.ScaleTo(ScaleInDoorway, WalkSeconds, Ease.Linear);
        yield return child.WalkTo(Threshold, WalkSeconds, Motions.GoWC);
        child.Layer = InsideLayer;
        yield return closeDoor();
        PutInside(child);
    }

    private IEnumerable<Wait> ComeOut(Puppet child, Vec place)
    {
        child.Opacity = 1;
        yield return openDoor();
        child.Layer = RoomView.FloorLayer;
        child.ScaleTo(1, WalkSeconds, Ease.Linear);
        yield return child.WalkTo(place, WalkSeconds, Motions.GoFromWC);
        closeDoor();
    }

    private Routine Swing(float width)
    {
        Stage.Audio.Play("home/door");
        var from = Stretch.X;
        return this.Tween(SwingSeconds, share => Stretch = (float.Lerp(from, width, share), 1), channel: "swing");
    }
}
