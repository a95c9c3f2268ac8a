using Kelvora.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Game.Minigames.Basketball;

/// <summary>All that the ball can meet: floor, walls, backboard, rim and net. A ball added to it falls between the halves of the hoop.</summary>
internal sealed class Court : Node
{
    private const float FloorY = 850;
    private const float RimRadius = 72;
    private const float Thick = 200;
    private const string Thud = "action_games/bounce";
    private const string Clang = "action_games/rim";

    private static readonly Vec Hoop = (398, 468);

    private readonly PhysicsWorld _world;
    private readonly Dictionary<RigidBody, string?> _sounds = [];
    private readonly Picture _net;
    private readonly Particles _sparkles;

    public Court(PhysicsWorld world)
    {
        _world = world;
        Add(new Picture("minigames/basketball/backboard") { Center = Hoop + (113, -62) });
        Add(new Picture("minigames/basketball/rim_back") { Center = Hoop });
        _net = Add(new Picture("minigames/basketball/net") { Center = Hoop + (0, 52), Pivot = (0, -50), Layer = 1 });
        Add(new Picture("minigames/basketball/rim_front") { Center = Hoop, Layer = 1 });
        _sparkles = Add(Particles.Sparkles());
        (_sparkles.Center, _sparkles.Layer) = (Hoop, 1);

        var stage = Stage.SizeIn(Orientation.Portrait);
        Floor = AddSolid((stage.X / 2, FloorY + (Thick / 2)), Thud).WithBox((stage.X + Thick, Thick), bounce: 0.55f);
        Floor.Node.Name = "Floor";
        AddSolid((stage.X / 2, -Thick / 2), Thud).WithBox((stage.X + Thick, Thick), bounce: 0.4f);
        foreach (var side in (int[])[-1, 1])
        {
            AddSolid((stage / 2) + (side * (stage.X + Thick) / 2, 0), Thud).WithBox((Thick, stage.Y + Thick), bounce: 0.5f);
            AddSolid(Hoop + (side * RimRadius, 0), Clang).WithCircle(5, bounce: 0.3f);
            AddSolid(Hoop + (side * 58, 50), sound: null, degrees: side * 16).WithBox((4, 96), friction: 0);
        }

        // The board is dull, so that a long throw drops in, and has a sloping top on which no ball stays.
        AddSolid(Hoop + (120, -62), Thud).WithBox((80, 220), bounce: 0.25f);
        AddSolid(Hoop + (132, -180), Thud, degrees: -35).WithBox((110, 40), bounce: 0.25f);
        Basket = AddSolid(Hoop + (0, 50), sound: null).WithBox((30, 8), sensor: true);
    }

    public static Vec Gravity => (0, 1800);

    public RigidBody Floor { get; }

    /// <summary>The trigger inside the net.</summary>
    public RigidBody Basket { get; }

    /// <summary>What throws a shadow on the floor.</summary>
    public Node? ShadowCaster { get; set; }

    /// <summary>What is heard when the ball hits a body, if anything.</summary>
    public string? SoundOf(RigidBody body) => _sounds[body];

    public void Swish()
    {
        Stage.Audio.Play("action_games/swish");
        _net.Tween(0.35f, share => _net.Stretch = (1 - (0.06f * share), 1 + (0.3f * share)), Ease.ThereAndBack);
        _sparkles.Burst(14);
    }

    protected override void Draw(Painter painter)
    {
        if (ShadowCaster is { } ball)
        {
            painter.Oval((ball.X, FloorY - 2), new Vec(64, 14) * float.Lerp(0.3f, 1, ball.Y / FloorY), Palette.Shadow);
        }
    }

    private RigidBody AddSolid(Vec center, string? sound, float degrees = 0)
    {
        var body = Add(new Node { Center = center, Rotation = degrees }).Attach(new RigidBody(_world, BodyType.Static));
        _sounds[body] = sound;
        return body;
    }
}
