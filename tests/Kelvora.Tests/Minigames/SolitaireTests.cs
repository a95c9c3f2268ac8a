/*
 * Checks the rules of solitaire on a bare Patience, and in the last test the scene itself through
 * a headless player. Rule tests name their cards as text, which Cards looks up in the one shared
 * Deck. TableWith clears the dealt columns and fills only the first, so a test decides what lies
 * there and what is face down.
 */
using Kelvora.Game.Minigames.Solitaire;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public sealed class SolitaireTests
{
    private static readonly PlayingCard[] Deck = PlayingCard.CreatePackage();

    [Fact]
    public void The_deal_fills_seven_columns_and_the_stock_comes_round_in_the_same_order()
    {
        var game = new Patience(Deck);
        // Column 0 holds one card, face up, and column 6 holds seven, six of them face down: 28 in
        // all, which leaves 24 for the stock.
        Assert.All(game.bottoms, column => Assert.Equal((column.row + 1, column.row), (column.Cards.Count, column.FaceDown)));
        // The 25th draw finds the stock used up and leaves the waste without a card, hence the
        // null at the end of a pass.
        PlayingCard?[] Pass() => [.. Enumerable.Range(0, 25).Select(_ => Draw(game))];

        Assert.Equal([.. Deck.Take(24).Cast<PlayingCard?>(), null], Pass());
        // Pass draws anew at each call, so this compares the second round with the third.
        Assert.Equal(Pass(), Pass());
    }

    [Theory]
    [InlineData("S7", 0, "P8", false, true)]
    [InlineData("S7", 0, "K8", false, false)]
    [InlineData("S7", 0, "P9", false, false)]
    [InlineData("S7 Z6", 0, "P8", false, true)]
    [InlineData("S7 Z6", 1, "P8", false, false)]
    [InlineData("S7", 0, "P8 K7", false, false)]
    [InlineData("SK", 0, "", false, true)]
    [InlineData("SQ", 0, "", false, false)]
    [InlineData("SA", 0, "", true, true)]
    [InlineData("S2", 0, "", true, false)]
    [InlineData("S2", 0, "SA", true, true)]
    [InlineData("K2", 0, "SA", true, false)]
    [InlineData("S2 PA", 0, "SA", true, false)]
    public void The_first_card_of_a_column_moves_only_where_it_comes_next(string column, int faceDown, string onto, bool toFoundation, bool allowed)
    {
        var game = TableWith(column, faceDown);
        var target = toFoundation ? game.tops[0] : game.bottoms[1];
        target.Cards.AddRange(Cards(onto));

        Assert.Equal(allowed, game.CanMove(Cards(column)[0], target));
    }

    [Fact]
    public void A_face_down_card_turns_only_when_the_last_card_has_left_it()
    {
        // Taking SA away still leaves P2 lying on the hidden Z9, so nothing turns; only when P2
        // goes too is Z9 the last card and turned up.
        var game = TableWith("Z9 P2 SA", faceDown: 1);
        var column = game.bottoms[0];
        game.Stack(column.Cards[2], game.tops[0]);
        Assert.Equal(1, column.FaceDown);

        game.Stack(column.Cards[1], game.bottoms[1]);
        Assert.Equal(0, column.FaceDown);
    }

    [Fact]
    public void A_face_down_card_can_be_selected_but_not_dragged_and_the_clock_stops_for_a_pause()
    {
        using var player = FrameTests.Playing("SolitaireGame");
        var scene = player.Find<SolitaireScene>();
        // This card lies under the six others of its column, so the press has to land on its top
        // edge.
        var hidden = scene.Table.ViewOf(scene.Game.bottoms[6].Cards[0]);
        var place = hidden.Center;
        player.Press(SolitaireTour.TopEdge(hidden));
        player.MoveTo((100, 800), seconds: 2);
        Assert.Equal((true, place), (hidden.IsSelected, hidden.Center));

        player.Release(thenWait: 0);
        // The two seconds of the attempted drag are all the clock may show; the twenty of the
        // pause must not count.
        player.Tap("btn_pause", thenWait: 20);
        Assert.Equal("00:02", player.Read("score_val"));
    }

    /// <summary>
    /// An empty string gives no cards, which leaves a target bare. Single throws on a name that is
    /// not in the deck, so a mistyped case fails.
    /// </summary>
    private static PlayingCard[] Cards(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => Deck.Single(card => card.ToString() == name))];

    private static PlayingCard? Draw(Patience game)
    {
        game.DealFromDeck();
        return game.Waste.Last;
    }

    /// <summary>An otherwise bare table with these cards in its first column.</summary>
    private static Patience TableWith(string names, int faceDown)
    {
        var game = new Patience(Deck);
        foreach (var column in game.bottoms)
        {
            // The face-down count is kept apart from the cards, so both must be reset.
            column.Cards.Clear();
            column.FaceDown = 0;
        }

        game.bottoms[0].Cards.AddRange(Cards(names));
        game.bottoms[0].FaceDown = faceDown;
        return game;
    }
}
