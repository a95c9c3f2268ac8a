using System.Numerics;

namespace Kelvora.Game.People;

/// <summary>
/// How a body is held. A hand or foot is placed by (out from the middle, height, forwards); a hand's height is measured up
/// from the hips, a foot's from the ground. Left and right are the viewer's. Angles are degrees.
/// </summary>
internal readonly record struct Pose
{
    public static Pose Rest { get; } = default(Pose).Hands(72, 14, 6).Feet(27, 0, 0);

    public Vector3 LeftHand { get; init; }

    public Vector3 RightHand { get; init; }

    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    /// <summary>The whole body above the ground.</summary>
    public float Lift { get; init; }

    /// <summary>How far the hips sink.</summary>
    public float Crouch { get; init; }

    /// <summary>The hips to one side.</summary>
    public float Shift { get; init; }

    /// <summary>The upper body to one side.</summary>
    public float Lean { get; init; }

    /// <summary>The upper body forwards, which shows from the side.</summary>
    public float Bow { get; init; }

    /// <summary>The whole body about its upright axis.</summary>
    public float Spin { get; init; }

    /// <summary>From standing (0) to lying with the head to the left (1).</summary>
    public float Lying { get; init; }

    public float HeadTilt { get; init; }

    public float HeadTurn { get; init; }

    /// <summary>Looking down (1) or up (-1).</summary>
    public float Nod { get; init; }

    /// <summary>Eyes screwed shut, whatever the face.</summary>
    public float Squint { get; init; }

    /// <summary>Mouth open, whatever the face.</summary>
    public float Gasp { get; init; }

    /// <summary>How far the glass is tipped.</summary>
    public float Sip { get; init; }

    public static Pose Lerp(in Pose a, in Pose b, float share) => new()
    {
        LeftHand = Vector3.Lerp(a.LeftHand, b.LeftHand, share),
        RightHand = Vector3.Lerp(a.RightHand, b.RightHand, share),
        LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, share),
        RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, share),
        Lift = float.Lerp(a.Lift, b.Lift, share),
        Crouch = float.Lerp(a.Crouch, b.Crouch, share),
        Shift = float.Lerp(a.Shift, b.Shift, share),
        Lean = float.Lerp(a.Lean, b.Lean, share),
        Bow = float.Lerp(a.Bow, b.Bow, share),
        Spin = a.Spin + (float.Ieee754Remainder(b.Spin - a.Spin, 360) * share),
        Lying = float.Lerp(a.Lying, b.Lying, share),
        HeadTilt = float.Lerp(a.HeadTilt, b.HeadTilt, share),
        HeadTurn = float.Lerp(a.HeadTurn, b.HeadTurn, share),
        Nod = float.Lerp(a.Nod, b.Nod, share),
        Squint = float.Lerp(a.Squint, b.Squint, share),
        Gasp = float.Lerp(a.Gasp, b.Gasp, share),
        Sip = float.Lerp(a.Sip, b.Sip, share),
    };

    public Pose Hands(float outwards, float height, float forwards) =>
        this with { LeftHand = new(outwards, height, forwards), RightHand = new(outwards, height, forwards) };

    public Pose Feet(float outwards, float height, float forwards) =>
        this with { LeftFoot = new(outwards, height, forwards), RightFoot = new(outwards, height, forwards) };

    /// <summary>The same pose on the other side.</summary>
    public Pose Mirrored() => this with
    {
        LeftHand = RightHand,
        RightHand = LeftHand,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
        Shift = -Shift,
        Lean = -Lean,
        Spin = -Spin,
        HeadTilt = -HeadTilt,
        HeadTurn = -HeadTurn,
    };
}

/// <summary>Poses at moments, with smooth movement from each to the next. A loop's last pose is its first.</summary>
internal sealed record Motion(bool Loops, params (float Time, Pose Pose)[] Keys)
{
    /// <summary>Keeps the pace through the poses instead of pausing on each: for strides and spins.</summary>
    public bool Flows { get; init; }

    public float Length => Keys[^1].Time;

    public Pose At(float time)
    {
        time = Loops ? time % Length : time;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
            {
                var share = (time - Keys[i - 1].Time) / (Keys[i].Time - Keys[i - 1].Time);
                return Pose.Lerp(Keys[i - 1].Pose, Keys[i].Pose, Flows ? share : Ease.InOut(share));
            }
        }

        return Keys[^1].Pose;
    }
}
