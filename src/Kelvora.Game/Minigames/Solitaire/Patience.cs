namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>Where every card lies, and which moves are allowed.</summary>
public sealed class Patience
{
    public const int ColumnCount = 7;
    public const int FoundationCount = 4;

    private readonly Pile[] _piles;

    /// <summary>Deals the columns from the end of a deck; the rest is the stock.</summary>
    public Patience(IEnumerable<PlayingCard> deck)
    {
        package = [.. deck];
        _piles = [.. bottoms, .. tops, Waste];
        for (var round = 0; round < ColumnCount; round++)
        {
            bottoms[round].FaceDown = round;
            foreach (var column in bottoms.Skip(round))
            {
                column.Cards.Add(package[^1]);
                package.RemoveAt(package.Count - 1);
            }
        }
    }

    /// <summary>The stock, drawn from the front.</summary>
    public List<PlayingCard> package { get; }

    /// <summary>The cards drawn and not yet played, in drawing order.</summary>
    public List<PlayingCard> discardPile { get; } = [];

    /// <summary>The columns.</summary>
    public IReadOnlyList<Pile> bottoms { get; } = Piles(PileKind.Column, ColumnCount);

    /// <summary>The foundations.</summary>
    public IReadOnlyList<Pile> tops { get; } = Piles(PileKind.Foundation, FoundationCount);

    public Pile Waste { get; } = new(PileKind.Waste, 0);

    public bool IsWon => tops.All(top => top.Cards.Count == PlayingCard.King);

    /// <summary>The pile that a card is seen on; null for one in the stock or put aside.</summary>
    public Pile? PileOf(PlayingCard card) => Array.Find(_piles, pile => pile.Cards.Contains(card));

    /// <summary>A face-up card may go where it comes next. Only in the columns does it take along the cards that lie on it.</summary>
    public bool CanMove(PlayingCard card, Pile target) =>
        target.Takes(card)
        && PileOf(card) is { } source
        && source != target
        && source.ShowsFace(card)
        && (source.Last == card || (source.Kind, target.Kind) is (PileKind.Column, PileKind.Column));

    /// <summary>Makes a move that <see cref="CanMove"/> allows, and turns up the card that it uncovers.</summary>
    public void Stack(PlayingCard card, Pile target)
    {
        var source = PileOf(card)!;
        var run = source.From(card);
        source.Cards.RemoveRange(source.Cards.Count - run.Count, run.Count);
        source.FaceDown = Math.Clamp(source.Cards.Count - 1, 0, source.FaceDown);
        discardPile.Remove(card);
        target.Cards.AddRange(run);
    }

    /// <summary>Shows the stock's next card. An empty stock is made up again from the drawn cards, in the same order.</summary>
    public void DealFromDeck()
    {
        Waste.Cards.Clear();
        if (package.Count == 0)
        {
            package.AddRange(discardPile);
            discardPile.Clear();
            return;
        }

        Waste.Cards.Add(package[0]);
        discardPile.Add(package[0]);
        package.RemoveAt(0);
    }

    private static Pile[] Piles(PileKind kind, int count) => [.. Enumerable.Range(0, count).Select(row => new Pile(kind, row))];
}
