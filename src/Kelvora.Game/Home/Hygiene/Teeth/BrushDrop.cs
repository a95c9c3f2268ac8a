namespace Kelvora.Game.Home;

/// <summary>On the brush: its bristles scrub only while it is held, and it goes back to the basin when let go.</summary>
sealed class BrushDrop(Node bristles) : ObjectDragger
{
    private const float ReturnSeconds = 0.25f;

    protected override void Start()
    {
        var origPos = Node.Center;
        Node.Pressed += _ => bristles.Visible = true;
        Node.Released += _ => bristles.Visible = false;
        dragEnd += () => Node.MoveTo(origPos, ReturnSeconds);
    }
}
