namespace Kelvora.Platform.Widgets;

/// <summary>The direction in which content scrolls.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>A window on content that is longer than it, moved by dragging or by the wheel.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 70;
    private const float GlideKept = 0.92f;

    private readonly Axis _axis;
    private float _glide;

    public ScrollView(Vec size, Axis axis = Axis.Vertical)
    {
        (Size, _axis, ClipsChildren) = (size, axis, true);
        Content = Add(new Node { Center = size / -2 });
        Pressed += _ => (IsHeld, _glide) = (true, 0);
        Released += _ => IsHeld = false;
        Dragged += pointer =>
        {
            _glide = -Along(pointer.Delta);
            Offset += _glide;
        };
    }

    /// <summary>What scrolls. Its children are placed from the top left corner of the content.</summary>
    public Node Content { get; }

    /// <summary>How long the content is along the axis.</summary>
    public float ContentLength { get; set; }

    public float MaxOffset => Math.Max(0, ContentLength - Along(Size));

    public bool IsHeld { get; private set; }

    public bool ShowsScrollBar { get; set; } = true;

    /// <summary>How far the content is scrolled.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Center = (Size / -2) - (_axis == Axis.Vertical ? new Vec(0, field) : new Vec(field, 0));
        }
    }

    protected internal override bool TakesOverDrag(Vec movement, bool childDrags) =>
        MaxOffset > 0 && (!childDrags || Math.Abs(Along(movement)) > movement.Length * 0.9f);

    protected internal override bool OnWheel(float notches)
    {
        Offset -= notches * WheelStep;
        return true;
    }

    protected override void Update(float seconds)
    {
        _glide = Math.Abs(_glide) < 0.3f ? 0 : _glide * (IsHeld ? 0.6f : GlideKept);
        Offset += IsHeld ? 0 : _glide;
    }

    protected override void Draw(Painter painter)
    {
        if (MaxOffset <= 0 || !ShowsScrollBar)
        {
            return;
        }

        var track = Along(Size) - 24;
        var thumb = Math.Max(30, track * Along(Size) / ContentLength);
        var start = (-track / 2) + ((track - thumb) * Offset / MaxOffset);
        painter.Line(OnEdge(-track / 2), OnEdge(track / 2), Palette.Ink.Faded(0.12f), 7);
        painter.Line(OnEdge(start), OnEdge(start + thumb), Palette.Teal, 7);
    }

    private Vec OnEdge(float along) => _axis == Axis.Vertical ? (Bounds.Right - 5, along) : (along, Bounds.Bottom - 5);

    private float Along(Vec vec) => _axis == Axis.Vertical ? vec.Y : vec.X;
}
