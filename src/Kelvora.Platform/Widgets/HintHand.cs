namespace Kelvora.Platform.Widgets;

/// <summary>A hand that acts out a gesture over and over. It starts hidden, and keeps out of the way while the player presses.</summary>
public sealed class HintHand : Node
{
    /// <summary>The layer that puts hints in front of their scene, but behind its pop-ups.</summary>
    public const int HintLayer = 50;

    private const float ArriveSeconds = 0.45f;
    private const float LeaveSeconds = 0.6f;
    private const float HoldSeconds = 1.8f;
    private const float UnitsPerSecond = 260;

    /// <summary>A button this near the top or the foot of the stage stands in a row, and any other in a column.</summary>
    private const float RowReach = 100;

    /// <summary>How far from a button's middle to its rim the finger lands.</summary>
    private const float TowardsRim = 0.7f;

    private static readonly Vec FingertipToCentre = (14, 42);

    private Func<Vec>[] _path = [];
    private float _pressSeconds;
    private float _time;
    private Node? _pointedAt;

    public HintHand() => (Visible, Layer) = (false, HintLayer);

    /// <summary>The stage points that the fingertip goes through; one alone for a tap or a hold.</summary>
    public IEnumerable<Vec> Path => _path.Select(point => point());

    /// <summary>Whether it stays down on one spot.</summary>
    public bool IsHolding => _path.Length == 1 && _pressSeconds == HoldSeconds;

    public void ShowTap(Node target) => Show(0.15f, [() => target.StageCenter]);

    /// <summary>Taps the rim of a button at the edge of the stage, from the inside, so that its picture, its word and its neighbours stay in sight.</summary>
    public void PointAt(Node button)
    {
        ShowTap(button);
        _pointedAt = button;
    }

    public void ShowHold(Node target) => Show(HoldSeconds, [() => target.StageCenter]);

    public void ShowDrag(Node from, Node to) => Show(SecondsFor(from.StageCenter.DistanceTo(to.StageCenter)), [() => from.StageCenter, () => to.StageCenter]);

    /// <summary>Drags through stage points: two for a pull, more for a rub or a turn.</summary>
    public void ShowPath(params Vec[] points) =>
        Show(SecondsFor(points.Zip(points.Skip(1), (a, b) => a.DistanceTo(b)).Sum()), [.. points.Select(point => (Func<Vec>)(() => point))]);

    public void Hide() => Visible = false;

    protected override void Update(float seconds) =>
        _time = Stage.Input.Pointer.IsDown ? -LeaveSeconds : (_time + seconds) % (ArriveSeconds + _pressSeconds + LeaveSeconds);

    protected override void Draw(Painter painter)
    {
        if (_time < 0 || _path.Length == 0)
        {
            return;
        }

        var along = Ease.InOut(Math.Clamp((_time - ArriveSeconds) / _pressSeconds, 0, 1)) * (_path.Length - 1);
        var leg = Math.Min((int)along, Math.Max(0, _path.Length - 2));
        var tip = FromStage(Vec.Lerp(_path[leg](), _path[Math.Min(leg + 1, _path.Length - 1)](), along - leg));
        if (_pointedAt is not null)
        {
            tip = TurnTo(_pointedAt, tip, painter.Canvas);
        }

        var lifted = Math.Max(1 - (_time / ArriveSeconds), (_time - ArriveSeconds - _pressSeconds) / LeaveSeconds);
        if (lifted <= 0 && _pointedAt is null)
        {
            painter.Circle(tip, 24, Palette.White.Faded(0.6f), Palette.Sun);
        }

        lifted = Math.Max(0, lifted);
        painter.Opacity *= 1 - (lifted * lifted * lifted);
        painter.Picture("ui/hand", tip + FingertipToCentre + (new Vec(14, 22) * lifted));
    }

    private static float SecondsFor(float distance) => Math.Max(0.7f, distance / UnitsPerSecond);

    /// <summary>Turns the canvas about a button so that the hand comes from its free side, and answers where the fingertip goes.</summary>
    private Vec TurnTo(Node button, Vec middle, SKCanvas canvas)
    {
        var place = button.StageCenter;
        canvas.Translate(middle.X, middle.Y);
        canvas.Scale(place.X > Stage.Size.X / 2 ? -1 : 1, 1);
        canvas.RotateDegrees(place.Y < RowReach ? 0 : place.Y > Stage.Size.Y - RowReach ? 180 : -90);
        return (0, button.Size.X / 2 * TowardsRim);
    }

    private void Show(float pressSeconds, Func<Vec>[] path) => (_pressSeconds, _path, _time, _pointedAt, Visible) = (pressSeconds, path, 0, null, true);
}
