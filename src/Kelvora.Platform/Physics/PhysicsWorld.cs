using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Platform.Physics;

/// <summary>A world of rigid bodies. Attached to a node it steps with the game; unattached it can be run ahead by hand.</summary>
public sealed class PhysicsWorld(Vec gravity) : Component
{
    /// <summary>The solver works best with things about a metre across.</summary>
    public const float UnitsPerMetre = 100;

    private readonly Queue<Action> _afterStep = [];

    /// <summary>The library's world, in metres: for joints and whatever else is not offered here.</summary>
    public World World { get; } = new(ToMetres(gravity));

    public static Vector2 ToMetres(Vec units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    public static Vec ToUnits(Vector2 metres) => new Vec(metres.X, metres.Y) * UnitsPerMetre;

    public void Advance(float seconds)
    {
        World.Step(seconds);
        while (_afterStep.TryDequeue(out var action))
        {
            action();
        }
    }

    /// <summary>The world is locked during a step, so contacts are reported after it.</summary>
    internal void AfterStep(Action action) => _afterStep.Enqueue(action);

    protected override void Update(float seconds)
    {
        if (seconds > 0)
        {
            Advance(seconds);
        }
    }
}
