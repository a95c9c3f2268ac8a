/*
 * Sets out the broken phone's pieces around its outline and plays the scene's side of the repair.
 * Each piece gets a MobilePuzzleManager, which decides on a drop whether it fits, while
 * MobileGameController counts moves and ends the game. The constructor scatters the pieces;
 * Dropped then drives the hint, the sparkles and the table's mood. When the frame reaches Ended,
 * SwitchOn fades the mended phone in over everything, and HideCracks follows.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Table;
using Kelvora.Game.People;
using Kelvora.Game.Stories;

namespace Kelvora.Game.Minigames.Phone;

/// <summary>The picnic table in the park: the phone's outline on a napkin, and its pieces to either side.</summary>
public sealed class PhoneScene : FramedScene
{
    /// <summary>A loose piece is a little smaller, to fit beside the outline.</summary>
    internal const float LooseScale = 0.8f;

    private static readonly Vec Outline = (270, 602);
    /// <summary>
    /// Two columns of four, centred at x = 270 - 199 = 71 and 270 + 199 = 469. The outline covers
    /// 150 to 390, so loose pieces, 120 * 0.8 = 96 wide, lie clear of it.
    /// </summary>
    private static readonly Grid StartPlaces = new((270, 606), Cracks.Columns, Cracks.Rows, (398, 158));

    /// <summary>
    /// Pieces are scattered in the constructor and Started does not put them back, so a new round
    /// needs a newly built scene, hence RestartMode.Reload.
    /// </summary>
    private static readonly FrameSetup Setup = new(
        "stories/props/phone", FrameTexts.Story("mobile_textMenu", "mobile_help", "mobile_loss2"), new("Mobile-record", Better.Lower), StoryScenes.EndingOf("StoryTen"))
    {
        Restart = RestartMode.Reload,
        ShowsField = FrameState.Any & ~FrameState.Paused,
        AdmireSeconds = 2.2f,
        ScoreIcon = "phone/piece_icon",
    };

    private readonly Tabletop _table;
    private readonly Snapshot _outline;
    private readonly Picture _mended;
    private readonly Particles _sparkles;
    private readonly HintHand _hand;

    public PhoneScene(IPlayerHub hub, GameStarts starts)
        : base(Setup, starts)
    {
        _table = Add(new Tabletop("stories/places/park", 290, "phone/table", "stories/props/squirrel", ChildLook.Of(hub), Cast.Jake));
        int[] numbers = [.. Enumerable.Range(0, Cracks.Columns * Cracks.Rows)];
        // Four units to spare on each side leave room for the line drawn along the phone's edge.
        var ghosts = new Node { Size = Cracks.PhoneSize + (8, 8) };
        Array.ForEach(numbers, number => ghosts.Add(new Shard(number) { IsGhost = true, Center = Cracks.PlaceOf(number) }));
        _outline = Field.Add(new Snapshot(ghosts) { Center = Outline });

        // Select passes Scatter the shard number and its index: if 5 comes first after the
        // shuffle, shard 5 lies at start place 0.
        hub.Stage.Random.Shuffle(numbers);
        Pieces = [.. numbers.Select(Scatter)];
        _mended = Field.Add(new Picture("phone/working") { Center = Outline, Layer = 1 }.Hidden());
        _sparkles = Field.Add(Particles.Sparkles());
        _sparkles.Layer = 1;
        _hand = Field.Add(new HintHand());

        Field.Attach(new MobileGameController(Frame, Pieces));
        Frame.Started += () => _hand.ShowPath(Pieces[0].Node.Center, Pieces[0].positionCorrect);
        Frame.StateChanged += state =>
        {
            if (state == FrameState.Ended)
            {
                SwitchOn();
            }
        };
    }

    public IReadOnlyList<MobilePuzzleManager> Pieces { get; }

    private MobilePuzzleManager Scatter(int number, int startPlace)
    {
        // Gives each place its own fixed tilt: places 0, 1, 2 and 3 get -3, 4, 5 and -6 degrees.
        var tilt = (startPlace % 3 == 0 ? -1 : 1) * (3 + startPlace);
        var piece = Field.Add(new PhonePiece(number) { Name = $"piece_{number}", Center = StartPlaces[startPlace], Rotation = tilt, Scale = LooseScale, HasShadow = true });
        // PlaceOf counts from the phone's middle, so the outline's centre is added: shard 0
        // belongs at (270 - 60, 602 - 180) = (210, 422).
        var manager = piece.Attach(new MobilePuzzleManager(piece, Outline + Cracks.PlaceOf(number)));
        // The manager sets isCorrect before it raises Dropped, so the answer here is for this
        // drop. The hint hand is left alone until a piece fits.
        manager.Dropped += () =>
        {
            if (manager.isCorrect)
            {
                _hand.Hide();
                _sparkles.Source = manager.positionCorrect;
                _sparkles.Burst(8);
                _table.Applaud();
            }
            else
            {
                _table.Shrug();
            }
        };
        return manager;
    }

    private void SwitchOn()
    {
        Stage.Audio.Play("table/power_on");
        (_mended.Visible, _mended.Opacity) = (true, 0);
        // The pieces must stay visible until the fade is over, as they show through the picture
        // while it is still faint.
        _mended.FadeTo(1, 0.7f, then: HideCracks);
        (_sparkles.Source, _sparkles.Size) = (Outline, Cracks.PhoneSize);
        _sparkles.Burst(24);
        _table.Cheer();
    }

    /// <summary>The mended phone covers the pieces and their outline, so they need no drawing.</summary>
    private void HideCracks()
    {
        _outline.Visible = false;
        foreach (var piece in Pieces)
        {
            piece.Node.Visible = false;
        }
    }
}
