using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Simon;

/// <summary>A dance that grows by a step each turn. Every step repeated right scores, and a wrong one ends the game.</summary>
/// <param name="frame">The game's frame.</param>
/// <param name="mat">What holds the pads; it is switched off while the dance is shown.</param>
/// <param name="btnsSimon">The pads, by number.</param>
public sealed class SimonGameController(GameFrame frame, Node mat, IReadOnlyList<DancePad> btnsSimon) : Component
{
    private const float DarkSeconds = 1;
    private const float LitSeconds = 1;

    private readonly List<DancePad> _signals = [];

    /// <summary>A turn begins with the showing of the dance (false), and then goes over to the player (true).</summary>
    public event Action<bool>? TurnPassed;

    public event Action<DancePad>? Shown;

    public event Action<DancePad>? Danced;

    /// <summary>The dance so far.</summary>
    public IReadOnlyList<DancePad> signals => _signals;

    /// <summary>The steps still to be repeated in this turn.</summary>
    public Queue<DancePad> helpingList { get; private set; } = [];

    protected override void Start()
    {
        frame.Started += Reset;
        foreach (var pad in btnsSimon)
        {
            pad.Clicked += () => ChoosePicture(pad);
        }
    }

    private void Reset()
    {
        StopAll();
        _signals.Clear();
        foreach (var pad in btnsSimon)
        {
            pad.Light(false);
        }

        Run(playSignals());
    }

    private IEnumerable<Wait> playSignals()
    {
        mat.Interactable = false;
        _signals.Add(Stage.Random.Pick(btnsSimon));
        helpingList = new(_signals);
        TurnPassed?.Invoke(false);
        foreach (var pad in _signals)
        {
            yield return Wait.Seconds(DarkSeconds);
            pad.Light(true);
            Shown?.Invoke(pad);
            yield return Wait.Seconds(LitSeconds);
            pad.Light(false);
        }

        mat.Interactable = true;
        TurnPassed?.Invoke(true);
    }

    private void ChoosePicture(DancePad pad)
    {
        Stage.Log.Write($"{pad.Name}");
        if (pad != helpingList.Peek())
        {
            // The step that was wanted stays lit, so that the child sees it.
            helpingList.Peek().Light(true);
            frame.endGame();
            return;
        }

        helpingList.Dequeue();
        frame.Score++;
        Danced?.Invoke(pad);
        if (helpingList.Count == 0)
        {
            Run(playSignals());
        }
    }
}
