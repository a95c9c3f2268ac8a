namespace Kelvora.Game.Care.Common;

/// <summary>Carries a part to where it belongs. Let go anywhere else, the part glides back. It rests until it is given a target.</summary>
public sealed class CarryDragger : ObjectDragger
{
    private Node? _target;
    private float _reach;
    private Vec _home;

    public CarryDragger()
    {
        dragEnabled = false;
        dragBegin += () => Stage.Audio.Play("ui/pick");
        dragged += CheckArrival;
        dragEnd += GlideHome;
    }

    /// <summary>The part has come within reach of its target, and follows the pointer no longer.</summary>
    public event Action? Arrived;

    /// <summary>Lets the part be picked up from where it is now.</summary>
    public void CarryTo(Node target, float reach = 70) => (_target, _reach, _home, dragEnabled) = (target, reach, Node.Center, true);

    private void CheckArrival()
    {
        if (_target is not null && Node.StageCenter.DistanceTo(_target.StageCenter) <= _reach)
        {
            dragEnabled = false;
            Arrived?.Invoke();
        }
    }

    private void GlideHome()
    {
        if (dragEnabled)
        {
            Node.MoveTo(_home);
        }
    }
}
