using Kelvora.Game.People;

namespace Kelvora.Game.Intro;

/// <summary>One of the two children to choose from, on a podium with a circle round it and the child's name below.</summary>
public sealed class AvatarStand : Node
{
    public static readonly SKColor _black = SKColors.Black, _green = new(0, 255, 0);

    private const float ChildScale = 0.9f;
    private const int Sparkles = 24;

    private readonly Particles _sparkles;
    private readonly Card _nameTag;

    public AvatarStand(string name, Look look)
    {
        Name = name.ToLowerInvariant();
        Add(new Picture("opening/podium") { Y = 8 });
        Circle = Add(new Picture("opening/podium_circle") { Color = _black, Y = -6 });
        Hint = Circle.Attach(new Sway(1) { Pulse = 0.06f, Active = false });
        Avatar = Add(new Puppet(look) { Scale = ChildScale });
        _nameTag = Add(new Card { Size = (176, 60), Y = 86, Radius = 30, BlocksPointer = false });
        _nameTag.Add(new Label(name, Label.TitleSize) { Bold = true });
        Heart = Add(new Node { Y = -190 });
        _sparkles = Heart.Add(Particles.Sparkles());
        _sparkles.Size = (140, 280);
    }

    /// <summary>Raised when the child is chosen.</summary>
    public event Action? Chosen;

    /// <summary>Raised when the choice of this child is taken back.</summary>
    public event Action? Dropped;

    public Puppet Avatar { get; }

    /// <summary>The middle of the child, for a hint to point at.</summary>
    public Node Heart { get; }

    public Picture Circle { get; }

    /// <summary>The circle's pulse.</summary>
    public Sway Hint { get; }

    /// <summary>The child, the podium and the name all count as the child.</summary>
    public override SKRect Bounds => new(-124, -410, 124, 120);

    /// <summary>Makes this child the chosen one, in place of the other.</summary>
    public void ChooseOver(AvatarStand other)
    {
        Show(Motions.Happy, Face.Delighted, chosen: true);
        other.Show(Motions.Sad, Face.Worried, chosen: false);
        _sparkles.Burst(Sparkles);
        _nameTag.Bounce();
        Stage.Audio.Play("home/sparkle", volume: 0.5f);
        Chosen?.Invoke();
    }

    /// <summary>Takes the choice back: both children wait again.</summary>
    public void WaitWith(AvatarStand other)
    {
        Show(Motions.Idle, Face.Happy, chosen: false);
        other.Show(Motions.Idle, Face.Happy, chosen: false);
        Dropped?.Invoke();
    }

    private void Show(string trigger, Face face, bool chosen)
    {
        Avatar.SetTrigger(trigger);
        (Avatar.Face, Hint.Active) = (face, chosen);
        (Circle.Color, _nameTag.Color) = chosen ? (_green, Palette.Sun) : (_black, Palette.Cream);
    }
}
