using Kelvora.Game.People;

namespace Kelvora.Game.Shops.Wardrobe;

/// <summary>Turns its puppet about the upright axis as the player drags across it, a little behind the pointer.</summary>
public sealed class RotateOnDrag : Component
{
    private const float speed = 12, friction = 0.5f, lerpSpeed = 3;

    /// <summary>What one stage unit of sideways movement counts on the pointer's axis.</summary>
    private const float AxisPerUnit = 0.15f;

    private float _xDeg;

    private Puppet Child => (Puppet)Node;

    /// <summary>Turns back to the player by the shorter way.</summary>
    public void FaceFront() => _xDeg = 360 * MathF.Round(Child.Turn / 360);

    protected override void Start() => Node.Dragged += pointer => _xDeg += friction * pointer.Delta.X * AxisPerUnit * speed;

    protected override void Update(float seconds) => Child.Turn = float.Lerp(Child.Turn, _xDeg, Math.Min(1, seconds * lerpSpeed));
}
