namespace Kelvora.Tools.Headless;

// What the player can see and reach.
public sealed partial class Player
{
    /// <summary>Every node on show, from front to back.</summary>
    public IEnumerable<Node> Shown() => (Stage.Scene?.Tree() ?? []).Concat(Stage.Overlay.Tree()).Where(node => node.IsShown).Reverse();

    public bool Sees(string name) => Shown().Any(node => node.Name == name);

    /// <summary>The frontmost shown node of that name.</summary>
    public Node Find(string name) => Find<Node>(name);

    /// <summary>The frontmost shown node of a type, and of a name if one is given.</summary>
    public T Find<T>(string? name = null)
        where T : Node =>
        Shown().OfType<T>().FirstOrDefault(node => name is null || node.Name == name)
        ?? throw new PlayFailure($"No {typeof(T).Name} \"{name}\" is shown in {SceneName}. Tappable: {string.Join(' ', Tappable())}");

    /// <summary>What a named label says, or all the labels under a named node.</summary>
    public string Read(string name) => string.Join(' ', Find(name).Tree().OfType<Label>().Where(label => label.IsShown).Select(label => label.ShownText));

    public bool CanTap(string name) => Shown().Any(node => node.Name == name && node.Reacts && ReachablePoint(node) is not null);

    /// <summary>The names of all that a press would reach just now.</summary>
    public IEnumerable<string> Tappable() => TappableNodes().Select(node => node.Name).OfType<string>().Distinct().Order(StringComparer.Ordinal);

    public IEnumerable<Node> TappableNodes() => Shown().Where(node => node.Reacts && ReachablePoint(node) is not null);

    /// <summary>A point on the stage where nothing covers the node, as near its middle as can be.</summary>
    private Vec? ReachablePoint(Node node)
    {
        ReadOnlySpan<float> shares = [0, -0.25f, 0.25f, -0.45f, 0.45f];
        var box = node.Bounds;
        foreach (var down in shares)
        {
            foreach (var across in shares)
            {
                var point = node.ToStage((box.MidX + (across * box.Width), box.MidY + (down * box.Height)));
                if (SKRect.Create(Stage.Size.X, Stage.Size.Y).Contains(point) && Stage.Input.NodeAt(point) == node)
                {
                    return point;
                }
            }
        }

        return null;
    }
}
