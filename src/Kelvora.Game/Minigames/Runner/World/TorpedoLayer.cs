namespace Kelvora.Game.Minigames.Runner;

/// <summary>Fires salvoes of toy torpedoes, each announced by a warning in its lane.</summary>
public sealed class TorpedoLayer : MovingLayer
{
    private readonly TorpedoIndicator[] _indicators;

    public TorpedoLayer(IEnumerable<SeaThing> pool, IEnumerable<TorpedoIndicator> indicators)
        : base(pool) => _indicators = [.. indicators.Select(indicator => Add(indicator.Hidden()))];

    /// <summary>The shallowest lane.</summary>
    public required float minPosY { get; init; }

    /// <summary>The deepest lane.</summary>
    public required float maxPosY { get; init; }

    /// <summary>Seconds for which a warning shows before its torpedo starts.</summary>
    public required float indicatorTime { get; init; }

    /// <summary>The smallest salvo.</summary>
    public int minTorpedoes { get; init; } = 1;

    /// <summary>The largest salvo.</summary>
    public int maxTorpedoes { get; init; } = 1;

    /// <summary>False while the submarine lies on the sea floor.</summary>
    public bool canSpawn { get; set; } = true;

    /// <summary>Raised when the warnings of a salvo appear.</summary>
    public event Action? Warned;

    public override void Reset()
    {
        Array.ForEach(_indicators, static indicator => indicator.Visible = false);
        base.Reset();
    }

    protected override void SpawnElement(bool inMiddle)
    {
        if (!canSpawn)
        {
            return;
        }

        foreach (var indicator in _indicators.Where(indicator => !indicator.Visible).Take(Stage.Random.Next(minTorpedoes, maxTorpedoes + 1)))
        {
            ShowIndicator(indicator, Stage.Random.Between(minPosY, maxPosY));
        }

        Warned?.Invoke();
    }

    private void ShowIndicator(TorpedoIndicator indicator, float yPos)
    {
        indicator.Bobbing.BeginAt(yPos);
        indicator.PopIn();
        this.Progress(indicatorTime, Steadily, then: () =>
        {
            indicator.Visible = false;
            SpawnTorpedo(yPos);
        });
    }

    private void SpawnTorpedo(float yPos)
    {
        if (inactive.Count > 0)
        {
            Activate(inactive[0]).Center = (startAt, yPos);
        }
    }
}
