namespace Kelvora.Platform.Scenes;

// How a node takes the pointer: the frontmost node that listens or blocks gets the whole gesture.
public partial class Node
{
    public event Action<Pointer>? Pressed;

    /// <summary>The pointer moved while holding this node, wherever it is now.</summary>
    public event Action<Pointer>? Dragged;

    public event Action<Pointer>? Released;

    /// <summary>Pressed, and released again on the node.</summary>
    public event Action? Tapped;

    /// <summary>Keeps the pointer from whatever lies behind, even without listening.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this node and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>While false, this node and everything under it still cover what is behind, but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far outside its box the node can still be touched.</summary>
    public float TouchMargin { get; set; }

    /// <summary>Whether touching the node would reach a listener.</summary>
    public bool Reacts => Listens && IsInteractable;

    /// <summary>Interactable, as are all its ancestors.</summary>
    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;

    internal bool ListensToDrags => Dragged is not null;

    private bool Listens => Pressed is not null || Dragged is not null || Released is not null || Tapped is not null;

    /// <summary>Whether a stage point is on the node.</summary>
    public virtual bool IsTouchedAt(Vec onStage) => Contains(onStage, TouchMargin);

    internal Node? HitTest(Vec onStage)
    {
        if (!Visible || IgnoresPointer)
        {
            return null;
        }

        if (!ClipsChildren || Contains(onStage))
        {
            for (var i = _children.Length - 1; i >= 0; i--)
            {
                if (_children[i].HitTest(onStage) is { } hit)
                {
                    return hit;
                }
            }
        }

        return (Listens || BlocksPointer) && IsTouchedAt(onStage) ? this : null;
    }

    internal void RaisePressed(Pointer pointer) => Pressed?.Invoke(pointer);

    internal void RaiseDragged(Pointer pointer) => Dragged?.Invoke(pointer);

    internal void RaiseReleased(Pointer pointer) => Released?.Invoke(pointer);

    internal void RaiseTapped() => Tapped?.Invoke();

    /// <summary>Asked once when a press on something under this node turns into a drag: a scroll view says yes.</summary>
    protected internal virtual bool TakesOverDrag(Vec movement, bool childDrags) => false;

    /// <summary>The wheel turned over this node or something under it; positive is up. Answers whether it was used.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
