namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>The piles of the patience that cards are played from or to.</summary>
public enum PileKind
{
    Column,
    Foundation,

    /// <summary>Holds only the card drawn last, until it is played.</summary>
    Waste,
}

/// <summary>Cards that lie on one another, the uncovered one last.</summary>
public sealed class Pile(PileKind kind, int row)
{
    public PileKind Kind => kind;

    /// <summary>Which column or foundation this is.</summary>
    public int row { get; } = row;

    public List<PlayingCard> Cards { get; } = [];

    /// <summary>How many cards at the bottom lie face down.</summary>
    public int FaceDown { get; set; }

    public PlayingCard? Last => Cards.Count > 0 ? Cards[^1] : null;

    public bool ShowsFace(PlayingCard card) => Cards.IndexOf(card) >= FaceDown;

    /// <summary>A card and all that lie on it.</summary>
    public List<PlayingCard> From(PlayingCard card) => Cards[Cards.IndexOf(card)..];

    /// <summary>Whether a card is the kind that comes next here.</summary>
    public bool Takes(PlayingCard card) => (kind, Last) switch
    {
        (PileKind.Foundation, null) => card.value == PlayingCard.Ace,
        (PileKind.Foundation, { } last) => card.suit == last.suit && card.value == last.value + 1,
        (PileKind.Column, null) => card.value == PlayingCard.King,
        (PileKind.Column, { } last) => card.IsRed != last.IsRed && card.value == last.value - 1,
        _ => false,
    };
}
