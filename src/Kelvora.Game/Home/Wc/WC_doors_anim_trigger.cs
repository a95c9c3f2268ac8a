namespace Kelvora.Game.Home;

/// <summary>The door of the WC, which swings on its right edge.</summary>
sealed class WC_doors_anim_trigger : Picture
{
    /// <summary>The layer between the closet and its door.</summary>
    public const int InsideLayer = 6;

    /// <summary>Where the feet of somebody in the doorway are.</summary>
    public static readonly Vec Threshold = (464, 660);

    private const float SwingSeconds = 0.35f, OpenWidth = 0.1f;

    public WC_doors_anim_trigger()
        : base("home/wc_door") => (Name, Center, Pivot, Layer) = ("wc_doors", (468, 516), (60, 0), InsideLayer + 1);

    /// <summary>The little room behind the door.</summary>
    public static Picture Closet() => new("home/wc_closet") { Center = (468, 512) };

    public Routine openDoor() => Swing(OpenWidth);

    public Routine closeDoor() => Swing(1);

    private Routine Swing(float width)
    {
        Stage.Audio.Play("home/door");
        var from = Stretch.X;
        return this.Tween(SwingSeconds, share => Stretch = (float.Lerp(from, width, share), 1), channel: "swing");
    }
}
