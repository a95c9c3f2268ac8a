namespace Kelvora.Game.Core;

/// <summary>The game time in figures, and under it the countdown of a timed task while one runs.</summary>
public sealed class ClockFace : Node
{
    private const float RaisedY = -15;

    private readonly GameClock _clock;
    private readonly Card _face;
    private readonly Label _timeText;
    private readonly Node _taskCutdown;
    private readonly Label _taskTimer;
    private DateTime? _shown;

    public ClockFace(GameClock clock)
    {
        _clock = clock;
        _face = Add(new Card { Size = (130, 38), Radius = 14, Color = Palette.Ink, Outline = null, HasShadow = false });
        _timeText = _face.Add(new Label(fontSize: 26) { Name = "timeText", Bold = true, Color = Palette.Cream });
        _taskCutdown = Add(new Node { Name = "taskCutdown", Y = 20, Visible = false });
        _taskCutdown.Add(new Picture("popups/hourglass") { Size = Vec.All(26), X = -52 });
        _taskTimer = _taskCutdown.Add(new Label(fontSize: Label.SmallestSize) { Name = "taskTimer", Bold = true, X = 10 });
    }

    /// <summary>Shows the time that a task has left, or hides the countdown when there is none.</summary>
    public void showTaskCutdown(TimeSpan? left)
    {
        _taskCutdown.Visible = left is not null;
        _face.Y = left is null ? 0 : RaisedY;
        if (left is { } span)
        {
            _taskTimer.Text = $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";
        }
    }

    protected override void Start() => Update(0);

    protected override void Update(float seconds)
    {
        if (_shown != _clock.gameTime && IsShown)
        {
            _shown = _clock.gameTime;
            _timeText.Text = GameClock.toHHMMSS(_clock.gameTime);
        }
    }
}
