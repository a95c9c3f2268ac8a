/*
 * Describes movements as lists of timed poses and files them under trigger strings. The named
 * poses derive from Rest and from one another; Sway, Bob, Gait, Pedalling, Once and Celebration
 * arrange them into Motion values, looping or played once, and All keeps these by trigger. Static
 * fields are initialised from top to bottom, so a pose has to stand above whatever uses it, and
 * all the poses above All. Times count from the start of a motion, and a loop closes by repeating
 * its first pose at the end of its period.
 */
using System.Numerics;

namespace Kelvora.Game.People;

/// <summary>Everything a puppet can do, by trigger. A loop goes on until the next trigger; the others return to the last loop.</summary>
public static class Motions
{
    // Loops.
    public const string Idle = "idle";
    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string Weak = "weak";
    public const string Injured = "injured";
    public const string Lay = "lay";
    public const string Sleep = "sleep";
    public const string Walk = "walk";
    public const string GoWC = "goWC";
    public const string GoFromWC = "goFromWC";
    public const string Run = "run";
    public const string Talk = "talk";
    public const string Think = "think";
    public const string Dance = "dance";
    public const string Waving = "waving";
    public const string Point = "point";
    public const string Sit = "sit";
    public const string Carry = "carry";
    /// <summary>
    /// Its swing is 0, so the hands stay where Balancing holds them while the legs run.
    /// </summary>
    public const string CarryRunning = "carryRunning";
    public const string Aim = "aim";
    public const string Leap = "leap";
    public const string Ride = "ride";
    public const string Gaming = "gaming";

    // Played once.
    public const string LookAround = "lookAround";
    public const string LevelUp = "levelUp";
    public const string Hit = "hit";
    public const string Fall = "fall";
    public const string HitFace = "hit_face";
    public const string Jump = "jump";
    /// <summary>
    /// Begins and ends in Abed instead of Rest, so the puppet does not stand up first.
    /// </summary>
    public const string LayUp = "layUp";
    public const string Drink = "drink";
    public const string Wave = "wave";
    public const string Shrug = "shrug";
    public const string Cheer = "cheer";
    public const string Nod = "nod";
    public const string ShakeHead = "shake";
    public const string Eat = "eat";
    public const string StepLeft = "stepLeft";
    public const string StepRight = "stepRight";
    public const string StarJump = "starJump";
    public const string Duck = "duck";
    public const string Clap = "clap";
    public const string Twirl = "twirl";
    /// <summary>
    /// Starts straight in the thrown pose, with no key at Rest to lead in.
    /// </summary>
    public const string Throw = "throw";

    /// <summary>
    /// The root of the poses below: a with expression changes just the parts it names, so a new
    /// value in Pose.Rest runs through to what is derived from it. It has to stay first, or the
    /// others would be built from an unset value.
    /// </summary>
    private static readonly Pose Rest = Pose.Rest;
    /// <summary>
    /// The crouch before take-off and after landing in Jump, Cheer and each round of LevelUp, and
    /// the way up again in Fall.
    /// </summary>
    private static readonly Pose Squat = Rest.Hands(78, 26, -14) with { Crouch = 30, Bow = 12 };
    /// <summary>
    /// The high point of Cheer, StarJump and LevelUp, which raises the Lift to 74 for its second
    /// spin.
    /// </summary>
    private static readonly Pose Star = Rest.Hands(124, 168, 10).Feet(46, 16, 0) with { Lift = 54, Gasp = 0.8f, Squint = 1, Nod = -0.5f };
    private static readonly Pose Slump = Rest.Hands(54, 8, 22).Feet(22, 0, 0) with { Crouch = 6, Nod = 0.9f, HeadTilt = 7, Bow = 8 };
    private static readonly Pose TummyAche = Rest.Hands(16, 44, 52).Feet(34, 0, 0) with { Crouch = 26, Lean = 8, Nod = 1, HeadTilt = 10, Bow = 22, Gasp = 0.2f };
    /// <summary>
    /// Weak sways this by changing shift, lean, tilt and crouch alone, so the uneven arms stay on
    /// their own sides; Mirrored would not keep them there.
    /// </summary>
    private static readonly Pose Dizzy = Rest with { RightHand = new(78, 178, 40), LeftHand = new(84, 26, 0), Crouch = 12, Shift = 10, Lean = -7, HeadTilt = -9, Nod = 0.4f };
    /// <summary>
    /// Lay, Sleep and LayUp all derive from this and never set Lying themselves, so the 1 here is
    /// what keeps them lying down.
    /// </summary>
    private static readonly Pose Abed = Rest.Hands(44, 22, 40).Feet(20, 0, 0) with { Lying = 1, HeadTurn = 14, HeadTilt = 8 };
    private static readonly Pose HandUp = Rest with { RightHand = new(112, 168, 16), HeadTilt = -5, Lean = -2 };
    private static readonly Pose HandOut = HandUp with { RightHand = new(138, 142, 16), HeadTilt = -2 };
    private static readonly Pose Seated = Rest.Hands(74, 6, -10).Feet(78, 0, 70) with { Crouch = 88 };
    private static readonly Pose Groove = Rest with { LeftHand = new(112, 176, 10), RightHand = new(52, 22, 18), RightFoot = new(44, 14, 6), Shift = -14, Lean = 8, HeadTilt = 8, Spin = 18 };
    private static readonly Pose Dip = Rest.Hands(66, 84, 50).Feet(34, 0, 0) with { Crouch = 20 };
    /// <summary>
    /// Goes to one side; StepLeft mirrors it, so a change here alters both steps alike.
    /// </summary>
    private static readonly Pose Lunge = Rest with { RightHand = new(132, 150, 10), LeftHand = new(52, 30, 18), RightFoot = new(78, 0, 0), Shift = 24, Crouch = 14, Lean = 8, HeadTilt = 8, HeadTurn = 20 };
    private static readonly Pose Ducked = Rest.Hands(112, 60, 20).Feet(50, 0, 0) with { Crouch = 62, Nod = 0.6f, Gasp = 0.4f };
    private static readonly Pose HandsApart = Rest.Hands(104, 96, 40) with { Gasp = 0.4f };
    private static readonly Pose HandsTogether = Rest.Hands(10, 84, 66) with { Crouch = 10, Squint = 1, Gasp = 0.6f };
    private static readonly Pose Whirling = Rest.Hands(130, 110, 0) with { Lift = 12, Gasp = 0.5f };
    private static readonly Pose Holding = Rest with { RightHand = new(58, 76, 56) };
    /// <summary>
    /// Drink moves Nod between -0.7 and -0.4 on this pose for two gulps, and raises Sip to 1.2 in
    /// the last.
    /// </summary>
    private static readonly Pose Sipping = Rest with { RightHand = new(44, 150, 72), Sip = 1, Nod = -0.7f, Squint = 1, HeadTilt = -5, Gasp = 0.3f };
    private static readonly Pose Ticklish = Rest.Hands(22, 52, 52) with { Crouch = 14, Lean = -8, HeadTilt = -9, Squint = 1, Gasp = 0.8f };
    private static readonly Pose Pondering = Rest with { RightHand = new(26, 128, 60), LeftHand = new(-8, 52, 50), HeadTilt = -9, Nod = -0.8f, HeadTurn = 14 };
    private static readonly Pose Balancing = Rest.Hands(140, 112, 10) with { Nod = -0.6f };
    private static readonly Pose Biting = Rest with { RightHand = new(20, 140, 70), Gasp = 0.8f };
    private static readonly Pose Aiming = Rest.Hands(34, 92, 88).Feet(32, 0, 0) with { Crouch = 10, Nod = -0.7f };
    private static readonly Pose Thrown = Rest.Hands(20, 128, 116) with { Lift = 26, Nod = -1, Gasp = 0.6f };
    /// <summary>
    /// Sets no Lift, unlike Star and Thrown, so Leap adds no height of its own.
    /// </summary>
    private static readonly Pose Airborne = Rest.Hands(126, 160, 10).Feet(40, 22, -6) with { Gasp = 0.7f, Nod = -0.6f };
    /// <summary>
    /// Built on Seated, so it keeps that crouch and those feet, and must stand below it.
    /// </summary>
    private static readonly Pose Gripping = Seated.Hands(34, 62, 84) with { Nod = -0.8f };

    /// <summary>Every trigger.</summary>
    public static IEnumerable<string> Names => All.Keys;

    /// <summary>
    /// Has to come after the poses, since its initialiser reads them. The index syntax overwrites
    /// quietly: if two constants had the same text, just the later motion would remain. Lookups are
    /// case-sensitive.
    /// </summary>
    internal static IReadOnlyDictionary<string, Motion> All { get; } = new Dictionary<string, Motion>
    {
        [Idle] = Sway(4.4f, Rest with { HeadTilt = -2, Shift = 1.5f }, Rest.Hands(74, 16, 6) with { HeadTilt = 2.5f, Shift = -1.5f }),
        [Happy] = Bob(1.1f, Rest.Hands(96, 40, 10) with { Shift = 7, Lean = -3, HeadTilt = -7, Gasp = 0.5f }, Rest.Hands(80, 22, 10) with { Crouch = 9, Gasp = 0.4f }),
        [Sad] = Sway(4, Slump, Slump with { Crouch = 10, HeadTilt = 2, Nod = 1.1f }),
        [Weak] = Sway(3, Dizzy, Dizzy with { Shift = -10, Lean = 6, HeadTilt = 6, Crouch = 18 }),
        [Injured] = Sway(2.4f, TummyAche, TummyAche with { Crouch = 34, Lean = -5, HeadTilt = -6 }),
        [Lay] = Sway(4, Abed, Abed with { HeadTurn = 26, LeftFoot = new(20, 16, 6) }),
        [Sleep] = Sway(3.6f, Abed with { HeadTurn = 20, Nod = 0.5f }, Abed.Hands(46, 26, 42) with { HeadTurn = 20, Nod = 0.1f, Gasp = 0.22f }),
        [Walk] = Gait(0.76f, stride: 34, knee: 18, hop: 0, Rest, swing: 30),
        [GoWC] = Gait(0.46f, stride: 20, knee: 14, hop: 3, Rest.Hands(14, 22, 46) with { Bow = 12, Crouch = 10 }, swing: 0),
        [GoFromWC] = Gait(0.8f, stride: 36, knee: 26, hop: 12, Rest.Hands(76, 26, 0) with { Bow = -4, Nod = -0.4f }, swing: 46),
        [Run] = Gait(0.56f, stride: 58, knee: 50, hop: 14, Rest.Hands(58, 62, 12) with { Bow = 10, Gasp = 0.5f }, swing: 46),
        [Talk] = Sway(1.9f, Rest with { RightHand = new(100, 72, 40), HeadTilt = -3 }, Rest with { RightHand = new(76, 56, 54), LeftHand = new(84, 40, 30), HeadTilt = 3, Nod = 0.2f }),
        [Think] = Sway(3, Pondering, Pondering with { HeadTilt = -4, HeadTurn = 4 }),
        [Dance] = Bob(1.2f, Groove, Dip),
        [Waving] = Sway(0.7f, HandUp, HandOut),
        [Point] = Sway(1.4f, Rest with { RightHand = new(142, 118, 30), HeadTurn = 18 }, Rest with { RightHand = new(132, 112, 30), HeadTurn = 14 }),
        [Sit] = Sway(4, Seated, Seated with { HeadTilt = 4 }),
        [Carry] = Sway(2.4f, Balancing with { HeadTilt = -3 }, Balancing with { HeadTilt = 3 }),
        [CarryRunning] = Gait(0.4f, stride: 24, knee: 36, hop: 4, Balancing, swing: 0),
        [Aim] = Sway(1.6f, Aiming, Aiming.Hands(34, 96, 88) with { Crouch = 14 }),
        [Leap] = Sway(0.7f, Airborne, Airborne.Hands(134, 130, 10).Feet(32, 10, 4)),
        [Ride] = Pedalling(0.72f),
        [Gaming] = Sway(1.3f, Gripping with { HeadTilt = -4 }, Gripping with { HeadTilt = 5 }),

        [LookAround] = Once((0.5f, Rest.Hands(92, 30, 6) with { HeadTurn = -38, Spin = -18, Nod = 1 }), (1.2f, Rest.Hands(92, 30, 6) with { HeadTurn = 38, Spin = 18, Nod = 1 }), (1.8f, Rest)),
        [LevelUp] = Celebration(),
        [Hit] = Once((0.12f, Ticklish), (0.3f, Ticklish.Mirrored()), (0.48f, Ticklish), (0.66f, Ticklish.Mirrored()), (1, Rest)),
        [Fall] = Once(
            (0.2f, Rest.Hands(128, 150, 0) with { Lean = -12, Gasp = 1, RightFoot = new(40, 30, 30) }),
            (0.5f, Seated with { Squint = 1, Gasp = 0.6f }),
            (0.65f, Seated with { Lift = 12, Squint = 1, Gasp = 0.6f }),
            (0.8f, Seated with { HeadTilt = 10 }),
            (1.5f, Seated with { HeadTilt = -10, Gasp = 0.5f }),
            (1.9f, Squat),
            (2.2f, Rest)),
        [HitFace] = Once(
            (0.12f, Rest.Hands(66, 150, 60) with { HeadTilt = 12, HeadTurn = 24, Squint = 1 }),
            (0.4f, Rest.Hands(66, 150, 60) with { HeadTilt = -9, HeadTurn = -24, Squint = 1 }),
            (0.65f, Rest.Hands(66, 140, 60) with { HeadTurn = 12, Gasp = 0.5f }),
            (1, Rest)),
        [Jump] = Once((0.16f, Squat), (0.44f, Rest.Hands(110, 90, 10).Feet(32, 40, -10) with { Lift = 70, Gasp = 0.7f }), (0.72f, Squat), (0.95f, Rest)),
        [LayUp] = new(false, (0, Abed), (0.8f, Abed.Hands(96, 196, 20) with { Gasp = 1, Squint = 1, Nod = -0.7f }), (1.4f, Abed.Hands(110, 186, 20) with { Gasp = 0.7f, Squint = 1 }), (2, Abed)),
        [Drink] = Once((0.4f, Holding), (1, Sipping), (1.4f, Sipping with { Nod = -0.4f }), (1.8f, Sipping), (2.2f, Sipping with { Nod = -0.4f, Sip = 1.2f }), (2.7f, Holding with { Gasp = 0.6f }), (3.1f, Rest)),
        [Wave] = Once((0.3f, HandUp), (0.55f, HandOut), (0.8f, HandUp), (1.05f, HandOut), (1.3f, HandUp), (1.7f, Rest)),
        [Shrug] = Once((0.35f, Rest.Hands(116, 96, 26) with { HeadTilt = 10, Nod = 0.5f }), (1, Rest.Hands(120, 102, 26) with { HeadTilt = 12, Nod = 0.5f }), (1.4f, Rest)),
        [Cheer] = Once((0.16f, Squat), (0.42f, Star), (0.68f, Dip), (0.94f, Star), (1.2f, Squat), (1.45f, Rest)),
        [Nod] = Once((0.2f, Rest with { Nod = 1.2f }), (0.4f, Rest with { Nod = -0.3f }), (0.6f, Rest with { Nod = 1.2f }), (0.9f, Rest)),
        [ShakeHead] = Once((0.18f, Rest with { HeadTurn = -26 }), (0.42f, Rest with { HeadTurn = 26 }), (0.66f, Rest with { HeadTurn = -22 }), (1, Rest)),
        [Eat] = Once((0.35f, Biting), (0.55f, Biting with { Gasp = 0, Squint = 1 }), (0.8f, Holding with { Gasp = 0.4f, Squint = 1 }), (1, Holding with { Squint = 1 }), (1.2f, Holding with { Gasp = 0.4f }), (1.5f, Rest)),
        [StepLeft] = Once((0.25f, Lunge.Mirrored()), (0.65f, Lunge.Mirrored()), (0.95f, Rest)),
        [StepRight] = Once((0.25f, Lunge), (0.65f, Lunge), (0.95f, Rest)),
        [StarJump] = Once((0.14f, Dip), (0.38f, Star), (0.56f, Star), (0.78f, Dip), (0.95f, Rest)),
        [Duck] = Once((0.25f, Ducked), (0.65f, Ducked), (0.95f, Rest)),
        [Clap] = Once((0.12f, HandsApart), (0.24f, HandsTogether), (0.38f, HandsApart), (0.52f, HandsTogether), (0.66f, HandsTogether), (0.95f, Rest)),
        [Twirl] = Once((0.25f, Whirling with { Spin = 90 }), (0.48f, Whirling with { Spin = 225 }), (0.72f, Whirling), (0.95f, Rest)) with { Flows = true },
        [Throw] = new(false, (0, Thrown), (0.35f, Thrown), (0.8f, Rest with { Nod = -0.8f })),
    };

    /// <summary>
    /// Puts Rest at time 0 in front, so the caller's keys must start later and rise in time.
    /// Callers end with Rest themselves, as nothing here adds it. Nod, for instance, becomes Rest
    /// at 0, nods at 0.2, 0.4 and 0.6, and Rest at 0.9.
    /// </summary>
    private static Motion Once(params (float Time, Pose Pose)[] keys) => new(false, [(0, Rest), .. keys]);

    /// <summary>
    /// The third key repeats the first, so the loop does not jump at its seam. Waving, with a
    /// period of 0.7, is HandUp at 0, HandOut at 0.35 and HandUp at 0.7.
    /// </summary>
    private static Motion Sway(float period, Pose there, Pose back) => new(true, (0, there), (period / 2, back), (period, there));

    /// <summary>To one side and to the other, through the middle.</summary>
    private static Motion Bob(float period, Pose side, Pose middle) =>
        new(true, (0, middle), (period / 4, side), (period / 2, middle), (period * 3 / 4, side.Mirrored()), (period, middle));

    /// <summary>
    /// Sets out half a cycle in two poses and gets the other half by mirroring. Walk, with a period
    /// of 0.76, has keys at 0, 0.19, 0.38, 0.57 and 0.76. The carriage supplies body and arms; its
    /// feet are replaced, so setting them has no effect.
    /// </summary>
    private static Motion Gait(float period, float stride, float knee, float hop, Pose carriage, float swing)
    {
        // The left hand takes -swing while the left foot takes +stride, so arms and legs move
        // against each other. The swing is added to the carriage's hands, and 0 leaves them as
        // they are. For Walk the feet are at 34 and -34, and the crouch is deeper by 34 / 6 = 5.7.
        var apart = carriage with
        {
            LeftFoot = new(22, hop / 2, stride),
            RightFoot = new(22, knee / 3, -stride),
            LeftHand = carriage.LeftHand + new Vector3(0, 0, -swing),
            RightHand = carriage.RightHand + new Vector3(0, swing / 3, swing),
            Crouch = carriage.Crouch + (stride / 6),
            Lift = hop,
        };
        // The feet are level here, with the right one raised by the knee value. Lift is left to
        // the carriage, so the hop belongs to the apart poses and is gone a quarter of a period
        // later.
        var passing = carriage with { LeftFoot = new(22, 0, 0), RightFoot = new(22, knee, -4), Crouch = carriage.Crouch + (hop / 2), HeadTilt = 2 };
        return new(true, (0, apart), (period / 4, passing), (period / 2, apart.Mirrored()), (period * 3 / 4, passing.Mirrored()), (period, apart))
        {
            Flows = true,
        };
    }

    /// <summary>Hands on the handlebar, while the feet go round half a turn apart.</summary>
    private static Motion Pedalling(float period)
    {
        const int Steps = 8;
        var saddled = Rest.Hands(40, 50, 90) with { Crouch = 10, Bow = 14 };
        // Eight steps need nine keys: the last, at turn 1, puts the pedals back where they began.
        // Without the cast the division would be one of whole numbers and give 0 until the last
        // step.
        var keys = Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
            .Select(turn => (turn * period, saddled with { LeftFoot = Pedal(turn), RightFoot = Pedal(turn + 0.5f) }));
        return new(true, [.. keys]) { Flows = true };

        // A circle of radius 22 round (14, 32): turn 0 gives (20, 14, 54), 0.25 gives (20, -8, 32)
        // and 0.5 gives (20, 14, 10). The right foot's turn runs on to 1.5, which works because
        // sine and cosine repeat.
        static Vector3 Pedal(float turn) => new(20, 14 - (22 * MathF.Sin(turn * MathF.Tau)), 32 + (22 * MathF.Cos(turn * MathF.Tau)));
    }

    /// <summary>Three rounds of a twirling leap and a dance.</summary>
    private static Motion Celebration()
    {
        // Also the time of the last key in a round, so it must stay above 4.1 for the keys to keep
        // their order.
        const float RoundSeconds = 4.4f;
        (float Time, Pose Pose)[] round =
        [
            (0.3f, Squat), (0.55f, Star with { Spin = 120 }), (0.8f, Star with { Spin = 240, Lift = 74 }), (1.05f, Star), (1.35f, Squat),
            (1.7f, Groove), (2, Dip), (2.3f, Groove.Mirrored()), (2.6f, Dip), (2.9f, Groove), (3.2f, Dip), (3.5f, Groove.Mirrored()), (3.8f, Dip),
            (4.1f, Star), (RoundSeconds, Rest),
        ];
        // Each round is shifted by 4.4, so the second begins with Squat at 4.7 and the last Rest
        // falls at 13.2. That makes 45 keys, plus the Rest that Once puts in front.
        return Once([.. Enumerable.Range(0, 3).SelectMany(turn => round.Select(key => (key.Time + (turn * RoundSeconds), key.Pose)))]) with { Flows = true };
    }
}
