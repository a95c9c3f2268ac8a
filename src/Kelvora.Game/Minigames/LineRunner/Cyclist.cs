/*
 * Draws the child on the bicycle and plays its responses to the game. LineRunnerController sets
 * its place and calls Swerve, while LineRunnerGameController calls Rejoice for a car left behind
 * and Brake for one that is hit. The road streams past and the node stays put, so only the wheels,
 * turned at the speed of the shared Ride, keep pace with it.
 */
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.LineRunner;

/// <summary>The child in a helmet, pedalling to the right. Its centre is on the road between the wheels.</summary>
internal sealed class Cyclist : Node
{
    /// <summary>The bicycle is drawn to the puppet's measure, and shrunk with it.</summary>
    private const float Shrink = 0.36f;

    private const float WheelRadius = 62;

    private readonly Puppet _child;
    private readonly Picture[] _wheels;
    private readonly Particles _dust;
    private readonly Particles _sparkles;

    private readonly Ride _ride;

    public Cyclist(Look child, Ride ride)
    {
        _ride = ride;
        Name = "player";
        _dust = Add(new Particles
        {
            Center = (-50, -6),
            Colors = [Palette.Cream, Palette.Wood.Light()],
            Emitting = true,
            Rate = 9,
            Direction = 190,
            Spread = 22,
            Speed = (140, 260),
            Life = (0.3f, 0.55f),
            Diameter = (7, 16),
        });

        // Sets the wheels on the road: 48 and the wheels' own 14 add up to their radius of 62, so
        // they touch Y 0 of this node. Their middles come out about 38 units either side of X 0.
        var rig = Add(new Node { Scale = Shrink, Center = new Vec(-44, -48) * Shrink });
        _wheels = [AddWheel(-62), AddWheel(150)];
        rig.Add(new Picture("minigames/line_runner/bike") { Center = (45, -70) });
        _child = rig.Add(new Puppet(child with { Hat = Piece.Of("hat_helmet", "hat_teal") }) { Turn = 68, HasShadow = false });
        _child.Play(Motions.Ride);
        _sparkles = Add(Particles.Sparkles().At(0, -90));

        Picture AddWheel(float x) => rig.Add(new Picture("minigames/line_runner/wheel") { Center = (x, -14) });
    }

    /// <summary>
    /// Comes after the node has changed sides, so the dust bursts on the new one.
    /// </summary>
    public void Swerve()
    {
        Stage.Audio.Play("action_games/swerve");
        _dust.Burst(8);
        this.Bounce(0.07f, 0.18f);
    }

    public void Rejoice()
    {
        Stage.Audio.Play("action_games/passed");
        _sparkles.Burst(5);
    }

    public void Brake()
    {
        Stage.Audio.Play("action_games/brake");
        _child.Face = Face.Surprised;
        _child.Play(Motions.Ride);
    }

    protected override void Update(float seconds)
    {
        foreach (var wheel in _wheels)
        {
            // Rolls without slipping: distance over the drawn radius, 62 * 0.36 = 22.3, gives
            // radians. At the full 297 units a second that is about 760 degrees a second, and the
            // remainder keeps the angle small on a long run.
            wheel.Rotation = (wheel.Rotation + float.RadiansToDegrees(_ride.Speed * seconds / (WheelRadius * Shrink))) % 360;
        }
    }

    protected override void Draw(Painter painter) => painter.Oval(Vec.Zero, (128, 14), Palette.Shadow);
}
