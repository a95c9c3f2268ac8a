using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Runner;

/// <summary>The submarine as it is seen, with the child at the porthole. <see cref="PlayerManager"/> moves it.</summary>
public sealed class Submarine : Node
{
    private static readonly Vec Stern = (-64, 2);
    private static readonly SKColor Sooty = new(0xFFC9C2D2);

    private readonly Picture _hull;
    private readonly Picture _dents;
    private readonly Puppet _captain;
    private readonly Picture _propeller;

    /// <param name="captain">Who looks out of the porthole.</param>
    /// <param name="water">Takes the effects that stay behind in the water.</param>
    public Submarine(Look captain, Node water)
    {
        Name = "submarine";
        bubbles = Trailing(water, Stern, new() { Art = "runner/bubble", Rate = 12, Direction = 180, Spread = 26, Speed = (150, 230), Gravity = (0, -90), Diameter = (8, 20) });
        smoke = Trailing(water, (0, 24), new() { Colors = [Palette.Cream, Palette.Wood.Light(0.5f)], Size = (110, 0), Spread = 150, Speed = (20, 70), Diameter = (16, 36) });
        reviveParticle = Trailing(water, Vec.Zero, Particles.Sparkles());
        extraSpeedTail = Add(new Picture("runner/speed_tail") { X = -150, Visible = false });
        extraSpeedTail.Attach(new Sway(0.2f) { Pulse = 0.06f });
        _propeller = Add(new Picture("runner/propeller") { Center = Stern });
        _hull = Add(new Picture(ArtOf(0)) { Y = -12 });
        _captain = Add(new Portrait(captain, 46, Palette.Sky.Light(0.5f)).At(20, 0)).Puppet;
        _dents = Add(new Picture("runner/dents") { Y = -12, Visible = false });
        shield = Add(new Picture("runner/shield_bubble") { Scale = 0 });
        extraSpeedFront = Add(new Picture("runner/speed_front") { X = 62, Visible = false });
    }

    /// <summary>The wake of the propeller, which turns for as long as this is emitting.</summary>
    public Particles bubbles { get; }

    /// <summary>The sand that a wreck stirs up.</summary>
    public Particles smoke { get; }

    public Particles reviveParticle { get; }

    /// <summary>The bubble around the hull, at a scale from 0 to 1.</summary>
    public Node shield { get; }

    public Node extraSpeedFront { get; }

    public Node extraSpeedTail { get; }

    /// <summary>The picture of one of the three skins.</summary>
    public static string ArtOf(int skin) => $"runner/submarine_{skin + 1}";

    /// <summary>Shows a skin, whole or wrecked.</summary>
    public void Show(int skin, bool wrecked)
    {
        (_hull.Art, _hull.Tint, _dents.Visible) = (ArtOf(skin), wrecked ? Sooty : null, wrecked);
        _captain.Face = wrecked ? Face.Surprised : Face.Happy;
    }

    protected override void Update(float seconds)
    {
        const float RadiansPerSecond = 22;
        if (bubbles is { Emitting: true, Paused: false })
        {
            _propeller.Stretch = (1, (float)Math.Cos(Stage.Time * RadiansPerSecond));
        }
    }

    private Particles Trailing(Node water, Vec spot, Particles effect)
    {
        water.Add(effect).Attach(new Follow(this, spot));
        return effect;
    }
}
