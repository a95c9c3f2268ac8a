namespace Kelvora.Game.Minigames.Frame;

/// <summary>The pause button and the score, with a countdown and hearts for the games that ask for them.</summary>
public sealed class TopBar : Node
{
    /// <summary>How far down the stage the bar reaches.</summary>
    public const float Height = 100;

    private const float Line = 52;

    private readonly RecordRule _rule;
    private readonly float _width;
    private readonly Picture _icon;
    private readonly Label _score;

    public TopBar(FrameSetup setup, Action onPause)
    {
        (Name, IgnoresTimeScale, _rule, _width) = ("panel_top", true, setup.Record, Stage.SizeIn(setup.Orientation).X);
        Add(Button.Round("icons/pause", onPause, Palette.Sky, 72).Named("btn_pause").At(Line, Line));

        var plate = Add(new Card { Size = (280, 64), Radius = 32, Center = (_width / 2, Line), BlocksPointer = false });
        _icon = plate.Add(new Picture(setup.ScoreIcon) { Size = (46, 46), X = -106 });
        plate.Add(new Label(setup.Texts.Score) { Name = "score_txt", Size = (100, 40), X = -26, Align = Align.Start });
        _score = plate.Add(new Label(_rule.Format(0), 34) { Name = "score_val", Bold = true, Size = (100, 50), X = 72, Align = Align.End });
    }

    public Countdown? Countdown { get; private set; }

    /// <summary>Puts a countdown in the right corner. It runs only while the game is played.</summary>
    public Countdown AddCountdown() => Countdown = Add(new Countdown { Center = (_width - Line, Line) });

    /// <summary>Hangs a row of hearts under the score.</summary>
    public Hearts AddHearts(int count) => Add(new Hearts(count) { Center = (_width / 2, Height + 18) });

    internal void ShowScore(int score)
    {
        _score.Text = _rule.Format(score);
        if (_rule.Better != Better.Faster)
        {
            _icon.Bounce(0.35f);
        }
    }
}
