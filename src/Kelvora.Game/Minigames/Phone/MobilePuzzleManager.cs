namespace Kelvora.Game.Minigames.Phone;

/// <summary>Lets a piece be dragged. Let go near its place it snaps in; anywhere else it springs back to where it began.</summary>
/// <param name="piece">The piece that this is attached to.</param>
/// <param name="positionCorrect">The piece's place in the outline.</param>
public sealed class MobilePuzzleManager(PhonePiece piece, Vec positionCorrect) : ObjectDragger
{
    /// <summary>How far off a piece may be, across and down alike.</summary>
    public const float SnapDistance = 48;

    private Vec _initPosition;
    private float _initRotation;

    /// <summary>The piece was let go, and <see cref="isCorrect"/> says where it went.</summary>
    public event Action? Dropped;

    public Vec positionCorrect { get; } = positionCorrect;

    /// <summary>The piece is in its place.</summary>
    public bool isCorrect { get; private set; }

    protected override void Start()
    {
        (_initPosition, _initRotation) = (piece.Center, piece.Rotation);
        dragBegin += Lift;
        dragEnd += Drop;
    }

    private void Lift()
    {
        Stage.Audio.Play("ui/pick");
        piece.HasShadow = true;
        piece.BringToFront();
        piece.RotateTo(0, 0.15f);
        piece.ScaleTo(1, 0.15f);
    }

    private void Drop()
    {
        var off = piece.Center - positionCorrect;
        isCorrect = Math.Abs(off.X) <= SnapDistance && Math.Abs(off.Y) <= SnapDistance;
        Stage.Audio.Play(isCorrect ? "table/fit" : "ui/drop");
        piece.HasShadow = !isCorrect;
        piece.MoveTo(isCorrect ? positionCorrect : _initPosition, isCorrect ? 0.08f : 0.3f, Ease.Out);
        piece.RotateTo(isCorrect ? 0 : _initRotation);
        piece.ScaleTo(isCorrect ? 1 : PhoneScene.LooseScale);
        Dropped?.Invoke();
    }
}
