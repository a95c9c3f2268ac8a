/*
 * Draws a disc and clips to a slightly smaller circle inside it, while each update gives the
 * puppet the look of the current language's doctor.
 */
using Kelvora.Game.People;

namespace Kelvora.Game.Home;

/// <summary>The head and shoulders of the current language's doctor, in a round frame.</summary>
public sealed class DoctorPortrait : Node
{
    public const float Diameter = 112;

    private const float Zoom = 0.42f;

    private readonly SKRoundRect _window = new(Vec.Zero.Box(Vec.All(Diameter - 3)), Diameter / 2);

    public DoctorPortrait()
    {
        (Name, Size, BlocksPointer) = ("doctorSrc", Vec.All(Diameter), true);
        Puppet = Add(new Puppet(Cast.DoctorWoman) { Scale = Zoom, HasShadow = false });
        // Moves the puppet so that its scaled head lands 10 above the middle: a head at (0, -200)
        // gives a centre of (0, 74), and 74 - 84 is -10.
        Puppet.Center = (Puppet.HeadCenter * -Zoom) - (0, 10);
    }

    public Puppet Puppet { get; }

    protected override void Update(float seconds) => Puppet.Look = Cast.Doctor(Stage.Texts.Language);

    protected override void Draw(Painter painter)
    {
        painter.Circle(Vec.Zero, Diameter / 2, Palette.Sky, Palette.Ink);
        painter.Canvas.ClipRoundRect(_window, antialias: true);
    }

    protected override void OnDestroy() => _window.Dispose();
}
