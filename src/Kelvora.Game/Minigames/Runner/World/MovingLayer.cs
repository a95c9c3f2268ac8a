namespace Kelvora.Game.Minigames.Runner;

/// <summary>A layer that sends the elements of a fixed pool across the stage, one at a time, and takes them back.</summary>
public class MovingLayer : SeaLayer
{
    /// <summary>The elements on their way, oldest first.</summary>
    private readonly List<Node> activeElements = [];

    private readonly List<Node> _inactive = [];

    public MovingLayer(IEnumerable<Node> pool) => _inactive.AddRange(pool.Select(element => Add(element.Hidden())));

    /// <summary>Where elements wait and enter.</summary>
    public float startAt { get; init; } = Sea.Width + 260;

    /// <summary>An element further left than this goes back to the pool.</summary>
    public float resetAt { get; init; } = -260;

    /// <summary>Seconds between two spawns at multiplier 1.</summary>
    public required float spawningRate { get; init; }

    /// <summary>Seconds before the first spawn of a run.</summary>
    public float delayBeforeFirst { get; init; }

    /// <summary>Brings back the collected coins and burst obstacles of a group that returns to the pool.</summary>
    public bool childCheck { get; init; }

    /// <summary>Has an element on show before the run begins.</summary>
    public bool generateInMiddle { get; init; }

    /// <summary>The elements that wait in the pool.</summary>
    protected IReadOnlyList<Node> inactive => _inactive;

    public override void StartGenerating()
    {
        base.StartGenerating();
        SpawnDelayedElement(delayBeforeFirst);
    }

    public override void Reset()
    {
        base.Reset();
        while (activeElements.Count > 0)
        {
            RemoveElement(activeElements[0]);
        }

        FillMiddle();
    }

    protected override void Start() => FillMiddle();

    /// <summary>Sends out a random element, unless the pool is empty.</summary>
    protected virtual void SpawnElement(bool inMiddle)
    {
        if (_inactive.Count > 0)
        {
            Activate(Stage.Random.Pick(_inactive)).X = inMiddle ? Sea.Width / 2 : startAt;
        }
    }

    /// <summary>Takes an element out of the pool and shows it.</summary>
    protected Node Activate(Node element)
    {
        _inactive.Remove(element);
        activeElements.Add(element);
        element.Visible = true;
        return element;
    }

    protected override void Move(float distance)
    {
        var removeLast = false;
        foreach (var element in activeElements)
        {
            element.X -= distance;
            removeLast |= element.X < resetAt;
        }

        if (removeLast)
        {
            RemoveElement(activeElements[0]);
        }
    }

    private static void EnableChild(Node element)
    {
        foreach (var child in element.Children)
        {
            child.Visible = true;
        }
    }

    private void SpawnDelayedElement(float time) => this.Progress(time, Steadily, then: Generator);

    private void Generator()
    {
        SpawnElement(inMiddle: false);
        this.Progress(spawningRate, () => Steadily() * speedMultiplier, then: Generator);
    }

    private void FillMiddle()
    {
        if (generateInMiddle)
        {
            SpawnElement(inMiddle: true);
        }
    }

    private void RemoveElement(Node element)
    {
        if (childCheck)
        {
            EnableChild(element);
        }

        activeElements.Remove(element);
        _inactive.Add(element);
        (element.Visible, element.X) = (false, startAt);
    }
}
