/*
 * Paints a posed figure onto a canvas, back to front, from joints that have width, height and
 * depth. Draw places the whole body, then paints what hangs behind, the far leg, the near leg, the
 * seat and at last the trunk with arms and head. Limbs go through Bend, which finds the knee or
 * elbow and flattens all three points by the turn. The upper body is painted on a canvas moved to
 * the hips, while legs are measured from the ground.
 */
using System.Numerics;

namespace Kelvora.Game.People;

/// <summary>Draws a figure from the feet up. Joints live in three dimensions and are flattened by its turn, so one pose serves every side.</summary>
internal readonly struct BodyDrawing
{
    private const float HipHeight = 138;
    private const float AnkleHeight = 22;
    /// <summary>
    /// Counted up from the hips, as Shoulder is; HipHeight and AnkleHeight count from the ground.
    /// </summary>
    private const float NeckHeight = 132;
    private const float ArmLength = 104;
    private const float LegLength = 116;
    private const float ShoeHeight = 8;
    private const float BootHeight = 25;

    /// <summary>
    /// Out to the side, up, and forward. It serves both arms, as Flatten mirrors the first by side.
    /// </summary>
    private static readonly Vector3 Shoulder = new(41, 108, 0);

    private readonly Painter _painter;
    private readonly Figure _figure;
    private readonly float _sin;
    private readonly float _cos;

    public BodyDrawing(Painter painter, in Figure figure)
    {
        (_painter, _figure) = (painter, figure);
        (_sin, _cos) = MathF.SinCos(float.DegreesToRadians(figure.Turn));
    }

    private Look Look => _figure.Look;

    private Pose Pose => _figure.Pose;

    private Proportions Build => Look.Proportions;

    /// <summary>The side, -1 or 1, that is further from the player.</summary>
    private int FarSide => _sin >= 0 ? 1 : -1;

    /// <summary>A body is less deep than it is wide.</summary>
    private float Width => float.Lerp(0.76f, 1, Math.Abs(_cos));

    /// <summary>
    /// Up is negative here, so a crouch of 20 brings -138 to -118. The feet don't follow, which is
    /// what bends the knees.
    /// </summary>
    private Vec Hips => (Pose.Shift + Tremble, Pose.Crouch - HipHeight - Build.ExtraLeg);

    private float Tremble => _figure.Complexion == Complexion.Low ? 1.3f * MathF.Sin(_figure.Age * 42) * (1 - Pose.Lying) : 0;

    private float Breath => 1.6f * MathF.Sin(_figure.Age * 2.1f);

    public void Draw(bool shadow, bool glass)
    {
        var canvas = _painter.Canvas;
        canvas.Save();
        canvas.Scale(Build.Body);
        // Painted before the body is lifted or tipped, so the shadow stays on the ground. It
        // shrinks with height, to half size at a lift of 130.
        if (shadow)
        {
            _painter.Oval((0, -3), new Vec(160, 28) * (1 - (Pose.Lift / 260)), Palette.Shadow.Faded(1 - Pose.Lying));
        }

        // Lying down tips the body over about its middle while that sinks onto the mattress.
        const float Middle = 220;
        // These apply to the body in reverse order. Upright, the two shifts of 220 cancel out and
        // the feet stand at zero; lying, the middle ends up 52 above the ground.
        canvas.Translate(0, float.Lerp(-Middle, -52, Pose.Lying) - Pose.Lift);
        canvas.RotateDegrees(-90 * Pose.Lying);
        canvas.Translate(0, Middle);

        DrawUpperBody(front: false, glass);
        DrawLeg(FarSide);
        DrawLeg(-FarSide);
        if (!Look.HidesTrousers)
        {
            DrawSeat();
        }

        DrawUpperBody(front: true, glass);
        canvas.Restore();
    }

    /// <summary>The trunk and all that moves with it: either what hangs behind the legs, or the rest.</summary>
    private void DrawUpperBody(bool front, bool glass)
    {
        _painter.Canvas.Save();
        _painter.Canvas.Translate(Hips);
        // A bow goes forward, so it shows fully from the side and not at all from the front.
        _painter.Canvas.RotateDegrees(Pose.Lean + (Pose.Bow * _sin));
        if (front)
        {
            DrawTrunk();
            DrawArms(ArmDepth.BesideTrunk, glass);
            DrawHead(behind: false);
            DrawArms(ArmDepth.BeforeFace, glass);
        }
        else
        {
            DrawHead(behind: true);
            DrawArms(ArmDepth.Behind, glass);
        }

        _painter.Canvas.Restore();
    }

    /// <summary>A skirt keeps its width from every side; the seat of trousers is as narrow as the legs under it.</summary>
    private void DrawSeat()
    {
        var width = Look.Trousers.Mesh == "trousers_skirt" ? Width : float.Lerp(0.5f, 1, Math.Abs(_cos));
        DrawAt(Look.SeatArt, Hips + (0, 10), (width, 1), 0, Look.Trousers.Color);
    }

    private void DrawTrunk()
    {
        Vec chest = (0, -62 - (Breath / 2));
        _painter.Box(new(-14, -NeckHeight - 20, 14, -NeckHeight + 22), 8, _figure.Skin.Shade(0.12f), Palette.Ink);
        DrawWidthwise(_cos < 0 && Look.Top.Mesh == "top_coat" ? "puppet/top_coat_back" : Look.TopArt, chest, Look.Top.Color);
        if (Look.Top.PatternArt is not { } pattern)
        {
            return;
        }

        if (Look.Top.Pattern is "stripes" or "dots")
        {
            DrawWidthwise(pattern, chest, Look.Top.Color);
        }
        else if (_cos > 0.2f)
        {
            // A single motif sits on the chest only: it slides sideways and narrows with the turn.
            // At 60 degrees it is 22.5 units off and half as wide, and past about 78 it is gone.
            DrawAt(pattern, chest + (_sin * 26, 0), (_cos, 1), 0, Look.Top.Color);
        }
    }

    private void DrawHead(bool behind)
    {
        _painter.Canvas.Save();
        _painter.Canvas.Translate(0, -NeckHeight - Breath + (Pose.Nod * 5));
        // Tilt and scale work about the neck, because the shift by ChinDepth below reaches the
        // head before they do.
        _painter.Canvas.RotateDegrees(Pose.HeadTilt);
        _painter.Canvas.Scale(Build.Head);
        _painter.Canvas.Translate(0, -HeadDrawing.ChinDepth + 4);
        var head = new HeadDrawing(_painter, _figure);
        if (behind)
        {
            head.DrawBehind();
        }
        else
        {
            head.Draw();
        }

        _painter.Canvas.Restore();
    }

    private void DrawArms(ArmDepth depth, bool glass)
    {
        // Called once per depth, and each arm has just one depth of its own, so it is painted
        // once.
        foreach (var side in (ReadOnlySpan<int>)[FarSide, -FarSide])
        {
            var hand = side < 0 ? Pose.LeftHand : Pose.RightHand;
            // How far the hand is towards the player. At turn 90, a right hand 40 out to the side
            // gives -40 and goes behind; the left gives 40.
            var nearness = (hand.Z * _cos) - (side * hand.X * _sin);
            var own = nearness < -12 || (side == FarSide && Math.Abs(_sin) > 0.6f) ? ArmDepth.Behind
                : hand.Y > Shoulder.Y - 10 ? ArmDepth.BeforeFace
                : ArmDepth.BesideTrunk;
            if (own == depth)
            {
                DrawArm(side, hand, glass && side > 0);
            }
        }
    }

    private void DrawArm(int side, Vector3 hand, bool glass)
    {
        var shoulder = Shoulder with { Y = Shoulder.Y + Breath };
        // Reach and length shrink alike: with Arms at 0.8 the hand goes 80% of the way on an arm
        // of 83.2, so the elbow keeps its bend.
        var arm = Bend(side, shoulder, Vector3.Lerp(shoulder, hand, Build.Arms), ArmLength * Build.Arms, towards: new(1, -0.7f, -0.5f));
        arm.Draw(_painter, _figure.Skin, 21);
        if (glass)
        {
            DrawAt("puppet/glass", arm.End + new Vec(-14, -12), Vec.One, -58 * Pose.Sip, null);
        }

        DrawAt("puppet/hand", arm.End, (side * MathF.CopySign(1, _cos), 1), (arm.End - arm.Pull).Angle - 90, _figure.Skin);
        var (sleeve, color) = Look.Top.Mesh switch
        {
            "top_tshirt" or "top_dress" => (0.32f, Look.Top.Color),
            "top_coat" => (0.82f, Palette.White),
            _ => (0.82f, Look.Top.Color),
        };
        arm.Part(sleeve).DrawAsCloth(_painter, color, 28, seam: (-side * 6 * _cos, -0.5f));
    }

    private void DrawLeg(int side)
    {
        var foot = side < 0 ? Pose.LeftFoot : Pose.RightFoot;
        var length = LegLength + Build.ExtraLeg;
        var hip = new Vector3(23, -Hips.Y, 0);
        var leg = Bend(side, hip, foot with { Y = foot.Y + AnkleHeight }, length, towards: new(0.35f, 0.1f, 1));
        // The hip takes the whole sideways shift, the knee half and the foot none, so a swaying
        // figure keeps its feet planted.
        leg = leg with { Start = leg.Start + (Hips.X, 0), Pull = leg.Pull + (Hips.X / 2, 0) };
        leg.Draw(_painter, _figure.Skin, 25);

        var covered = Look.Trousers.Mesh switch { "trousers_long" => 1, "trousers_shorts" => 0.52f, _ => 0 };
        // Feet splay by 32 degrees: from the front this is 0.53 for one and -0.53 for the other,
        // so the shoes mirror each other.
        var toes = MathF.Sin(float.DegreesToRadians(_figure.Turn + (side * 32)));
        var raised = Math.Min(foot.Y, 30) * 0.7f * MathF.CopySign(1, toes);
        DrawAt(Look.Shoes.Art, leg.End, (MathF.CopySign(float.Lerp(0.62f, 1, Math.Abs(toes)), toes), 1), raised, Look.Shoes.Color);
        if (covered > 0 && !Look.HidesTrousers)
        {
            // Cloth ends at the shoe's top: on a leg of 116, boots leave 0.78 of it and other
            // shoes 0.93. Shorts, at 0.52, aren't affected.
            var aboveShoe = 1 - ((Look.Shoes.Mesh == "shoes_boots" ? BootHeight : ShoeHeight) / length);
            leg.Part(Math.Min(covered, aboveShoe)).DrawAsCloth(_painter, Look.Trousers.Color, 37);
        }
    }

    /// <summary>A limb of a given length between two joints, its slack taken up by bending <paramref name="towards"/> one way.</summary>
    private Limb Bend(int side, Vector3 from, Vector3 to, float length, Vector3 towards)
    {
        var span = to - from;
        var along = Vector3.Normalize(span);
        // The height of a triangle whose equal sides are half the limb. A leg of 116 spanning 100
        // gives 29.4; a span beyond the length gives 0, a straight limb.
        var slack = MathF.Sqrt(Math.Max(0, (length * length) - span.LengthSquared())) / 2;
        // Only the part of the direction square to the limb counts. The two joints must differ and
        // the direction must not run along the limb, or Normalize has nothing to work with.
        var pull = from + (span / 2) + (Vector3.Normalize(towards - (along * Vector3.Dot(towards, along))) * slack * 1.45f);
        return new(Flatten(side, from), Flatten(side, pull), Flatten(side, to));
    }

    /// <summary>
    /// From the front the sideways part shows, from the side the forward part. Height changes sign
    /// because the canvas counts downwards.
    /// </summary>
    private Vec Flatten(int side, Vector3 joint) => ((side * joint.X * _cos) + (joint.Z * _sin), -joint.Y);

    private void DrawWidthwise(string art, Vec center, SKColor color) => DrawAt(art, center, (Width, 1), 0, color);

    private void DrawAt(string art, Vec center, Vec stretch, float degrees, SKColor? color)
    {
        // The picture is stretched first, then turned, then moved, so a negative stretch mirrors
        // it in place.
        _painter.Canvas.Save();
        _painter.Canvas.Translate(center);
        _painter.Canvas.RotateDegrees(degrees);
        _painter.Canvas.Scale(stretch);
        _painter.Picture(art, Vec.Zero, color);
        _painter.Canvas.Restore();
    }

    private enum ArmDepth
    {
        Behind,
        BesideTrunk,
        /// <summary>
        /// For hands more than 98 above the hips, painted after the head so that they cover it.
        /// </summary>
        BeforeFace,
    }
}
