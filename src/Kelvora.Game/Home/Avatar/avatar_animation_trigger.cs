/*
 * Compares the child's state, mood and complexion with what was last shown on each update, and
 * acts only on a difference. One puppet serves all rooms and is moved into the one on view. A
 * change seen happening is animated, while one found on entering a room is set at once. Walks to
 * and from the toilet and the level-up dance suspend this comparison, and animationChange brings
 * the child back in line after a walk.
 */
using Kelvora.Game.Core;
using Kelvora.Game.People;

namespace Kelvora.Game.Home;

/// <summary>Puts the child where its state wants it, and has it act that state out.</summary>
public sealed class avatar_animation_trigger : Component
{
    /// <summary>Where the child stands in every room.</summary>
    public static readonly Vec avatarOrigPos = (270, 790);

    private const float BedScale = 0.76f, PillowAngle = 24, TreadmillScale = 0.95f, RunningTurn = 68;
    private const float EyeFadeSeconds = 1, ClimbSeconds = 0.5f;

    private static readonly Vec avatarLayingPos = (238, 670);

    private readonly IPlayerHub _hub;
    /// <summary>
    /// Indexed by the number of a Rooms value, so the list must keep the order of that enum.
    /// </summary>
    private readonly IReadOnlyList<RoomView> _rooms;
    private readonly Node _tredmill;
    private readonly HomeBubbles _bubbles;
    private readonly ClickDetector _pokes;
    private readonly ChildHabits _habits;
    /// <summary>
    /// What the puppet was last made to show; null forces a full change, without transitions, at
    /// the next update that is not busy.
    /// </summary>
    private (string State, Mood Mood, Complexion Complexion)? _shown;
    private Routine? _eyeFade;
    private Routine? _walk;
    private bool _isCelebrating;

    internal avatar_animation_trigger(IPlayerHub hub, IReadOnlyList<RoomView> rooms, Node tredmill, HomeBubbles bubbles)
    {
        (_hub, _rooms, _tredmill, _bubbles) = (hub, rooms, tredmill, bubbles);
        Body = rooms[0].Add(new Puppet(ChildLook.Of(hub)) { Name = "avatar", Center = avatarOrigPos, Layer = RoomView.FloorLayer, PillowAngle = PillowAngle });
        _pokes = Body.Add(new ClickDetector(Body));
        _habits = Body.Attach(new ChildHabits());
    }

    /// <summary>The child, placed by the point between its feet.</summary>
    public Puppet Body { get; }

    /// <summary>The eyes are closing for sleep, or opening from it.</summary>
    public bool IsDozing => _eyeFade?.IsRunning == true;

    private ActualActivity Gate => _hub.actualActivity;

    /// <summary>
    /// The order of the arms decides: low glucose outranks illness, and illness outranks high
    /// glucose, so Hyper with an Unwell mood looks Ill, not High.
    /// </summary>
    private Complexion Complexion => Gate.actualState.name switch
    {
        StateName.Hypo or StateName.SeriousHypo => Complexion.Low,
        _ when Gate.Mood is Mood.Unwell or Mood.Serious => Complexion.Ill,
        StateName.Hyper => Complexion.High,
        _ => Complexion.Well,
    };

    private Face WakingFace => Gate.Mood == Mood.Well ? Face.Happy : Face.Sad;

    /// <summary>Has the child drink a glass of water.</summary>
    public void startDrink() => _habits.Drink();

    /// <summary>Has the child cheer and dance in the room on view, whatever it was doing, for the rest of the scene.</summary>
    public void startLevelUp()
    {
        // Nothing clears this again, so Update leaves the dance alone from here on.
        _isCelebrating = true;
        Place(avatarOrigPos, 1, RoomView.FloorLayer, seconds: 0);
        (Body.Face, Body.Complexion, Body.Turn) = (Face.Delighted, Complexion.Well, 0);
        Body.Play(Motions.Dance);
        Body.SetTrigger(Motions.LevelUp);
        // Brings the body into the room on view, shows it and turns the pokes off now, not a frame
        // later.
        Update(0);
    }

    internal void startGoingWC(WC_doors_anim_trigger door) => Walk(door.LetIn(Body));

    internal void startGoingFromWC(WC_doors_anim_trigger door) => Walk(door.LetOut(Body, avatarOrigPos));

    protected override void Start() => Update(0);

    protected override void Update(float seconds)
    {
        var room = _rooms[(int)Gate.viewingRoom];
        var cameAlong = Body.Parent != room;
        if (cameAlong)
        {
            room.Add(Body);
        }

        // While busy, the walk or dance owns the body; going on would pull it back to the pose of
        // its state.
        var isBusy = _isCelebrating || _walk?.IsRunning == true || Gate.actualState.name == StateName.Wc;
        Body.Visible = _isCelebrating || Gate.IsAvatarInView;
        _pokes.Visible = !isBusy && !Body.IsLying;
        if (isBusy)
        {
            return;
        }

        var wanted = (Gate.actualState.name, Gate.Mood, Complexion);
        if (wanted != _shown)
        {
            // Must run before _shown is overwritten, as the former state picks the motion: Lay
            // after Sleep plays LayUp, after anything else Lay.
            animationChange(before: _shown?.State, atOnce: cameAlong || _shown is null);
            _shown = wanted;
        }

        ReadDebugKeys();
    }

    /// <param name="before">The state shown until now.</param>
    /// <param name="atOnce">The player has only just come in, and finds the child at it.</param>
    private void animationChange(string? before, bool atOnce)
    {
        var state = Gate.actualState.name;
        var inBed = state is StateName.Sleep or StateName.Lay;
        Body.Complexion = Complexion;
        // Eyes fade only for a child in bed whose change is watched; getting up or coming into the
        // room switches the face at once.
        ShowFace(state == StateName.Sleep ? Face.Asleep : WakingFace, slowly: inBed && !atOnce);
        // With the state unchanged, only mood or complexion differs. Face and colour are already
        // updated, and a state whose body glycemia does not affect keeps its motion and place.
        if (state == before && !Gate.actualState.canBodyBeAffectedByGlycemia)
        {
            return;
        }

        // States without an arm of their own, such as Hypo, stand at the usual spot, and the mood
        // picks the stance.
        var (motion, spot, scale) = state switch
        {
            StateName.Sleep => (Motions.Sleep, avatarLayingPos, BedScale),
            StateName.Lay => (before == StateName.Sleep ? Motions.LayUp : Motions.Lay, avatarLayingPos, BedScale),
            StateName.Sport => (Motions.Run, Treadmill.Footing, TreadmillScale),
            _ => (StanceOf(Gate.Mood), avatarOrigPos, 1),
        };
        Place(spot, scale, inBed ? RoomView.BedLayer : RoomView.FloorLayer, atOnce ? 0 : ClimbSeconds);
        // Addresses the bedroom whichever room is on view, so the duvet also goes down when the
        // child gets up unseen.
        _rooms[(int)Rooms.Bedroom].RaiseDuvet(inBed, atOnce ? 0 : ClimbSeconds);
        Body.TurnTo(state == StateName.Sport ? RunningTurn : 0, atOnce ? 0 : ClimbSeconds);
        if (atOnce)
        {
            Body.Play(motion);
        }
        else
        {
            Body.SetTrigger(motion);
        }

        _tredmill.Visible = state == StateName.Sport;
        // No bubble when the player comes in to find the child already running.
        if (_tredmill.Visible && !atOnce)
        {
            _bubbles.showGlycemiaBubbleDecreasing();
        }
    }

    private static string StanceOf(Mood mood) => mood switch
    {
        Mood.Serious => Motions.Injured,
        Mood.Unwell => Motions.Sad,
        _ => Motions.Idle,
    };

    private void ShowFace(Face face, bool slowly)
    {
        // Read once before the tween, so that each step blends from the same starting face and not
        // from the one just blended.
        var from = Body.Face;
        _eyeFade = this.Tween(slowly ? EyeFadeSeconds : 0, share => Body.Face = Face.Lerp(from, face, share), channel: "face");
    }

    private void Place(Vec spot, float scale, int layer, float seconds)
    {
        Body.ScaleTo(scale, seconds);
        // The layer changes only on arrival, so a child climbing into bed keeps its floor layer
        // for the 0.5 s of the move.
        Body.MoveTo(spot, seconds, then: () => Body.Layer = layer);
    }

    /// <summary>
    /// Marks the toilet as the state last shown. Update never records that state itself, so the
    /// first update after the walk sees a difference and animates the child back into its present
    /// state.
    /// </summary>
    private void Walk(Routine walk) => (_walk, _shown) = (walk, _shown.GetValueOrDefault() with { State = StateName.Wc });

    private void startLookAround()
    {
        // The key is seen on every update while held, and without this check each one would
        // trigger the motion again.
        if (Body.Motion != Motions.LookAround)
        {
            Body.SetTrigger(Motions.LookAround);
        }
    }

    private void ReadDebugKeys()
    {
        if (Stage.Input.IsHeld(Key.Up))
        {
            Stage.Log.Write("Stisknuta 1");
            startLookAround();
        }
        else if (Stage.Input.IsHeld(Key.Down))
        {
            Stage.Log.Write("Stisknuta 2");
            Body.Play(Motions.Idle);

            // The child goes back to its own state when the key is let go.
            _shown = null;
        }
    }
}
