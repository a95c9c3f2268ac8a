namespace Kelvora.Game.Minigames.Runner;

/// <summary>Lifts its node from the depth it was put at and lets it down again, paused or not.</summary>
/// <param name="speed">Radians a second.</param>
/// <param name="distance">How far the node rises.</param>
public sealed class Bobbing(float speed, float distance) : Component
{
    /// <summary>The depth that the node rises from.</summary>
    public float originalPos { get; private set; }

    /// <summary>Puts the node at a new depth.</summary>
    public void BeginAt(float y) => Node.Y = originalPos = y;

    protected override void Update(float seconds) => Node.Y = originalPos - (distance * ((float)Math.Sin(Stage.Time * speed) + 1) / 2);
}
