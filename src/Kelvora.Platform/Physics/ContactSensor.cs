namespace Kelvora.Platform.Physics;

/// <summary>Tells when its node begins and ends overlapping each of some others. It needs no physics world.</summary>
public sealed class ContactSensor(params IEnumerable<Node> targets) : Component
{
    private readonly HashSet<Node> _touching = [];

    public event Action<Node>? Entered;

    public event Action<Node>? Exited;

    public List<Node> Targets { get; } = [.. targets];

    protected override void Update(float seconds)
    {
        for (var i = 0; i < Targets.Count; i++)
        {
            var target = Targets[i];
            if (Node.Overlaps(target))
            {
                if (_touching.Add(target))
                {
                    Entered?.Invoke(target);
                }
            }
            else if (_touching.Remove(target))
            {
                Exited?.Invoke(target);
            }
        }
    }
}
