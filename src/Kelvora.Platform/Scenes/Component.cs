namespace Kelvora.Platform.Scenes;

/// <summary>A rule or a habit attached to a node. It lives and dies with the node.</summary>
public abstract class Component : Behaviour
{
    /// <summary>The node, from the moment of attaching.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>While false, the component is not updated and its sequences stand still.</summary>
    public bool Enabled { get; set; } = true;
}
