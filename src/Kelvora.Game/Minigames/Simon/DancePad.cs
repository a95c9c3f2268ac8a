using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Simon;

/// <summary>A pad of the dance mat: one step, with its own colour, sign and note. It lights up green.</summary>
public sealed class DancePad : Button
{
    private static readonly SKColor Lit = new(0xFF5BE85B);

    private readonly SKColor _color;
    private readonly string _artAndSound;

    private DancePad(string step, string motion, SKColor color)
    {
        (Motion, _color, _artAndSound) = (motion, color, $"simon/{step}");
        (Size, Radius, Color, Sound) = ((148, 136), 30, color, null);
        Add(new Picture(_artAndSound));
    }

    /// <summary>The puppet's motion for this step.</summary>
    public string Motion { get; }

    public bool IsLit { get; private set; }

    /// <summary>The six pads in two rows, with the arrows where they are on a keyboard.</summary>
    public static DancePad[] MakeAll() =>
    [
        new("clap", Motions.Clap, Palette.Coral),
        new("jump", Motions.StarJump, Palette.Sun),
        new("twirl", Motions.Twirl, Palette.Berry.Light(0.25f)),
        new("left", Motions.StepLeft, Palette.Sky),
        new("duck", Motions.Duck, new(0xFFF7A8C4)),
        new("right", Motions.StepRight, new(0xFFF79A4B)),
    ];

    public void Light(bool on) => (IsLit, Color) = (on, on ? Lit : _color);

    /// <summary>Plays the step's note with a bounce.</summary>
    public void Strike()
    {
        Stage.Audio.Play(_artAndSound);
        this.Bounce(0.12f);
    }

    protected override void Draw(Painter painter)
    {
        if (IsLit)
        {
            painter.Box(SKRect.Inflate(Bounds, 16, 16), Radius + 16, Lit.Faded(0.4f));
            painter.Box(SKRect.Inflate(Bounds, 8, 8), Radius + 8, Palette.White);
        }
        else if (!IsInteractable)
        {
            painter.Opacity *= 0.55f;
        }

        base.Draw(painter);
    }
}
