namespace Kelvora.Platform.Scenes;

/// <summary>Which way up the stage stands.</summary>
public enum Orientation
{
    /// <summary>540 by 960 units.</summary>
    Portrait,

    /// <summary>960 by 540 units.</summary>
    Landscape,
}

/// <summary>One screen of the game, built in its constructor and gone with the next load.</summary>
public abstract class Scene : Node
{
    public virtual Orientation Orientation => Orientation.Portrait;
}
