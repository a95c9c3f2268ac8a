using Kelvora.Game.Minigames.Frame;

namespace Kelvora.Game.Minigames.Pairs;

/// <summary>The rules of both pairs games: two cards are turned at a time, and the fewer turns it takes, the better.</summary>
public sealed class MemoryGameController(GameFrame frame, IReadOnlyList<PairCard> cards, IReadOnlyList<PairFace> faces) : Component
{
    private const float LookSeconds = 1;
    private const float VerdictSeconds = 0.5f;

    private PairCard? _firstGuess;
    private PairCard? _secondGuess;

    /// <summary>Two cards were compared; true for a pair.</summary>
    public event Action<bool>? Compared;

    /// <summary>A pair is leaving the table, and this is one of its cards.</summary>
    public event Action<PairCard>? Found;

    /// <summary>Pairs found in this game.</summary>
    public int countCorrectGuesses { get; private set; }

    protected override void Start()
    {
        frame.Started += Deal;
        foreach (var card in cards)
        {
            card.Tapped += () => ChoosePicture(card);
        }
    }

    private void Deal()
    {
        StopAll();
        (_firstGuess, _secondGuess, countCorrectGuesses) = (null, null, 0);
        PairFace[] deck = [.. faces, .. faces];
        Stage.Random.Shuffle(deck);
        foreach (var (card, face) in cards.Zip(deck))
        {
            card.Deal(face);
        }
    }

    private void ChoosePicture(PairCard card)
    {
        if (_secondGuess is not null || card == _firstGuess)
        {
            return;
        }

        card.TurnUp();
        if (_firstGuess is null)
        {
            _firstGuess = card;
            return;
        }

        _secondGuess = card;
        frame.Score++;
        Run(CheckMatch(_firstGuess, card));
    }

    private IEnumerable<Wait> CheckMatch(PairCard first, PairCard second)
    {
        yield return Wait.Seconds(LookSeconds);
        var isPair = first.Face == second.Face;
        Compared?.Invoke(isPair);
        if (isPair)
        {
            first.Reveal();
            second.Reveal();
        }

        yield return Wait.Seconds(VerdictSeconds);
        (_firstGuess, _secondGuess) = (null, null);
        if (!isPair)
        {
            first.TurnDown();
            second.TurnDown();
            yield break;
        }

        first.Vanish();
        second.Vanish();
        countCorrectGuesses++;
        Found?.Invoke(second);
        if (countCorrectGuesses == faces.Count)
        {
            frame.endGame(winner: true);
        }
    }
}
