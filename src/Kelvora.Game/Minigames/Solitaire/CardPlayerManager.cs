/*
 * Turns presses and drags on the table into moves of the patience game. Nearly every input goes
 * through Act, which changes the game first and then lets the table arrange itself to match. Carry
 * is the exception: it moves only the views, and Drop then makes the move or lets the cards slide
 * back. The selection in slot1 is shared by both ways of playing, since the press that starts a
 * drag also selects the card.
 */
namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>The player's hand: one press selects a card and a second says where it goes. A card may be dragged there instead.</summary>
public sealed class CardPlayerManager(Patience game, CardTable table) : Component
{
    /// <summary>A press that moves less than this is not a drag.</summary>
    private const float DragDistance = 12;

    /// <summary>How far beside a pile a dragged card may be let go.</summary>
    private const float DropMargin = 44;

    /// <summary>
    /// True from the moment a drag passes DragDistance until the release.
    /// </summary>
    private bool _isCarrying;

    /// <summary>A card was moved onto this pile.</summary>
    public event Action<Pile>? Stacked;

    /// <summary>The player did something, whatever came of it.</summary>
    public event Action? Acted;

    /// <summary>The selected card.</summary>
    public PlayingCard? slot1 { get; private set; }

    protected override void Start()
    {
        Stage.Log.Write($"---------{Node.Name}");
        table.packButton.Pressed += _ => Act(Deck);
        foreach (var (pile, place) in table.Bases)
        {
            place.Pressed += _ => Act(() => Base(pile));
        }

        foreach (var view in table.Views)
        {
            view.Pressed += _ => Act(() => Card(view.Card));
            view.Dragged += pointer => Carry(view.Card, pointer);
            view.Released += _ => Drop(view);
        }

        table.Arrange(slot1);
    }

    /// <summary>
    /// Arranges the table even when the action changed nothing, which is what sends a badly dropped
    /// card back to its pile.
    /// </summary>
    private void Act(Action action)
    {
        action();
        table.Arrange(slot1);
        Acted?.Invoke();
    }

    private void Deck()
    {
        // The sound is chosen before the deal, because dealing changes both counts. An empty stock
        // with cards in the waste means a reshuffle.
        Stage.Audio.Play(game.package.Count == 0 && game.discardPile.Count > 0 ? "table/shuffle" : "table/card");
        game.DealFromDeck();
        Stage.Log.Write("Deckk");
        slot1 = null;
    }

    /// <summary>
    /// With a card selected, a press on another one stacks if the rules allow it and otherwise
    /// moves the selection there. A press on the selected card itself leaves it selected.
    /// </summary>
    private void Card(PlayingCard clicked)
    {
        Stage.Log.Write($"Card {clicked} {slot1}");
        if (slot1 is not { } selected)
        {
            Select(clicked);
            Stage.Log.Write($"firstOption {clicked} {slot1}");
        }
        else if (selected != clicked && Stackable(selected, clicked))
        {
            Stack(selected, game.PileOf(clicked)!);
        }
        else if (selected != clicked)
        {
            Select(clicked);
            Stage.Log.Write($"wohooo {clicked}");
        }
    }

    /// <summary>A press on the place of a foundation or a column, which counts only while that is empty.</summary>
    private void Base(Pile pile)
    {
        Stage.Log.Write(pile.Kind == PileKind.Foundation ? "Top" : "Bottom");
        if (slot1 is { } selected && pile.Last is null && game.CanMove(selected, pile))
        {
            Stack(selected, pile);
        }
    }

    /// <summary>
    /// Only the last card of a pile can be stacked on, so a covered card fails even where the pile
    /// would take the move.
    /// </summary>
    private bool Stackable(PlayingCard moved, PlayingCard target)
    {
        var pile = game.PileOf(target)!;
        var fits = pile.Last == target && game.CanMove(moved, pile);
        if (pile.Kind == PileKind.Foundation)
        {
            Stage.Log.Write($"---top {moved.value} {target.suit}{(moved.suit == target.suit ? " ---top2" : "")}{(fits ? " ---top3" : "")}");
        }
        else if (pile.Kind == PileKind.Column)
        {
            Stage.Log.Write($"wiii {moved.value} {target.value} {(fits ? "stackable" : "not stackable")}");
        }

        return fits;
    }

    private void Select(PlayingCard card)
    {
        slot1 = card;
        Stage.Audio.Play("ui/pick", 0.5f);
    }

    private void Stack(PlayingCard card, Pile target)
    {
        game.Stack(card, target);
        slot1 = null;
        Stage.Audio.Play("table/card");
        // The selection is already cleared here, but the views are arranged only after the
        // listeners return.
        Stacked?.Invoke(target);
    }

    private void Carry(PlayingCard card, Pointer pointer)
    {
        var moved = pointer.Position - pointer.PressPosition;
        // If the press stacked an earlier selection instead, slot1 is null by now and the card
        // under the pointer is not carried.
        if (slot1 == card && game.PileOf(card) is { } pile && pile.ShowsFace(card) && (_isCarrying || moved.Length > DragDistance))
        {
            // The first step covers the whole way since the press, say 13, so the card catches up
            // with the pointer. Later steps add only the latest movement.
            table.Carry(pile.From(card), _isCarrying ? pointer.Delta : moved);
            _isCarrying = true;
        }
    }

    private void Drop(CardView view)
    {
        // A plain press also ends in a release, but its work was done on the way down.
        if (!_isCarrying)
        {
            return;
        }

        _isCarrying = false;
        // Among the piles that may take the card and are within reach, the nearest wins. With
        // none, MinBy gives null and the card stays selected.
        var target = table.Bases.Keys
            .Where(pile => game.CanMove(view.Card, pile) && table.EndOf(pile).Contains(view.StageCenter, DropMargin))
            .MinBy(pile => table.EndOf(pile).Center.DistanceTo(view.Center));
        Act(() =>
        {
            if (target is not null)
            {
                Stack(view.Card, target);
            }
        });
    }
}
