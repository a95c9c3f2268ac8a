using Kelvora.GlycemiaSimulator;

namespace Kelvora.Game.Simulation;

/// <summary>One dose given to the child, as the save file keeps it.</summary>
/// <param name="applicationTime">The game time of the injection.</param>
/// <param name="unit">The dose in units.</param>
/// <param name="type">The kind of insulin.</param>
public sealed record InsulinItem(DateTime applicationTime, double unit, InsulinType type);
