namespace Kelvora.Platform.Drawing;

/// <summary>Many small short-lived things: sparkles, foam, water, confetti. They appear anywhere within the node's size.</summary>
public class Particles : Node
{
    private readonly List<Particle> _alive = [];
    private float _due;

    /// <summary>The drawing of one particle; a plain dot when null.</summary>
    public string? Art { get; set; }

    /// <summary>Each particle takes one of these: as its colour, or as its drawing's "currentColor".</summary>
    public SKColor[] Colors { get; set; } = [Palette.White];

    /// <summary>Particles a second while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; } = 20;

    public bool Emitting { get; set; }

    /// <summary>Where particles appear, from the centre. Moving it leaves those already out where they are.</summary>
    public Vec Source { get; set; }

    /// <summary>Degrees clockwise from the x axis; -90 is up.</summary>
    public float Direction { get; set; } = -90;

    /// <summary>The whole width of the fan, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public (float Min, float Max) Speed { get; set; } = (60, 180);

    public (float Min, float Max) Life { get; set; } = (0.6f, 1);

    public (float Min, float Max) Diameter { get; set; } = (10, 22);

    /// <summary>The most that a particle turns, in degrees a second.</summary>
    public float Spin { get; set; }

    public Vec Gravity { get; set; }

    /// <summary>Stars that fly apart: for <see cref="Burst"/> when something went well.</summary>
    public static Particles Sparkles() => new() { Art = "ui/sparkle", Colors = [Palette.Sun, Palette.White], Diameter = (16, 34), Speed = (80, 240), Spin = 180 };

    /// <summary>Coloured paper thrown up in the air.</summary>
    public static Particles Confetti() => new()
    {
        Art = "ui/confetti",
        Colors = [Palette.Sun, Palette.Coral, Palette.Teal, Palette.Berry, Palette.Leaf, Palette.Sky],
        Diameter = (16, 26),
        Spread = 130,
        Speed = (260, 680),
        Gravity = (0, 700),
        Life = (1.3f, 2),
        Spin = 420,
    };

    public void Burst(int count)
    {
        var random = Stage.LookRandom;
        for (var i = 0; i < count; i++)
        {
            _alive.Add(new()
            {
                Place = Source + (Size.X * random.Between(-0.5f, 0.5f), Size.Y * random.Between(-0.5f, 0.5f)),
                Velocity = Vec.Polar(Direction + (Spread * random.Between(-0.5f, 0.5f)), random.Between(Speed.Min, Speed.Max)),
                Life = random.Between(Life.Min, Life.Max),
                Diameter = random.Between(Diameter.Min, Diameter.Max),
                Spin = random.Between(-Spin, Spin),
                Color = Colors[random.Next(Colors.Length)],
            });
        }
    }

    public void Clear() => _alive.Clear();

    protected override void Update(float seconds)
    {
        if (Emitting && IsShown)
        {
            _due += Rate * seconds;
            Burst((int)_due);
            _due %= 1;
        }

        for (var i = _alive.Count - 1; i >= 0; i--)
        {
            var particle = _alive[i];
            particle.Age += seconds;
            particle.Velocity += Gravity * seconds;
            particle.Place += particle.Velocity * seconds;
            _alive[i] = particle;
            if (particle.Age >= particle.Life)
            {
                _alive.RemoveAt(i);
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        const float FadingShare = 0.35f;
        var opacity = painter.Opacity;
        foreach (var particle in _alive)
        {
            painter.Opacity = opacity * Math.Min(1, (1 - (particle.Age / particle.Life)) / FadingShare);
            if (Art is null)
            {
                painter.Circle(particle.Place, particle.Diameter / 2, particle.Color);
                continue;
            }

            // All particles are scaled from one box, and so share their bitmaps.
            var natural = Stage.Art.Get(Art, particle.Color).Size;
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Place);
            painter.Canvas.RotateDegrees(particle.Spin * particle.Age);
            painter.Canvas.Scale(particle.Diameter / natural.X);
            painter.Picture(Art, Vec.Zero, particle.Color);
            painter.Canvas.Restore();
        }

        painter.Opacity = opacity;
    }

    private struct Particle
    {
        public Vec Place;
        public Vec Velocity;
        public float Age;
        public float Life;
        public float Diameter;
        public float Spin;
        public SKColor Color;
    }
}
