namespace Kelvora.Game.Home;

/// <summary>On a bottle: it is tipped while it is carried, and goes back to its shelf when let go.</summary>
sealed class ShampooDrag(ShampooAnim scriptAnim) : ObjectDragger
{
    protected override void Start()
    {
        var origPos = Node.Center;
        dragBegin += () =>
        {
            scriptAnim.Tip();
            Stage.Audio.Play("ui/pick");
        };
        dragEnd += () =>
        {
            scriptAnim.StandUp();
            Node.MoveTo(origPos);
        };
    }
}
