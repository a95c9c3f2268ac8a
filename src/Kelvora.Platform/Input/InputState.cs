namespace Kelvora.Platform.Input;

/// <summary>Collects what the host reports and hands it to the nodes at the start of the next step.</summary>
public sealed class InputState
{
    /// <summary>How far a press must move before it counts as a drag.</summary>
    private const float DragThreshold = 12;

    private readonly Stage _stage;
    private readonly Node _root;
    private readonly Queue<Action> _pending = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _justPressed = [];
    private Node? _holder;
    private bool _dragDecided;

    internal InputState(Stage stage, Node root) => (_stage, _root) = (stage, root);

    public Pointer Pointer { get; } = new();

    /// <summary>The field being typed in. While there is one, the game sees no keys.</summary>
    public IKeyboardTarget? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
            {
                previous?.OnFocusLost();
            }
        }
    }

    /// <summary>Steering from -1 (left) to 1 (right), by the arrow keys or A and D.</summary>
    public float Tilt => (IsHeld(Key.Right) || IsHeld(Key.D) ? 1 : 0) - (IsHeld(Key.Left) || IsHeld(Key.A) ? 1 : 0);

    public bool IsHeld(Key key) => Focus is null && _held.Contains(key);

    /// <summary>Whether the key went down in this step.</summary>
    public bool WasPressed(Key key) => _justPressed.Contains(key);

    /// <summary>The frontmost node that would take a press at a stage point.</summary>
    public Node? NodeAt(Vec point) => _root.HitTest(point);

    public void PostPress(Vec point) => _pending.Enqueue(() => Press(point));

    public void PostMove(Vec point) => _pending.Enqueue(() => Move(point));

    public void PostRelease() => _pending.Enqueue(Release);

    public void PostWheel(float notches) => _pending.Enqueue(() => Scroll(notches));

    public void PostText(string text) => _pending.Enqueue(() => Focus?.OnText(text));

    public void PostKey(Key key, bool down) => _pending.Enqueue(() => ChangeKey(key, down));

    internal void Dispatch()
    {
        _justPressed.Clear();

        // What arrives after a tap that leaves the scene is not for this scene any more.
        while (!_stage.IsLoading && _pending.TryDequeue(out var next))
        {
            _stage.Guard(next);
        }
    }

    internal void CancelGesture()
    {
        Focus = null;
        LetGo(cancelled: true);
    }

    private void Press(Vec point)
    {
        LetGo(cancelled: true);
        Pointer.Position = Pointer.PressPosition = point;
        (Pointer.IsDown, Pointer.Delta, _dragDecided) = (true, Vec.Zero, false);
        if (NodeAt(point) != Focus)
        {
            Focus = null;
        }

        // Leaving a field may have raised a message, so look again at what is in front.
        Hold(NodeAt(point));
    }

    private void Move(Vec point)
    {
        Pointer.Delta = point - Pointer.Position;
        Pointer.Position = point;
        if (_holder is not { IsOnStage: true })
        {
            return;
        }

        var movement = point - Pointer.PressPosition;
        if (!_dragDecided && movement.Length > DragThreshold)
        {
            _dragDecided = true;
            var taker = _holder.Parent;
            while (taker?.TakesOverDrag(movement, _holder.ListensToDrags) == false)
            {
                taker = taker.Parent;
            }

            if (taker is not null)
            {
                LetGo(cancelled: true);
                Hold(taker);
            }
        }

        if (_holder?.IsInteractable == true)
        {
            _holder.RaiseDragged(Pointer);
        }
    }

    private void Release()
    {
        Pointer.IsDown = false;
        var holder = _holder;
        var tapped = holder is { IsInteractable: true } && NodeAt(Pointer.Position) == holder;
        LetGo(cancelled: false);
        if (tapped && holder!.IsOnStage)
        {
            holder.RaiseTapped();
        }
    }

    private void Hold(Node? node)
    {
        Pointer.WasCancelled = false;
        _holder = node?.IsInteractable == true ? node : null;
        _holder?.RaisePressed(Pointer);
    }

    private void LetGo(bool cancelled)
    {
        var holder = _holder;
        _holder = null;
        Pointer.WasCancelled = cancelled;
        if (holder is { IsOnStage: true })
        {
            holder.RaiseReleased(Pointer);
        }
    }

    private void Scroll(float notches)
    {
        var node = NodeAt(Pointer.Position);
        while (node?.OnWheel(notches) == false)
        {
            node = node.Parent;
        }
    }

    private void ChangeKey(Key key, bool down)
    {
        if (!down)
        {
            _held.Remove(key);
        }
        else if (Focus is { } focus)
        {
            focus.OnKey(key);
        }
        else if (_held.Add(key))
        {
            _justPressed.Add(key);
        }
    }
}
