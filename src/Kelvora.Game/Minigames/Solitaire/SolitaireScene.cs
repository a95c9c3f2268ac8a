/*
 * Puts a game of patience on the table and answers what the player does with it. The constructor
 * deals the game first, because the table view, the card player and the controller all work on
 * that one object. Its events do the rest: a start or an act begins a new wait for a hint, and a
 * card stacked on a foundation brings sound, sparkles and applause. The hint is worked out only
 * when the wait ends, so it fits the cards as they lie then.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Table;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Solitaire;

/// <summary>Granny's card table, with her cat. A child who hesitates is shown a move.</summary>
public sealed class SolitaireScene : FramedScene
{
    private const float FirstHintSeconds = 1;
    private const float HesitationSeconds = 5;

    private static readonly FrameSetup Setup = new(
        "stories/props/playing_cards",
        FrameTexts.Story("soltaire_textMenu", "soltaire_help", "soltaire_loss2") with { Score = FrameTexts.Of("time") },
        new("Soltaire-record", Better.Faster),
        StoryScenes.EndingOf("StoryEight"))
    {
        Pause = PauseMode.TimeScale,
        Restart = RestartMode.Reload,
        HasMenuRecord = true,
        ShowsField = FrameState.Any & ~FrameState.Paused,
        AdmireSeconds = 1.4f,
        ScoreIcon = "solitaire/clock",
    };

    private readonly HintHand _hand;

    public SolitaireScene(IPlayerHub hub, GameStarts starts)
        : base(Setup, starts)
    {
        var friends = Add(new Tabletop("stories/places/parlour", 128, "solitaire/table", "stories/props/cat", ChildLook.Of(hub), Cast.Annie));
        // The deal comes out if NextMove is followed from the start, drawing when it gives null. A
        // player who strays from that may still get stuck.
        Game = PatienceAdvice.FairDeal(hub.Stage.Random);

        // The last card must still land when the end has stopped the time.
        Table = Field.Add(new CardTable(Game) { Name = "cards", IgnoresTimeScale = true });
        var sparkles = Table.Add(Particles.Sparkles());
        sparkles.Layer = 2;
        _hand = Field.Add(new HintHand().Named("hint"));

        Hand = Table.Attach(new CardPlayerManager(Game, Table));
        Field.Attach(new SoltaireGameController(Frame, Game, Hand));
        Hand.Acted += () => HintAfter(HesitationSeconds);
        Hand.Stacked += pile =>
        {
            // The pitch rises by 0.05 a card: a count of 1 gives 0.65, and 13 gives 1.25.
            if (pile.Kind == PileKind.Foundation)
            {
                // Each card of a suit rings a little higher than the last.
                Stage.Audio.Play("table/fit", pitch: 0.6f + (0.05f * pile.Cards.Count));
                sparkles.Source = Table.Bases[pile].Center;
                sparkles.Burst(Game.IsWon ? 40 : 6);
                friends.Applaud();
            }

            if (Game.IsWon)
            {
                friends.Cheer();
            }
        };
        Frame.Started += () =>
        {
            Stage.Audio.Play("table/shuffle");
            HintAfter(FirstHintSeconds);
        };
    }

    public Patience Game { get; }

    public CardTable Table { get; }

    public CardPlayerManager Hand { get; }

    private void HintAfter(float seconds)
    {
        // Clears the old hint and its wait first, so the seconds count from the latest act.
        _hand.Hide();
        _hand.StopAll();
        _hand.After(seconds, () =>
        {
            // The pattern fails on null, which means that no move is advised.
            if (PatienceAdvice.NextMove(Game) is var (card, target))
            {
                // By its top edge, which is all that shows of a covered card.
                _hand.ShowPath(Table.ViewOf(card).ToStage((0, -CardView.CardSize.Y / 3)), Table.EndOf(target).StageCenter);
            }
            else if (Game.package.Count + Game.discardPile.Count > 0)
            {
                // Also right for an empty stock, since DealFromDeck then makes it up again from
                // the drawn cards.
                _hand.ShowTap(Table.packButton);
            }
        });
    }
}
