using Kelvora.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Game.Minigames.Balloon;

/// <summary>What floats in the balloon's way. Every twentieth brings a wider kind and a faster climb.</summary>
public sealed class Obstacles(PhysicsWorld physics, CameraFollow camera) : Node
{
    public const int PerStep = 20;

    private const float ObjectsMinDistance = 5;
    private const float MaxX = Shaft.HalfWidth - 0.8f;

    /// <summary>A drawing and the size of what is solid in it.</summary>
    private static readonly (string Art, Vec Solid)[] AvailableObjects =
    [
        ("balloon/cloud", (192, 88)),
        ("balloon/plane", (212, 84)),
        ("balloon/airship", (232, 92)),
        ("balloon/saucer", (252, 88)),
    ];

    /// <summary>How many have appeared in this run.</summary>
    public int objectsCount { get; private set; }

    /// <summary>Clears away those far below the balloon, and adds one when the last is near.</summary>
    public void Generate(float balloonHeight)
    {
        var lastObjectY = Children.Count > 0 ? Shaft.HeightOf(Children[^1]) : 0;
        while (Children.Count > 0 && Shaft.HeightOf(Children[0]) < balloonHeight - Shaft.ViewHeight)
        {
            Children[0].Destroy();
        }

        if (lastObjectY >= balloonHeight + (Shaft.ViewHeight / 2))
        {
            return;
        }

        if (++objectsCount % PerStep == 0)
        {
            camera.SpeedUp();
        }

        var (art, solid) = AvailableObjects[Math.Min(objectsCount / PerStep, AvailableObjects.Length - 1)];
        var place = Shaft.At(Stage.Random.Between(-MaxX, MaxX), lastObjectY + ObjectsMinDistance);
        Add(Obstacle(art, solid, place with { X = WithoutWedge(place.X, solid.X) })).PopIn();
    }

    public void Reset()
    {
        DestroyChildren();
        objectsCount = 0;
    }

    /// <summary>A gap by the wall that is nearly wide enough would hold the balloon for good, so it is opened or closed.</summary>
    private static float WithoutWedge(float x, float width)
    {
        const float Closed = 24;
        const float Open = (2 * Flyer.Radius) + 12;
        var touchingWall = (Shaft.HalfWidth * Shaft.UnitsPerMetre) - (width / 2);
        var gap = touchingWall - Math.Abs(x);
        return gap is > Closed and < Open ? MathF.CopySign(touchingWall - (gap < (Closed + Open) / 2 ? Closed : Open), x) : x;
    }

    /// <summary>Round and slippery at both ends, so that a near miss slides past by itself.</summary>
    private Picture Obstacle(string art, Vec solid, Vec center)
    {
        var obstacle = new Picture(art) { Name = "obstacle", Center = center };
        var flat = solid with { X = solid.X - solid.Y };
        var body = obstacle.Attach(new RigidBody(physics, BodyType.Static).WithBox(flat, friction: 0)).Body;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            body.CreateCircle(solid.Y / 2 / PhysicsWorld.UnitsPerMetre, density: 1, PhysicsWorld.ToMetres((side * flat.X / 2, 0))).Friction = 0;
        }

        return obstacle;
    }
}
