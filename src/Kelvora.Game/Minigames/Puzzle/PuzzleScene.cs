/*
 * Shows a SlidingBoard as tiles in a tray and offers help when the child pauses. A press goes to
 * PuzzleGameController, which changes the board and raises Moved; Slide then moves the tile to
 * where the board now has it, so the board alone decides positions. Scatter does the same for all
 * tiles after a shuffle. Both restart the hint timer, and when it runs out PuzzleAdvice picks the
 * tile to point at.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Table;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Puzzle;

/// <summary>The class's welcome picture in a wooden tray, under a small copy. A child who is stuck is shown a tile that helps.</summary>
public sealed class PuzzleScene : FramedScene
{
    private const float StuckSeconds = 4;

    /// <summary>One who has just taken a hint gets the next without the wait.</summary>
    private const float FollowingSeconds = 0.3f;

    /// <summary>
    /// Cell centres measured from the tray's middle: with a side of 120, cell 0 is at (-180, -180)
    /// and cell 15 at (180, 180).
    /// </summary>
    private static readonly Grid Cells = new(Vec.Zero, SlidingBoard.Side, SlidingBoard.Side, Vec.All(PuzzleTile.Side));

    private static readonly FrameSetup Setup = new(
        "stories/props/puzzle", FrameTexts.Story("puzzle_textMenu", "puzzle_help", "puzzle_win"), new("GamePuzzle-record", Better.Lower), StoryScenes.EndingOf("StoryOne"))
    {
        Pause = PauseMode.Field,
        HasMenuRecord = true,
        ShowsField = FrameState.Any,
        AdmireSeconds = 2.2f,
        ScoreIcon = "puzzle/tile_icon",
    };

    private readonly Tabletop _table;
    private readonly Node _loose;
    private readonly PuzzleTile[] _tiles;
    private readonly Picture _finished;
    private readonly HintRing _ring;
    private readonly HintHand _hand;
    private readonly Particles _confetti;
    private readonly PuzzleGameController _rules;

    public PuzzleScene(IPlayerHub hub, GameStarts starts)
        : base(Setup, starts)
    {
        _table = Add(new Tabletop("stories/places/classroom", 244, "puzzle/desk", "stories/props/backpack", ChildLook.Of(hub), Cast.Annie));
        Field.Add(new Card { Size = (156, 156), Radius = 6, Color = Palette.White, Center = (270, 344) }).Add(new Picture(PuzzleTile.WholePicture) { Size = (144, 144) });
        var tray = Field.Add(new Card { Size = (512, 512), Radius = 22, Color = Palette.Coral, Center = (270, 690) });
        tray.Add(Card.Patch((486, 486), Palette.Coral.Shade(0.6f), 9));
        // Holds all the tiles, so that they can be hidden or shown together when the finished
        // picture takes over.
        _loose = tray.Add(new Node());
        _tiles = [.. Enumerable.Range(0, SlidingBoard.Tiles).Select(num => _loose.Add(new PuzzleTile(num, Cells[num])))];
        _finished = tray.Add(new Picture(PuzzleTile.WholePicture).Hidden());
        _ring = Field.Add(new HintRing(null, 72).Named("hint").Hidden());
        _hand = Field.Add(new HintHand());
        _confetti = Field.Add(Particles.Confetti().At(270, 560));

        _rules = Field.Attach(new PuzzleGameController(Frame));
        _rules.Shuffled += Scatter;
        _rules.Moved += Slide;
        foreach (var (num, tile) in _tiles.Index())
        {
            // On the press, so that a swipe moves a tile as well as a tap does.
            tile.Pressed += _ =>
            {
                // False means the tile is not beside the gap; the board and the score are then
                // unchanged.
                if (!_rules.ChooseButton(num))
                {
                    tile.Wobble(3);
                }
            };
        }
    }

    public SlidingBoard Board => _rules.Board;

    private void Scatter()
    {
        Stage.Audio.Play("table/shuffle");
        (_finished.Visible, _loose.Visible) = (false, true);
        for (var num = 0; num < _tiles.Length; num++)
        {
            Place(num, 0.5f);
        }

        // Longer than the 0.5 seconds the tiles travel, so the ring is placed over a tile that has
        // come to rest.
        HintAfter(0.8f);
    }

    private void Slide(int num)
    {
        Stage.Audio.Play("table/slide");
        Place(num, 0.12f);
        // The ring is checked before HintAfter runs, which hides it; checked later, a followed
        // hint would look like any other move.
        HintAfter(_ring.Visible && _ring.Target == _tiles[num] ? FollowingSeconds : StuckSeconds);
        // The controller raises Moved before it ends the game, so this runs first. The hint just
        // set finds no tile on a solved board and shows nothing.
        if (Board.isSolved)
        {
            Stage.Audio.Play("ui/success");
            (_finished.Visible, _finished.Opacity) = (true, 0);
            _finished.FadeTo(1, 0.6f, then: () => _loose.Visible = false);
            _confetti.Burst(30);
            _table.Cheer();
        }
        else if (Enumerable.Range(0, (num / SlidingBoard.Side * SlidingBoard.Side) + SlidingBoard.Side).All(Board.IsHome))
        {
            // Another whole row is done.
            Stage.Audio.Play("ui/star");
            // The test takes in the moved tile's row and all rows above it: for tile 6, 6 / 4 * 4
            // + 4 = 8, so tiles 0 to 7 must be at home.
            _table.Applaud();
        }
    }

    /// <summary>
    /// Reads the board, which must already hold the new position. Tile 3 on cell 7 goes to (180,
    /// -60) and is marked as not at home.
    /// </summary>
    private void Place(int num, float seconds)
    {
        _tiles[num].isCorrect = Board.IsHome(num);
        _tiles[num].MoveTo(Cells[Board.findIndex(num)], seconds, Ease.Out);
    }

    private void HintAfter(float seconds)
    {
        _ring.Visible = false;
        // Drops the hint still waiting, so that only the latest move's timer can run out.
        _ring.StopAll();
        _hand.Hide();
        _ring.After(seconds, () =>
        {
            // The search waits until the hint is due, and so works on the board as it stands then.
            if (PuzzleAdvice.NextTile(Board) is { } num)
            {
                (_ring.Target, _ring.StageCenter, _ring.Visible) = (_tiles[num], _tiles[num].StageCenter, true);
                _hand.ShowTap(_tiles[num]);
            }
        });
    }
}
