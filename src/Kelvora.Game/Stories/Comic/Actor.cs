using Kelvora.Game.People;

namespace Kelvora.Game.Stories;

/// <summary>A puppet with a part in a comic: it goes where it is sent, faces whom it is with, and shows how it feels.</summary>
internal sealed class Actor : Puppet
{
    /// <summary>Beds stand at the back of the room.</summary>
    private const float LyingScale = 0.58f;

    private const float HatHeight = 36;
    private const float WalkingSpeed = 230;
    private const float RunningSpeed = 460;
    private const float ConversationTurn = 28;

    /// <summary>The mouth moves for about as long as a line takes to say; then the speaker waits for the reader.</summary>
    private const float TalkSeconds = 2.6f;

    private const string Going = "go";
    private const string Talking = "talk";

    private float _mark;
    private bool _isGoing;
    private Manner _feeling;
    private Manner? _speaking;
    private Manner? _shown;
    private Actor? _partner;

    public Actor(Look look, float x, Footing footing)
        : base(look) => (Center, Scale, _mark) = ((x, footing.Floor), footing.Scale, x);

    /// <summary>The top of the head, once the actor has arrived.</summary>
    public Vec Head => IsLying ? Center + (new Vec(Bounds.Left * 0.6f, Bounds.Top) * Scale) : (_mark, Y - ((Height + (Look.Hat is null ? 0 : HatHeight)) * Scale));

    /// <summary>The room that the actor takes, once arrived.</summary>
    public SKRect Sight => new(_mark + (Bounds.Left * Scale), Head.Y, _mark + (Bounds.Right * Scale), Y);

    private float PartnerTurn => _partner is null ? 0 : MathF.CopySign(ConversationTurn, _partner._mark - _mark);

    public void Feel(Manner manner)
    {
        _feeling = manner;
        Act();
    }

    public void Say(Manner manner, Actor? listener)
    {
        (_speaking, _partner, _shown) = (manner, listener, null);
        Act();
        Run(Talk(), Talking);

        IEnumerable<Wait> Talk()
        {
            IsTalking = manner != Manner.Sleep;
            yield return Wait.Seconds(TalkSeconds);
            IsTalking = false;
        }
    }

    /// <summary>Falls silent and turns to the speaker, if there is one.</summary>
    public void Listen(Actor? speaker)
    {
        (_speaking, _partner, IsTalking) = (null, speaker, false);
        Act();
    }

    public void GoTo(float x, bool runs)
    {
        (_mark, _isGoing) = (x, true);
        Run(Go(), Going);

        IEnumerable<Wait> Go()
        {
            yield return WalkTo((x, Y), Math.Abs(x - X) / (runs ? RunningSpeed : WalkingSpeed), runs ? Motions.Run : Motions.Walk);
            (_isGoing, _shown) = (false, null);
            Act();
        }
    }

    public void SleepAt(Vec bed)
    {
        (Center, Scale, HasShadow) = (bed, LyingScale, false);
        Feel(Manner.Sleep);
        Play(Motions.Sleep);
    }

    private static (Face Face, string Loop, string? Flourish) Expression(Manner manner) => manner switch
    {
        Manner.Explain => (Face.Happy, Motions.Talk, null),
        Manner.Happy => (Face.Happy, Motions.Idle, Motions.Nod),
        Manner.Sad => (Face.Sad, Motions.Sad, null),
        Manner.Worried => (Face.Worried, Motions.Idle, null),
        Manner.Surprised => (Face.Surprised, Motions.Idle, Motions.Jump),
        Manner.Angry => (Face.Angry, Motions.Idle, Motions.ShakeHead),
        Manner.Tired => (Face.Worried, Motions.Sad, null),
        Manner.Low => (Face.Worried, Motions.Weak, null),
        Manner.Think => (Face.Puzzled, Motions.Think, null),
        Manner.Shrug => (Face.Puzzled, Motions.Idle, Motions.Shrug),
        Manner.Wave => (Face.Happy, Motions.Waving, null),
        Manner.Cheer => (Face.Delighted, Motions.Happy, Motions.Cheer),
        Manner.Jump => (Face.Delighted, Motions.Happy, Motions.Jump),
        Manner.Dance => (Face.Delighted, Motions.Dance, null),
        Manner.Sleep => (Face.Asleep, Motions.Sleep, null),
        _ => (Face.Calm, Motions.Idle, null),
    };

    /// <summary>The face follows at once; the body, once it has arrived.</summary>
    private void Act()
    {
        var manner = _speaking ?? _feeling;
        var (face, loop, flourish) = Expression(manner);
        (Face, Complexion) = (face, manner == Manner.Low ? Complexion.Low : Complexion.Well);
        if (_isGoing)
        {
            return;
        }

        TurnTo(PartnerTurn);
        if (manner != _shown)
        {
            _shown = manner;
            SetTrigger(loop);
            if (flourish is not null)
            {
                SetTrigger(flourish);
            }
        }
    }
}
