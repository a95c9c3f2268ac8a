namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>The suits by their letters: hearts, spades, clubs and diamonds.</summary>
public enum Suit
{
    S,
    P,
    Z,
    K,
}

/// <summary>One of the 52 cards. Its value runs from 1, the ace, to 13, the king.</summary>
public readonly record struct PlayingCard(Suit suit, int value)
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    public bool IsRed => suit is Suit.S or Suit.K;

    /// <summary>What is printed in the corner.</summary>
    public string valueString => value switch
    {
        Ace => "A",
        Jack => "J",
        Queen => "Q",
        King => "K",
        _ => $"{value}",
    };

    /// <summary>The whole deck, suit by suit.</summary>
    public static PlayingCard[] CreatePackage() => [.. Enum.GetValues<Suit>().SelectMany(suit => Enumerable.Range(Ace, King).Select(value => new PlayingCard(suit, value)))];

    /// <summary>The card's name, such as "SA" or "P10".</summary>
    public override string ToString() => $"{suit}{valueString}";
}
