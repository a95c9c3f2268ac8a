/*
 * Dresses the balloon run with a sky, a waving child, a steering hint and cheers, while
 * BalloonController plays it. The scene reads the controller's camera distance and steering and
 * the frame's score at each update, and changes none of them. Frame.Started calls LetGo, which
 * readies the cheers and the hint for a new run.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Frame;
using Kelvora.Game.Minigames.Menu;
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Balloon;

/// <summary>The child lets a balloon go in the garden, and it climbs through the day and the sunset to the stars.</summary>
public sealed class BalloonScene : MenuGameScene
{
    public const string RecordKey = "highscoreBalloon";

    private const float MetresPerSkyColor = 70;
    private const int MetresPerCheer = 50;
    private const float GardenInViewTo = 5;

    private static readonly SKColor[] SkyColors = [Palette.Sky, new(0xFF74BDF0), new(0xFFFFCFA8), new(0xFF9C86D4), new(0xFF6561AB)];

    private readonly BalloonController _run;
    private readonly Contestant _child;
    private readonly HintHand _hint;
    private readonly Particles _confetti;
    private int _nextCheer;

    public BalloonScene(IPlayerHub hub)
        : base(SetupOf("balloon/balloon", Texts, RecordKey, FirstRecord.ZeroAtEnd) with { RestartsFromPause = false, ScoreIcon = "balloon/balloon" })
    {
        Add(new Picture("balloon/haze") { Center = (270, 720) });
        var sky = Field.Add(new Node { Name = "sky" });
        _run = Field.Attach(new BalloonController(Frame, sky, hub.Track));
        // Stands in the node that the controller's camera works on, so the child belongs to the
        // climbed world and not to the fixed screen.
        _child = sky.Add(new Contestant(hub) { Center = (-120, 440), Scale = 0.55f, Turn = 14, Face = Face.Delighted });
        _child.Play(Motions.Waving);
        _confetti = Field.Add(Particles.Confetti().At(270, 330));
        _hint = Field.Add(new HintHand());
        Frame.Started += LetGo;
    }

    private static FrameTexts Texts => new(Phrase.Of("minigame_balloon"), Phrase.Of("balloon_record_text"), Phrase.Of("balloon_result"))
    {
        NewGame = Phrase.Of("balloon_new_game"),
        Resume = Phrase.Of("balloon_resume"),
        Exit = Phrase.Of("balloon_end"),
        Record = Phrase.Of("balloon_recordText"),
        Score = Phrase.Of("balloon_height"),
    };

    protected override void Update(float seconds)
    {
        _child.Visible = _run.Camera.dist < GardenInViewTo;
        // The first steering puts the hint away, and only the next start of a run brings it back.
        if (!Frame.IsPlaying || _run.Steering != 0)
        {
            _hint.Hide();
        }

        if (Frame.IsPlaying && Frame.Score >= _nextCheer)
        {
            // Moves on one step per cheer: reaching 50 cheers once and sets the next to 100.
            _nextCheer += MetresPerCheer;
            Stage.Audio.Play("balloon/milestone");
            _confetti.Burst(16);
        }
    }

    protected override void Draw(Painter painter)
    {
        // Each colour blends into the next over 70 metres. At 105 metres, along is 1.5 and the sky
        // is halfway between colours 1 and 2; from 280 metres on it stays at 4, the last colour.
        var along = Math.Min(_run.Camera.dist / MetresPerSkyColor, SkyColors.Length - 1);
        // Stops at the last but one, so that lower + 1 stays within the array; at the top the mix
        // is then 3 and 4 with a weight of 1.
        var lower = Math.Min((int)along, SkyColors.Length - 2);
        painter.Box(SKRect.Create(Stage.Size.X, Stage.Size.Y), 0, SkyColors[lower].Mix(SkyColors[lower + 1], along - lower));
    }

    private void LetGo()
    {
        // Without this, the first run would cheer at a score of 0, and a later one would keep the
        // mark reached before.
        _nextCheer = MetresPerCheer;
        Stage.Audio.Play("balloon/release");
        _hint.ShowPath((270, 760), (130, 760), (410, 760));
    }
}
