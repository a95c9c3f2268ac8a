/*
 * Builds the table, the cards and the prize row, and joins them to a MemoryGameController that
 * holds the rules. The scene itself only reacts: Started clears the old prizes and shows a hint,
 * Compared plays the applause, and Found sends a copy of the picture to the far edge. Callers get
 * a scene from Pictures or Sounds, which differ in faces, setting and record key but share the
 * private constructor.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Table;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Pairs;

/// <summary>Twenty cards on a table, with the pairs found so far lined up along its far edge.</summary>
public sealed class PairsScene : FramedScene
{
    private const string SoundRecordKey = "GameSound-record";
    private const float PrizeScale = 0.5f;

    /// <summary>
    /// Four columns by five rows must hold two cards for each face, so a set of more than ten faces
    /// needs a larger grid. Cards are 116 wide on a step of 126, which leaves 10 between columns.
    /// </summary>
    private static readonly Grid CardPlaces = new((270, 644), 4, 5, (126, 120));
    /// <summary>
    /// One place for each of ten pairs. A prize shrinks from 92 to 92 * 0.5 = 46, so a step of 52
    /// leaves 6 between neighbours.
    /// </summary>
    private static readonly Grid PrizePlaces = new((270, Tabletop.FarEdge + 36), 10, 1, (52, 0));

    private readonly IReadOnlyList<PairFace> _faces;

    private PairsScene(FrameSetup setup, GameStarts starts, Tabletop table, string backImage, IReadOnlyList<PairFace> faces)
        : base(setup, starts)
    {
        _faces = faces;
        Add(table);
        Cards = [.. Enumerable.Range(0, faces.Count * 2).Select(i => Field.Add(new PairCard(backImage) { Name = $"{i}", Center = CardPlaces[i] }))];
        var prizes = Field.Add(new Node { Layer = 1 });
        var sparkles = Field.Add(Particles.Sparkles());
        sparkles.Layer = 1;
        var hand = Field.Add(new HintHand());
        var rules = Field.Attach(new MemoryGameController(Frame, Cards, faces));

        foreach (var card in Cards)
        {
            card.Tapped += hand.Hide;
        }

        Frame.Started += () =>
        {
            // Started can come again for another round on the same scene, and prizes from the last
            // one would still fill the row.
            prizes.DestroyChildren();
            hand.ShowTap(Cards[5]);
            Stage.Audio.Play("table/shuffle");
        };
        rules.Compared += isPair =>
        {
            if (isPair)
            {
                Stage.Audio.Play("pairs/match");
                table.Applaud();
            }
        };
        rules.Found += card =>
        {
            sparkles.Source = card.Center;
            sparkles.Burst(10);
            // Starts at full size on the card's own spot, so the picture seems to leave the card.
            // For a sound pair this is the face's picture, not the speaker.
            var prize = prizes.Add(new Picture(card.Face.Picture) { Size = (92, 92), Center = card.Center });
            // Places count from 0, so the rules must have counted this pair before raising Found:
            // the first pair takes place 0, the tenth place 9.
            prize.MoveTo(PrizePlaces[rules.countCorrectGuesses - 1], 0.7f);
            prize.ScaleTo(PrizeScale, 0.7f, Ease.In);
        };
    }

    /// <summary>By card number.</summary>
    public IReadOnlyList<PairCard> Cards { get; }

    /// <summary>Picture pairs at the birthday party.</summary>
    public static PairsScene Pictures(IPlayerHub hub, GameStarts starts)
    {
        var birthdayBoy = Cast.Jake with { Hat = Piece.Of("hat_party", "hat_blue") };
        var table = new Tabletop("stories/places/party", 190, "pairs/party_table", "stories/props/cake", ChildLook.Of(hub), birthdayBoy);
        return new(Setup("stories/props/cards", "memory", "GameMemory-record", "StoryTwo"), starts, table, "pairs/back_party", PairFace.Party);
    }

    /// <summary>Sound pairs with the policeman. The music is off until the story goes on.</summary>
    public static PairsScene Sounds(IPlayerHub hub, GameStarts starts)
    {
        hub.playBackgroundMusic(false);
        var table = new Tabletop("stories/places/classroom", 244, "pairs/desk", "stories/props/police_car", ChildLook.Of(hub), Cast.Policeman);
        var scene = new PairsScene(Setup("pairs/sounds_emblem", "sound", SoundRecordKey, "StoryFive"), starts, table, "pairs/back_police", PairFace.Sounds);
        scene.Frame.StateChanged += state =>
        {
            if (state == FrameState.Ended)
            {
                hub.Stage.Log.Write($"{hub.Stage.SavedSettings.GetInt(SoundRecordKey)} {scene.Frame.Score}");
            }
        };
        return scene;
    }

    /// <summary>
    /// Loads the face pictures ahead, before any card has to show one.
    /// </summary>
    protected override void Start() => Stage.Art.Preload(_faces.Select(face => face.Picture));

    private static FrameSetup Setup(string picture, string textPrefix, string recordKey, string story) =>
        new(picture, FrameTexts.Story($"{textPrefix}_textMenu", $"{textPrefix}_help", "memory_win"), new(recordKey, Better.Lower), StoryScenes.EndingOf(story))
        {
            HasMenuRecord = true,
            ShowsField = FrameState.Playing | FrameState.Ended,
            AdmireSeconds = 0.8f,
            ScoreIcon = "stories/props/cards",
        };
}
