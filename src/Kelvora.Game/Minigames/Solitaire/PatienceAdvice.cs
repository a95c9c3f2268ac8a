namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>Plays as a beginner does, taking the first move that gets anywhere. It gives the hints and picks the deals.</summary>
public static class PatienceAdvice
{
    /// <summary>A card to move and where to; null when there is nothing to do but draw.</summary>
    public static (PlayingCard Card, Pile Target)? NextMove(Patience game)
    {
        var uncovered = game.bottoms.Append(game.Waste).Select(pile => pile.Last).OfType<PlayingCard>();

        // A king with nothing under it is where it belongs.
        var wholeRuns = game.bottoms
            .Where(column => column.Cards.Count > 0 && (column.FaceDown > 0 || column.Cards[0].value != PlayingCard.King))
            .OrderByDescending(column => column.FaceDown)
            .Select(column => column.Cards[column.FaceDown]);
        return FirstMove(game, uncovered, game.tops) ?? FirstMove(game, wholeRuns.Concat(game.Waste.Cards), game.bottoms);
    }

    /// <summary>Shuffles until the deal is one that comes out by this advice alone, so that no child is given a hopeless one.</summary>
    public static Patience FairDeal(Random random)
    {
        var deck = PlayingCard.CreatePackage();
        do
        {
            random.Shuffle(deck);
        }
        while (!ComesOut(new(deck)));

        return new(deck);
    }

    private static bool ComesOut(Patience game)
    {
        // One draw more than there are cards to draw has been all the way round the stock.
        for (var idleDraws = 0; idleDraws <= game.package.Count + game.discardPile.Count + 1;)
        {
            if (NextMove(game) is var (card, target))
            {
                game.Stack(card, target);
                idleDraws = 0;
            }
            else
            {
                game.DealFromDeck();
                idleDraws++;
            }
        }

        return game.IsWon;
    }

    private static (PlayingCard, Pile)? FirstMove(Patience game, IEnumerable<PlayingCard> cards, IReadOnlyList<Pile> targets)
    {
        foreach (var card in cards)
        {
            if (targets.FirstOrDefault(target => game.CanMove(card, target)) is { } target)
            {
                return (card, target);
            }
        }

        return null;
    }
}
