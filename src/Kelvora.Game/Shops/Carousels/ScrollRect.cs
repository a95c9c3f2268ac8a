namespace Kelvora.Game.Shops;

/// <summary>Makes a carousel of a horizontal scroll view: once let go, it glides until the nearest panel is in the middle.</summary>
/// <param name="view">The view. Its middle is the snapping point.</param>
/// <param name="panels">At least two, evenly spaced from left to right, the first in the middle of the unscrolled view.</param>
public class ScrollRect(ScrollView view, IReadOnlyList<Node> panels) : Component
{
    /// <summary>The share of the remaining way that a second's worth of the glide would cover.</summary>
    private const float GlideRate = 5;

    private const int SparkleCount = 18;

    private bool _dragging;
    private int? _wanted;
    private Particles? _sparkles;

    /// <summary>Raised when another panel has become the nearest.</summary>
    public event Action? Turned;

    /// <summary>The position of the panel nearest to the middle.</summary>
    public int minPanelNum { get; private set; }

    /// <summary>How many of the panels, from the left, it may stop at.</summary>
    public virtual int StopCount => Panels.Count;

    /// <summary>The spacing of the panels.</summary>
    protected int panelDistance { get; private set; }

    /// <summary>All panels, shown or not.</summary>
    protected IReadOnlyList<Node> Panels => panels;

    /// <summary>Glides to a panel without being dragged.</summary>
    public void GlideTo(int panel) => _wanted = Math.Clamp(panel, 0, Math.Max(0, StopCount - 1));

    /// <summary>Glides some panels to the right or, when negative, to the left.</summary>
    public void GlideBy(int steps) => GlideTo((_wanted ?? minPanelNum) + steps);

    /// <summary>Throws sparkles over the panel in the middle.</summary>
    public void enableParticles()
    {
        _sparkles ??= view.Add(Particles.Sparkles());
        _sparkles.Burst(SparkleCount);
    }

    /// <summary>Tells the debug log what was measured at the start.</summary>
    protected virtual void LogSpacing()
    {
        Stage.Log.Write($"vzdalenost{string.Join(' ', panels.Select(DistanceOf))}");
        Stage.Log.Write($"panelDistance {panelDistance}");
    }

    protected override void Start()
    {
        panelDistance = (int)Math.Abs(panels[1].X - panels[0].X);
        view.ShowsScrollBar = false;
        view.Pressed += _ => StartDrag();
        view.Released += _ => EndDrag();
        LogSpacing();
    }

    protected override void Update(float seconds)
    {
        view.ContentLength = view.Size.X + (panelDistance * (StopCount - 1));
        FindNearest();
        if (!_dragging)
        {
            LerpToPanel(panelDistance * (_wanted ?? minPanelNum), seconds);
        }
    }

    private void StartDrag() => (_dragging, _wanted) = (true, null);

    private void EndDrag() => _dragging = false;

    private void FindNearest()
    {
        var nearest = 0;
        for (var i = 1; i < StopCount; i++)
        {
            if (DistanceOf(panels[i]) <= DistanceOf(panels[nearest]))
            {
                nearest = i;
            }
        }

        if (nearest == _wanted)
        {
            _wanted = null;
        }

        if (nearest != minPanelNum)
        {
            minPanelNum = nearest;
            Turned?.Invoke();
        }
    }

    private float DistanceOf(Node panel) => Math.Abs(view.Content.X + panel.X);

    private void LerpToPanel(int position, float seconds) =>
        view.Offset = float.Lerp(view.Offset, position, Math.Min(1, GlideRate * seconds));
}
