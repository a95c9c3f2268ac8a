namespace Kelvora.Platform.Input;

/// <summary>Lets the pointer carry its node. Attach a <see cref="Physics.ContactSensor"/> beside it to learn what it touches.</summary>
public class ObjectDragger : Component
{
    private Vec _offset;

    public event Action? dragBegin;

    /// <summary>The node has just followed the pointer.</summary>
    public event Action? dragged;

    public event Action? dragEnd;

    public event Action? pointerDown;

    public event Action? pointerUp;

    public bool dragEnabled { get; set; } = true;

    /// <summary>Whether <see cref="pointerDown"/> and <see cref="pointerUp"/> are raised.</summary>
    public bool clickEnabled { get; set; } = true;

    /// <summary>Whether the node follows the pointer sideways.</summary>
    public bool dragX { get; set; } = true;

    public bool dragY { get; set; } = true;

    /// <summary>Where the node's centre may go, in its parent's coordinates; anywhere when null.</summary>
    public SKRect? Limits { get; set; }

    public bool isDragged { get; private set; }

    /// <summary>The node's centre at the last press.</summary>
    public Vec originalPosition { get; private set; }

    protected override void OnEnterStage()
    {
        Node.Pressed += Press;
        Node.Dragged += Drag;
        Node.Released += Release;
    }

    private void Press(Pointer pointer)
    {
        if (dragEnabled)
        {
            Node.StopMoving();
            isDragged = true;
            originalPosition = Node.Center;
            _offset = pointer.Position - Node.StageCenter;
            dragBegin?.Invoke();
        }

        if (clickEnabled)
        {
            pointerDown?.Invoke();
        }
    }

    private void Drag(Pointer pointer)
    {
        if (!dragEnabled || !isDragged)
        {
            return;
        }

        var before = Node.Center;
        Node.StageCenter = (Vec)(Math.Clamp(pointer.Position.X, 0, Stage.Size.X), Math.Clamp(pointer.Position.Y, 0, Stage.Size.Y)) - _offset;
        Node.Center = (dragX ? Node.X : before.X, dragY ? Node.Y : before.Y);
        if (Limits is { } limits)
        {
            Node.Center = (Math.Clamp(Node.X, limits.Left, limits.Right), Math.Clamp(Node.Y, limits.Top, limits.Bottom));
        }

        dragged?.Invoke();
    }

    private void Release(Pointer pointer)
    {
        if (isDragged)
        {
            isDragged = false;
            dragEnd?.Invoke();
        }

        if (clickEnabled)
        {
            pointerUp?.Invoke();
        }
    }
}
