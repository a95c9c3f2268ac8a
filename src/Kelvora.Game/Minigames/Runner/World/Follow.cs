namespace Kelvora.Game.Minigames.Runner;

/// <summary>Keeps an emitter's source on another node, so that what it has let out stays behind in the water.</summary>
/// <param name="target">What is followed.</param>
/// <param name="spot">The point of the target, from its centre.</param>
public sealed class Follow(Node target, Vec spot = default) : Component
{
    protected override void Update(float seconds) => ((Particles)Node).Source = target.ToStage(spot);
}
