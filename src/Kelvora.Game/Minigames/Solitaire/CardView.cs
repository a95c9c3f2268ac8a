/*
 * Draws one card and holds its look, while CardTable decides where it lies and which side is up.
 * The constructor builds the face from labels and pictures under one node, and Draw paints the
 * blank or the back behind it.
 */
namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>A card on the table. Its value and suit stand along the top, where they show even in a column.</summary>
public sealed class CardView : Node
{
    public const string BackImage = "solitaire/back";

    public static readonly Vec CardSize = (74, 104);

    private static readonly SKColor Red = new(0xFFD0302B);
    private static readonly SKColor SelectedYellow = new(0xFFFFEB04);

    private readonly Node _face;

    public CardView(PlayingCard card)
    {
        (Card, Name, Size) = (card, card.ToString(), CardSize);
        var suit = card.suit switch
        {
            Suit.S => "solitaire/hearts",
            Suit.P => "solitaire/spades",
            Suit.Z => "solitaire/clubs",
            _ => "solitaire/diamonds",
        };
        // Number cards and aces have no court picture, so null makes the suit sign stand large in
        // the middle instead.
        var court = card.value switch
        {
            PlayingCard.Jack => "solitaire/jack",
            PlayingCard.Queen => "solitaire/queen",
            PlayingCard.King => "solitaire/king",
            _ => null,
        };
        var ink = card.IsRed ? Red : Palette.Ink;
        // Hidden at first, so a new card shows its back until the table turns it.
        _face = Add(new Node().Hidden());
        _face.Add(new Label(card.valueString, 28) { Bold = true, Color = ink, Align = Align.Start, Center = (-30, -35) });
        _face.Add(new Picture(suit) { Size = (24, 24), Center = (19, -34) });
        _face.Add(court is null ? new Picture(suit) { Size = (52, 52), Y = 16 } : new Picture(court) { Color = ink, Y = 15 });
    }

    public PlayingCard Card { get; }

    /// <summary>
    /// The visibility of the face node is the only record of the side, so the signs and the painted
    /// background can't disagree.
    /// </summary>
    public bool IsFaceUp
    {
        get => _face.Visible;
        set => _face.Visible = value;
    }

    public bool IsSelected { get; set; }

    protected override void Draw(Painter painter)
    {
        if (IsFaceUp)
        {
            painter.Picture("solitaire/blank", Bounds, IsSelected ? SelectedYellow : Palette.White);
        }
        else
        {
            painter.Picture(BackImage, Bounds, tint: IsSelected ? SelectedYellow : null);
        }
    }
}
