namespace Kelvora.Game.Care.Common;

/// <summary>Shows one gesture at a time, with a ring on where it belongs and a hand that acts it out.</summary>
public sealed class StepHints : Node
{
    private readonly HintRing _ring;
    private readonly HintHand _hand;
    private readonly Node _pullEnd;
    private (Node From, Vec By)? _pull;

    public StepHints()
    {
        Layer = HintHand.HintLayer;
        _ring = Add(new HintRing().Hidden());
        _hand = Add(new HintHand());
        _pullEnd = Add(new Node());
    }

    /// <summary>Only a ring, for a button that needs no explaining.</summary>
    public void Ring(Node target, string? name = null, float diameter = 96)
    {
        Clear();
        (Name, _ring.Target, _ring.Size, _ring.Visible) = (name, target, Vec.All(diameter), true);
        _ring.StageCenter = target.StageCenter;
    }

    public void Tap(Node target, string? name = null, float diameter = 96)
    {
        Ring(target, name, diameter);
        _hand.ShowTap(target);
    }

    /// <summary>A ring, and a hand that keeps off the button's picture and word.</summary>
    public void PointAt(Node button, string? name, float diameter)
    {
        Ring(button, name, diameter);
        _hand.PointAt(button);
    }

    public void Hold(Node target, string? name = null)
    {
        Ring(target, name);
        _hand.ShowHold(target);
    }

    /// <summary>The hand carries one thing to another, which has the ring.</summary>
    public void Drag(Node from, Node to, string? name = null)
    {
        Ring(to, name);
        _hand.ShowDrag(from, to);
    }

    /// <summary>The hand pulls a node by an offset, wherever the node is at the time.</summary>
    public void Pull(Node from, Vec by, string? name = null)
    {
        Clear();
        (Name, _pull, _pullEnd.StageCenter) = (name, (from, by), from.StageCenter + by);
        _hand.ShowDrag(from, _pullEnd);
    }

    /// <summary>The hand goes to and fro through a stage point.</summary>
    public void Rub(Vec middle, Vec swing, string? name = null)
    {
        Clear();
        Name = name;
        _hand.ShowPath(middle, middle + swing, middle - swing, middle + swing, middle);
    }

    public void Clear()
    {
        (Name, _ring.Visible, _pull) = (null, false, null);
        _hand.Hide();
    }

    protected override void Update(float seconds)
    {
        if (_pull is var (from, by))
        {
            _pullEnd.StageCenter = from.StageCenter + by;
        }
    }
}
