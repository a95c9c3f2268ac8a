/*
 * Shows the climbing child and follows the jump without deciding anything about it.
 * PlayerController moves this node with a physics body, and calls Leap at take-off and Land at
 * touchdown, which switch sound, face, shadow and motion between them. Draw hangs the rope from
 * wherever the child is.
 */
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Jumper;

/// <summary>The child in a helmet, on a safety rope. Its centre is that of <see cref="Footing"/>.</summary>
internal sealed class Climber : Node
{
    private const float RopeLength = 1300;

    private static readonly Vec Harness = (0, -62);

    private readonly Puppet _child;
    private readonly Particles _sparkles;

    public Climber(Look child)
    {
        Name = "player";
        _child = Add(new Puppet(child with { Hat = Piece.Of("hat_helmet", "hat_teal") }) { Scale = 0.38f, Y = (Footing.Y / 2) + 3 });
        _sparkles = Add(Particles.Sparkles());
    }

    /// <summary>The box round the feet, which is all that meets a girder.</summary>
    public static Vec Footing => (56, 20);

    public void Leap()
    {
        Stage.Audio.Play("action_games/jump");
        (_child.Face, _child.HasShadow) = (Face.Delighted, false);
        _child.SetTrigger(Motions.Leap);
    }

    /// <summary>
    /// A fall back onto the old girder passes false, and so gets no second sound and no sparkles.
    /// </summary>
    public void Land(bool isHigher)
    {
        Stage.Audio.Play("action_games/land");
        (_child.Face, _child.HasShadow) = (Face.Happy, true);
        _child.SetTrigger(Motions.Idle);
        _child.Tween(0.22f, share => _child.Stretch = (1 + (0.1f * share), 1 - (0.14f * share)), Ease.ThereAndBack);
        if (isHigher)
        {
            Stage.Audio.Play("action_games/higher");
            _sparkles.Burst(10);
        }
    }

    protected override void Draw(Painter painter)
    {
        var slack = Harness + (70, -RopeLength / 8);
        // Half of the way back to the park's middle: a child at X 366 gets -48, so the rope leans
        // inwards.
        var top = new Vec((Treetops.At(0, 0).X - X) / 2, -RopeLength);
        painter.Curve(Harness, slack, top, Palette.Ink.Faded(0.6f), 7);
        painter.Curve(Harness, slack, top, Palette.Sun, 3.5f);
    }
}
