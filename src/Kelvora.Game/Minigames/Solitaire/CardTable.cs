using Kelvora.Game.Minigames.Table;

namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>Shows a game of patience: the stock and the waste on the right, the foundations on the left and the columns below.</summary>
public sealed class CardTable : Node
{
    private const float ColumnTop = 458;
    private const float ColumnRoom = 446;
    private const float FaceUpStep = 34;
    private const float FaceDownStep = 13;
    private const float SlideSeconds = 0.2f;

    private static readonly Grid TopRow = new((270, 338), Patience.ColumnCount, 1, (76, 0));

    private readonly Patience _game;
    private readonly Dictionary<PlayingCard, CardView> _views;
    private readonly Dictionary<Pile, Node> _bases = [];
    private readonly Picture _stock;

    public CardTable(Patience game)
    {
        _game = game;
        foreach (var top in game.tops)
        {
            _bases[top] = Add(new Picture("solitaire/slot") { Name = $"top{top.row}", Center = TopRow[top.row] });
            _bases[top].Add(new Label("A", 44) { Bold = true, Color = Palette.White.Faded(0.6f) });
        }

        foreach (var column in game.bottoms)
        {
            _bases[column] = Add(new Picture("solitaire/zolik") { Name = $"zolik{column.row}", Center = (TopRow[column.row].X, ColumnTop) });
        }

        packButton = Add(new Picture("solitaire/slot") { Name = "pack", Center = TopRow[Patience.ColumnCount - 1] });
        packButton.Add(new Picture("icons/restart") { Size = (50, 50) });
        _stock = packButton.Add(new Picture(CardView.BackImage));
        _views = PlayingCard.CreatePackage().ToDictionary(card => card, card => Add(new CardView(card) { Center = packButton.Center }));
    }

    /// <summary>The stock.</summary>
    public Node packButton { get; }

    public IEnumerable<CardView> Views => _views.Values;

    /// <summary>The marked place under each column and foundation.</summary>
    public IReadOnlyDictionary<Pile, Node> Bases => _bases;

    public CardView ViewOf(PlayingCard card) => _views[card];

    /// <summary>What a card is laid on to join a pile.</summary>
    public Node EndOf(Pile pile) => pile.Last is { } last ? _views[last] : _bases[pile];

    /// <summary>Slides every card to where it now lies.</summary>
    public void Arrange(PlayingCard? selected)
    {
        _stock.Visible = _game.package.Count > 0;
        foreach (var card in _game.package.Concat(_game.discardPile).Except(_game.Waste.Cards))
        {
            _views[card].StopMoving();
            (_views[card].Visible, _views[card].Center) = (false, packButton.Center);
        }

        Lay(_game.Waste, TopRow[Patience.ColumnCount - 2], selected);
        foreach (var (pile, place) in _bases)
        {
            Lay(pile, place.Center, selected);
        }
    }

    /// <summary>Takes a card and those on it along with the pointer, above all others.</summary>
    public void Carry(IEnumerable<PlayingCard> run, Vec movement)
    {
        foreach (var card in run)
        {
            _views[card].StopMoving();
            _views[card].Center += movement;
            _views[card].Layer = 1;
        }
    }

    private void Lay(Pile pile, Vec place, PlayingCard? selected)
    {
        // A long column closes up, so that it stays on the table.
        var fans = pile.Kind == PileKind.Column;
        var covered = Math.Max(1, pile.Cards.Count - pile.FaceDown - 1);
        var step = Math.Min(FaceUpStep, (ColumnRoom - (pile.FaceDown * FaceDownStep)) / covered);
        var isInFlight = false;
        foreach (var (index, card) in pile.Cards.Index())
        {
            var view = _views[card];
            (view.IsFaceUp, view.IsSelected, view.Layer) = (index >= pile.FaceDown, card == selected, 0);
            view.Visible = fans || index >= pile.Cards.Count - 2;
            isInFlight |= view.Center != place;
            if (isInFlight)
            {
                view.BringToFront();
                view.MoveTo(place, SlideSeconds, Ease.Out);
            }

            place += (0, !fans ? 0 : view.IsFaceUp ? step : FaceDownStep);
        }
    }
}
