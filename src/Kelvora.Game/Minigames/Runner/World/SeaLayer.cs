namespace Kelvora.Game.Minigames.Runner;

/// <summary>One depth of the sea, which passes from right to left at its own speed.</summary>
public abstract class SeaLayer : Node
{
    /// <summary>Stage units a second at multiplier 1.</summary>
    public float startingSpeed { get; init; } = Sea.Current;

    /// <summary>How many times faster than at the start of a run the layer moves.</summary>
    public float speedMultiplier { get; set; } = 1;

    /// <summary>Stops the current and the layer's timers. Unlike <see cref="Node.Paused"/>, it lets the creatures go on bobbing.</summary>
    public bool paused { get; set; } = true;

    /// <summary>Sets the layer going for a run.</summary>
    public virtual void StartGenerating() => paused = false;

    /// <summary>Stops the layer and puts it back as it is at the hangar.</summary>
    public virtual void Reset()
    {
        paused = true;
        StopAll();
    }

    protected sealed override void Update(float seconds)
    {
        if (!paused)
        {
            Move(startingSpeed * speedMultiplier * seconds);
        }
    }

    /// <summary>Moves the layer's content to the left.</summary>
    protected abstract void Move(float distance);

    /// <summary>The pace of a timer that heeds the pause but not the multiplier.</summary>
    protected float Steadily() => paused ? 0 : 1;
}
