using Kelvora.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Game.Minigames.Jumper;

/// <summary>One floor of the park: a cable, the girder that rolls on it, and an animal that watches from a branch.</summary>
internal sealed class Storey : Node
{
    private const float Thickness = 30;

    private static readonly SKColor[] Colors = [Palette.Teal, Palette.Coral, Palette.Sun, Palette.Berry, Palette.Sky, Palette.Leaf];
    private static readonly string[] Animals = ["stories/props/squirrel", "stories/props/owl", "stories/props/butterfly", "stories/props/cat", "minigames/tappy/bird"];

    /// <param name="floor">0 is the start, whose girder is so wide that a first jump that misses comes back down on it.</param>
    public Storey(PhysicsWorld physics, int floor)
    {
        var top = Treetops.At(0, Treetops.StartHeight + (floor * Treetops.distanceGirders));
        var (art, width) = floor == 0 ? ("minigames/jumper/girder_wide", 440) : ("minigames/jumper/girder", 230);
        Add(new Picture("minigames/jumper/cable") { Center = top + (0, 58) });
        if (floor > 0)
        {
            AddAnimal(Animals[(floor - 1) % Animals.Length], top + (0, 170), side: floor % 2 == 0 ? -1 : 1);
        }

        var girder = Add(new Node { Center = top + (0, Thickness / 2) });
        girder.Add(new Picture(art) { Color = Colors[floor % Colors.Length], Y = 14 });
        Girder = girder.Attach(new GirderController(girder.Attach(new RigidBody(physics, BodyType.Kinematic)).WithBox((width, Thickness), friction: 0)));
        if (floor > 1)
        {
            Opacity = 0;
            this.FadeTo(1);
        }
    }

    public GirderController Girder { get; }

    private void AddAnimal(string art, Vec level, int side)
    {
        var perch = Add(new Node { Center = level + (side * 180, 0), Stretch = (-side, 1) });
        perch.Add(new Picture("minigames/jumper/branch"));
        perch.Add(new Picture(art) { Size = (64, 64), Center = (14, -38), Pivot = (0, 30), Stretch = (art == Animals[0] ? -1 : 1, 1) }).Attach(new Sway(1.8f) { Degrees = 5 });
    }
}
