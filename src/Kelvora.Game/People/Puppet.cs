namespace Kelvora.Game.People;

/// <summary>
/// A person who breathes, blinks, turns and acts. Its centre is the point between its feet; a child is 440 units tall and a
/// grown-up 530. Lying down, it stretches 220 units to either side of that point, head to the left, and rests on it.
/// </summary>
public class Puppet : Node
{
    private const float BlendSeconds = 0.22f;
    private const float LieDownSeconds = 0.7f;
    private const float BlinkSeconds = 0.16f;
    private const float WalkingTurn = 68;
    private const string Turning = "turn";

    private readonly Animator _animator = new();
    private Pose _pose = Pose.Rest;
    private Pose _blendFrom = Pose.Rest;
    private Face _shownFace = Face.Happy;
    private float _age;
    private float _nextBlink;

    /// <summary>A puppet is dear to draw, and drawn on another thread while the rest of the frame is drawn.</summary>
    private Prerender? _prerender;

    public Puppet(Look look)
    {
        Look = look;
        Attach(_animator);
        foreach (var (name, motion) in Motions.All)
        {
            _animator.Add(name, new Clip(motion.Length, motion.Loops), next: () => Resting);
        }

        _animator.Play(Motions.Idle);
        _animator.StateExited += motion => MotionEnded?.Invoke(motion);
        _animator.StateEntered += motion =>
        {
            _blendFrom = _pose;
            MotionBegan?.Invoke(motion);
        };
    }

    public event Action<string>? MotionBegan;

    public event Action<string>? MotionEnded;

    public Look Look { get; set; }

    public Face Face { get; set; } = Face.Happy;

    public Complexion Complexion { get; set; }

    /// <summary>Degrees about the upright axis: 0 faces the player, 90 the right edge of the screen, 180 away.</summary>
    public float Turn { get; set; }

    /// <summary>Moves the mouth, whatever else the puppet does.</summary>
    public bool IsTalking { get; set; }

    /// <summary>Shows a glass of water in the hand that <see cref="Motions.Drink"/> lifts.</summary>
    public bool HoldsGlass { get; set; }

    public bool HasShadow { get; set; } = true;

    /// <summary>The motion being played.</summary>
    public string Motion => _animator.State!;

    /// <summary>The last loop, to which a motion played once returns.</summary>
    public string Resting { get; private set; } = Motions.Idle;

    public bool IsLying => Resting is Motions.Lay or Motions.Sleep;

    /// <summary>The degrees by which a pillow raises the upper body while it lies; the head tips half as far again.</summary>
    public float PillowAngle { get; init; }

    public float Height => Look.IsGrownUp ? 530 : 440;

    /// <summary>The middle of the face when standing, from the feet: for portraits and the tails of bubbles.</summary>
    public Vec HeadCenter => new(0, -Height + (96 * Look.Proportions.HeadSize));

    /// <summary>Where a poke counts as on the head, the body and the legs, when standing.</summary>
    public (SKRect Head, SKRect Body, SKRect Legs) Areas =>
        (new(-100, -Height, 100, 176 - Height), new(-90, 176 - Height, 90, -110), new(-80, -110, 80, 10));

    public override SKRect Bounds => IsLying ? new(-Height / 2, -160, Height / 2, 30) : new(-110, -Height, 110, 0);

    /// <summary>All that any motion draws, from raised hands to the shadow and the snores, with room to spare.</summary>
    private SKRect Reach => _pose.Lying > 0 ? new(-Height, -Height * 1.3f, Height, 120) : new(-Height * 0.6f, -Height * 1.3f, Height * 0.6f, 60);

    /// <summary>Starts one of <see cref="Motions"/>. Somebody lying down is not made to stand by a motion played once.</summary>
    public void SetTrigger(string motion)
    {
        if (Motions.All[motion].Loops || motion == Motions.LayUp)
        {
            Resting = motion == Motions.LayUp ? Motions.Lay : motion;
        }
        else if (IsLying)
        {
            return;
        }

        _animator.SetTrigger(motion);
    }

    /// <summary>Is in a motion at once, from its beginning and with the face complete, without blending into it.</summary>
    public void Play(string motion)
    {
        SetTrigger(motion);
        _animator.Play(Motion);
        (_pose, _shownFace) = (Motions.All[Motion].At(0), Face);
        _blendFrom = _pose;
    }

    public Routine TurnTo(float degrees, float seconds = 0.25f)
    {
        var from = float.Ieee754Remainder(Turn - degrees, 360) + degrees;
        return this.Tween(seconds, share => Turn = float.Lerp(from, degrees, share), channel: Turning);
    }

    /// <summary>Turns the way it goes, walks there in the given gait, and then stands as it did before.</summary>
    public Routine WalkTo(Vec place, float seconds, string gait = Motions.Walk, float thenTurn = 0)
    {
        return Run(Walk(), channel: nameof(WalkTo));

        IEnumerable<Wait> Walk()
        {
            var before = Resting is Motions.Walk or Motions.Run or Motions.GoWC or Motions.GoFromWC || IsLying ? Motions.Idle : Resting;
            TurnTo(MathF.CopySign(WalkingTurn, place.X - X));
            SetTrigger(gait);
            yield return this.MoveTo(place, seconds, Ease.Linear);
            TurnTo(thenTurn);
            if (Resting == gait)
            {
                SetTrigger(before);
            }
        }
    }

    protected override void Start()
    {
        _prerender = new(Stage, DrawFigure);
        _age = Stage.LookRandom.Between(0, 4);
        _nextBlink = _age + Stage.LookRandom.Between(1.5f, 4);
        _shownFace = Face;
    }

    protected override void Update(float seconds)
    {
        _age += seconds;
        if (_age > _nextBlink + BlinkSeconds)
        {
            _nextBlink = _age + Stage.LookRandom.Between(1.8f, 4.5f);
        }

        var target = Motions.All[Motion].At(_animator.Time);
        var blendSeconds = Math.Abs(target.Lying - _blendFrom.Lying) > 0.5f ? LieDownSeconds : BlendSeconds;
        _pose = Pose.Lerp(_blendFrom, target, Ease.InOut(Math.Min(1, _animator.Time / blendSeconds)));
        _shownFace = Face.Lerp(_shownFace, Face, Math.Min(1, seconds * 12));
    }

    protected override void OnDestroy()
    {
        _prerender?.Dispose();
        _prerender = null;
    }

    protected override void Draw(Painter painter)
    {
        if (_prerender is { } prerender)
        {
            prerender.Draw(painter, Reach);
        }
        else
        {
            DrawFigure(painter);
        }
    }

    /// <summary>Draws the puppet as it is now. It only reads the puppet, so it may be drawn on another thread.</summary>
    private void DrawFigure(Painter painter)
    {
        var blinking = _age > _nextBlink ? Ease.ThereAndBack((_age - _nextBlink) / BlinkSeconds) * _shownFace.blink : 0;
        var chatter = IsTalking ? Math.Abs(MathF.Sin(_age * 9.5f)) * (0.5f + (0.2f * MathF.Sin(_age * 3.1f))) : 0;
        var face = _shownFace with
        {
            close_eyes = Math.Max(blinking, _shownFace.close_eyes * (1 - _shownFace.open_eyes)),
            mouth_open = IsTalking ? chatter : Math.Max(_shownFace.mouth_open, _pose.Gasp),
        };
        var propped = PillowAngle * _pose.Lying;
        var pose = _pose with { Lean = _pose.Lean + propped, HeadTilt = _pose.HeadTilt + (propped / 2) };
        var figure = new Figure(Look, pose, face, Complexion, float.Ieee754Remainder(Turn + _pose.Spin, 360), _age);
        new BodyDrawing(painter, figure).Draw(HasShadow, HoldsGlass);
        if (Motion == Motions.Sleep)
        {
            DrawSnores(painter);
        }
    }

    private void DrawSnores(Painter painter)
    {
        const int Snores = 3;
        var opacity = painter.Opacity;
        for (var snore = 0; snore < Snores; snore++)
        {
            var risen = ((_age / 3.6f) + ((float)snore / Snores)) % 1;
            painter.Opacity = opacity * Math.Min(1, 2 * Ease.ThereAndBack(risen)) * _pose.Lying;
            painter.Picture("puppet/snore", (-70 + (3 * PillowAngle) + (risen * 70) + (8 * MathF.Sin(risen * 9)), -170 - (2 * PillowAngle) - (risen * 130)));
        }

        painter.Opacity = opacity;
    }
}
