/*
 * Shows the bird with its trail, and plays its sounds and effects. It doesn't steer itself:
 * TappyBallManager sets its height and calls Head and Flap, while TappyGameController calls
 * Rejoice and Bump. Update notes the height at even distances, and Draw turns those notes into
 * dots that drift back.
 */
namespace Kelvora.Game.Minigames.Tappy;

/// <summary>The bird, and the dots it leaves behind, coloured like the readings of a sensor.</summary>
internal sealed class Bird : Node
{
    public const string Flying = "minigames/tappy/bird";

    private const int TrailDots = 8;
    private const float DotSpacing = 16;

    private readonly Picture _body;
    private readonly Picture _wing;
    private readonly Particles _sparkles;
    /// <summary>
    /// Heights in the parent's measure, newest first, at most TrailDots of them.
    /// </summary>
    private readonly List<float> _trail = [];
    private float _sinceDot;

    public Bird()
    {
        Name = "player";
        _body = Add(new Picture(Flying));
        _wing = _body.Add(new Picture("minigames/tappy/wing") { Center = (-16, 7), Pivot = (13, -3) });
        _wing.Attach(new Sway(0.35f) { Degrees = 24 });
        _sparkles = Add(Particles.Sparkles());
    }

    /// <summary>Points the beak the way it flies.</summary>
    public void Head(Vec velocity) => _body.Rotation = float.Lerp(_body.Rotation, velocity.Angle, 0.3f);

    public void Flap()
    {
        Stage.Audio.Play("action_games/flap");
        _wing.Bounce(0.5f, 0.2f);
    }

    public void Rejoice()
    {
        Stage.Audio.Play("action_games/gate");
        _sparkles.Burst(8);
    }

    public void Bump()
    {
        Stage.Audio.Play("action_games/bump");
        _body.Art = "minigames/tappy/bird_bumped";
    }

    protected override void Update(float seconds)
    {
        // The speed is negative, so this adds: 320 units a second make a dot every 0.05 seconds.
        _sinceDot -= TappyObsManager.speed * seconds;
        if (_sinceDot >= DotSpacing)
        {
            _sinceDot -= DotSpacing;
            _trail.Insert(0, Y);
            if (_trail.Count > TrailDots)
            {
                _trail.RemoveAt(TrailDots);
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        for (var dot = 0; dot < _trail.Count; dot++)
        {
            // With _sinceDot at 4, dot 3 lies 3 * 16 + 4 = 52 units behind. Subtracting Y below
            // keeps it at the height where it was left, however the bird moves.
            var (y, behind) = (_trail[dot], (dot * DotSpacing) + _sinceDot);
            var color = y < -Television.Range ? Palette.Sun : y > Television.Range ? Palette.Coral : Palette.Leaf;
            painter.Circle((-behind, y - Y), 7 * (1 - (0.7f * behind / (TrailDots * DotSpacing))), color.Shade(0.15f));
        }
    }
}
