namespace Kelvora.Platform.Scenes;

/// <summary>
/// An object of a scene. Children are placed from their parent's centre; a scene's centre, like that of a plain group
/// that was never moved, is the top left corner of the stage.
/// </summary>
public partial class Node : Behaviour
{
    // Both are replaced rather than changed, so that a walk over them survives any change made on the way.
    private Node[] _children = [];
    private Component[] _components = [];

    /// <summary>What tools and tests call it.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>Siblings of a higher layer are in front; within a layer, those added later.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                BringToFront();
            }
        }
    }

    /// <summary>A hidden node and its children are neither drawn nor touched, but go on running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>On the stage and visible, as are all its ancestors.</summary>
    public bool IsShown => IsOnStage && Visible && Parent?.IsShown != false;

    /// <summary>Stops the updates and sequences of this node and everything under it.</summary>
    public bool Paused { get; set; }

    /// <summary>Runs on real time, with everything under it: for menus shown while the game stands still.</summary>
    public bool IgnoresTimeScale { get; set; }

    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?.Unlink(child);
        child.Parent = this;
        Link(child);
        if (IsOnStage && !child.IsOnStage)
        {
            child.Arrive(Stage);
        }

        return child;
    }

    /// <summary>Takes over a node from its parent, leaving its centre where it is on the stage.</summary>
    public T Adopt<T>(T child)
        where T : Node
    {
        child.Center = FromStage(child.StageCenter);
        return Add(child);
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components = [.. _components, component];
        if (IsOnStage)
        {
            component.Enter(Stage);
            component.Begin();
        }

        return component;
    }

    public T? Get<T>()
        where T : Component => _components.OfType<T>().FirstOrDefault();

    /// <summary>Removes the node for good, with its children, components and sequences.</summary>
    public void Destroy()
    {
        Visit(static behaviour => behaviour.Leave());
        Parent?.Unlink(this);
        Parent = null;
    }

    public void DestroyChildren() => Array.ForEach(_children, static child => child.Destroy());

    /// <summary>Puts the node in front of the siblings of its layer.</summary>
    public void BringToFront()
    {
        Parent?.Unlink(this);
        Parent?.Link(this);
    }

    /// <summary>This node and all under it, from back to front. For tools and tests: the game keeps typed references.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node of a kind in this tree, back to front, that <paramref name="matches"/> holds for. It allocates nothing, so it may be asked each frame.</summary>
    public T? FirstInTree<T>(Func<T, bool>? matches = null)
        where T : Node
    {
        if (this is T self && (matches is null || matches(self)))
        {
            return self;
        }

        foreach (var child in _children)
        {
            if (child.FirstInTree(matches) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name ?? GetType().Name;

    internal void Arrive(Stage stage)
    {
        Visit(behaviour => behaviour.Enter(stage));
        FollowStageSize();
        Visit(static behaviour => behaviour.Begin());
    }

    internal void Visit(Action<Behaviour> visit)
    {
        foreach (var child in _children)
        {
            child.Visit(visit);
        }

        visit(this);
        foreach (var component in _components)
        {
            visit(component);
        }
    }

    internal void StepTree(float seconds)
    {
        if (Paused || !IsOnStage)
        {
            return;
        }

        seconds = IgnoresTimeScale ? Stage.StepSeconds : seconds;
        Step(seconds);
        foreach (var component in _components)
        {
            if (component.Enabled && component.IsOnStage)
            {
                component.Step(seconds);
            }
        }

        foreach (var child in _children)
        {
            child.StepTree(seconds);
        }
    }

    private void Link(Node child)
    {
        var place = Array.FindLastIndex(_children, sibling => sibling.Layer <= child.Layer) + 1;
        _children = [.. _children.AsSpan(..place), child, .. _children.AsSpan(place..)];
    }

    private void Unlink(Node child) => _children = Array.FindAll(_children, sibling => sibling != child);
}
