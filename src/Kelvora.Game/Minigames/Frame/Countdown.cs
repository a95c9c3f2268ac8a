namespace Kelvora.Game.Minigames.Frame;

/// <summary>A round clock that counts whole seconds down, and ticks through the last few.</summary>
public sealed class Countdown : Node
{
    /// <summary>The length of every story game's countdown.</summary>
    public const int StorySeconds = 15;

    private const int HurrySeconds = 3;
    private const string Counting = "second";

    private readonly Label _timeText;
    private int _totalSec = 1;

    public Countdown()
    {
        (Name, Size) = ("countdown", Vec.All(80));
        _timeText = Add(new Label("", 28) { Name = "timeText", Bold = true });
    }

    /// <summary>The time ran out.</summary>
    public event Action? Expired;

    /// <summary>Seconds left.</summary>
    public int sec { get; private set; }

    /// <summary>Starts afresh from <paramref name="s"/> seconds.</summary>
    public void begin(int s = StorySeconds)
    {
        _totalSec = s;
        Show(s);
        Run(second(), Counting);
    }

    /// <summary>Stops at the seconds left, until the next <see cref="begin"/>.</summary>
    public void stop() => StopChannel(Counting);

    protected override void Draw(Painter painter)
    {
        var radius = Size.X / 2;
        painter.Circle((0, 5), radius, Palette.Shadow);
        painter.Circle(Vec.Zero, radius, Palette.Mist);
        painter.Canvas.DrawArc(Bounds, -90, 360f * sec / _totalSec, useCenter: true, painter.Fill(sec > HurrySeconds ? Palette.Leaf : Palette.Coral));
        painter.Canvas.DrawOval(Bounds, painter.Stroke(Palette.Ink));
        painter.Circle(Vec.Zero, radius * 0.66f, Palette.Cream, Palette.Ink);
    }

    private IEnumerable<Wait> second()
    {
        while (sec > 0)
        {
            yield return Wait.Seconds(1);
            Show(sec - 1);
            if (sec is > 0 and <= HurrySeconds)
            {
                Stage.Audio.Play("ui/tick");
                this.Bounce();
            }
        }

        Expired?.Invoke();
    }

    private void Show(int seconds) => (sec, _timeText.Text) = (seconds, $"{seconds}");
}
