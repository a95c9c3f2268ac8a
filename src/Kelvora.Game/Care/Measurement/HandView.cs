namespace Kelvora.Game.Care.Measurement;

/// <summary>The child's open hand, with a place to prick on each fingertip.</summary>
public sealed class HandView : Picture
{
    public HandView(SKColor skin) : base("measurement/hand")
    {
        (Name, Color) = ("hand", skin);
        Fingers = [Finger("thumb", -160, -208), Finger("finger1", -71, -402), Finger("finger2", 17, -444), Finger("finger3", 105, -406), Finger("finger4", 175, -312)];
        blood = Add(new Picture("care/drop") { Name = "blood", Color = new(0xFFE0404B), Visible = false });
    }

    /// <summary>From the thumb to the little finger. Each is a glow, transparent until the device touches it.</summary>
    public IReadOnlyList<Node> Fingers { get; }

    public Node blood { get; }

    private Picture Finger(string name, float x, float y) => Add(new Picture("measurement/finger_glow") { Name = name, Center = (x, y), Opacity = 0 });
}
