namespace Kelvora.Game.Minigames.Runner;

/// <summary>A wave as tall as the sea, which bursts every obstacle it meets.</summary>
public sealed class SonicBlast : Picture
{
    private const float time = 1.1f;

    private static readonly Vec startPosition = (120, Sea.Height / 2);
    private static readonly Vec endPosition = (Sea.Width + 80, Sea.Height / 2);
    private static readonly Hitbox Front = new(90, 2 * Sea.Height);

    private readonly Seascape _sea;
    private SeaThing? _lastObstacle;

    public SonicBlast(Seascape sea)
        : base("runner/blast") => (_sea, Name, Visible) = (sea, "SonicBlast", false);

    /// <summary>Holds the wave where it is.</summary>
    public bool paused { get; set; }

    /// <summary>Sends the wave across the stage, afresh if it is under way.</summary>
    public void Activate()
    {
        Reset();
        Visible = true;
        this.Progress(time, () => paused ? 0 : 1, Move, then: Disable);
    }

    /// <summary>Takes the wave out of the sea.</summary>
    public void Reset()
    {
        StopAll();
        (_lastObstacle, Center, Visible) = (null, startPosition, false);
    }

    private void Move(float share)
    {
        Center = Vec.Lerp(startPosition, endPosition, share);
        foreach (var thing in _sea.Things)
        {
            if (thing.Tag == SeaTag.Obstacle && thing.Touches(Front, Center))
            {
                Explode(thing);
                _lastObstacle = thing.Name == Patterns.TorpedoName ? _lastObstacle : thing;
            }
        }
    }

    /// <summary>Half a group would be a trap, so the last one met goes whole.</summary>
    private void Disable()
    {
        foreach (var thing in _sea.Things.Where(thing => thing.Parent == _lastObstacle?.Parent && thing is { Tag: SeaTag.Obstacle, IsShown: true }))
        {
            Explode(thing);
        }

        Reset();
    }

    private void Explode(SeaThing obstacle)
    {
        _sea.Particles.AddExplosion(obstacle.Place);
        obstacle.Visible = false;
    }
}
