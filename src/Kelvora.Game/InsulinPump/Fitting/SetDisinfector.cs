namespace Kelvora.Game.InsulinPump.Fitting;

/// <summary>Rubs the swab over the skin. Each germ that it passes is gone, and the last one ends the disinfection.</summary>
public sealed class SetDisinfector : ObjectDragger
{
    private const float Reach = 62;

    private readonly List<Node> _germs;

    public SetDisinfector(IEnumerable<Node> germs)
    {
        _germs = [.. germs];
        dragged += Wipe;
    }

    /// <summary>A germ has been wiped away.</summary>
    public event Action<Node>? Wiped;

    public event Action? Disinfected;

    /// <summary>The germs still to be wiped.</summary>
    public IReadOnlyList<Node> Remaining => _germs;

    private void Wipe()
    {
        if (_germs.Find(germ => germ.StageCenter.DistanceTo(Node.StageCenter) <= Reach) is not { } touched)
        {
            return;
        }

        _germs.Remove(touched);
        Wiped?.Invoke(touched);
        if (_germs.Count == 0)
        {
            dragEnabled = false;
            Disinfected?.Invoke();
        }
    }
}
