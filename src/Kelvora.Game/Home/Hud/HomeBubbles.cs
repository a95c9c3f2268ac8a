/*
 * Chooses at most one bubble per update and shows it. Game events set `_remark` for three seconds,
 * and while it is set it hides any complaint; otherwise `Complaint` reads the hub's alerts afresh.
 * `Update` is the one place that swaps bubbles, so the other methods merely change what it will
 * want next. `_shown` remembers the bubble on view.
 */
using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>What the child says at home, one bubble at a time: a passing remark, or else its most pressing complaint.</summary>
public sealed class HomeBubbles : Node
{
    private const float RemarkSeconds = 3;

    private static readonly Vec BubbleSize = (332, 116);
    private static readonly Vec Tail = (-8, 88);
    private static readonly Vec OverHead = (270, 246), OnFloor = (270, 782);
    private static readonly Phrase FeelsLow = Phrase.Of("home_bubble_low"), FeelsHigh = Phrase.Of("home_bubble_high");
    private static readonly Phrase FeelsVeryLowEmma = Phrase.Of("home_bubble_seriousLow_Emma"), FeelsVeryLowAdam = Phrase.Of("home_bubble_seriousLow_Adam");

    private readonly IPlayerHub _hub;
    private readonly Bubble _bubble, _bubbleKeto, _bubbleAmbulance, _bubbleSleep, _bubbleLiving, _increase, _decrease;
    private DoctorCard? _doctor;
    private Bubble? _remark;
    private Bubble? _shown;

    public HomeBubbles(IPlayerHub hub)
    {
        _hub = hub;
        _bubble = AddBubble("bubble", "low", "unwell");
        _bubbleKeto = AddBubble("bubbleKeto", "keto", "keto");
        _bubbleAmbulance = AddBubble("bubbleAmbulance", "ambulance", "ambulance");
        _bubbleSleep = AddBubble("bubble_sleep", "sleep", "asleep");
        _bubbleLiving = AddBubble("bubble_living", "living", "sport");
        _increase = AddBubble("glycemia_increase", "rising", "rising");
        _decrease = AddBubble("glycemia_decrease", "falling", "falling");
    }

    /// <summary>Explains that the child is asleep.</summary>
    public void showBubbleSleep() => ShowAndWait(_bubbleSleep);

    /// <summary>Explains that the child is running.</summary>
    public void showBubbleLiving() => ShowAndWait(_bubbleLiving);

    public void showGlycemiaBubbleIncreasing()
    {
        // Clearing the hub's flag marks the news as told, so a later `Start` on the same hub does
        // not repeat it.
        _hub.increase = false;
        ShowAndWait(_increase);
    }

    public void showGlycemiaBubbleDecreasing()
    {
        _hub.decrease = false;
        ShowAndWait(_decrease);
    }

    protected override void Start()
    {
        _doctor = DoctorCard.On(Stage);
        // Paired with the removal in `OnDestroy`; without that the hub's activity would keep
        // calling a destroyed node.
        _hub.actualActivity.Refused += Explain;
        if (_hub.increase)
        {
            showGlycemiaBubbleIncreasing();
        }

        if (_hub.decrease)
        {
            // If both flags are set, this remark replaces the rising one before an update can show
            // it, and both flags end up cleared.
            showGlycemiaBubbleDecreasing();
        }
    }

    protected override void OnDestroy() => _hub.actualActivity.Refused -= Explain;

    protected override void Update(float seconds)
    {
        var wanted = _remark ?? Complaint();
        // Acting on a change alone keeps `PopIn` from restarting at every update.
        if (wanted != _shown)
        {
            _shown?.Hidden();
            _shown = wanted;
            _shown?.PopIn();
        }

        // The doctor speaks from over the child's head too, so meanwhile the child's words lie on the floor.
        Center = _doctor?.IsShown == true ? OnFloor : OverHead;
        // The tail points at the child, so it is dropped when the child is out of view or the
        // bubble lies on the floor.
        _shown?.Tail = _hub.actualActivity.IsAvatarInView && Center == OverHead ? Tail : null;
        if (_shown == _bubble)
        {
            // The glucose band can change while this same bubble stays up, so its words are
            // renewed at each update.
            _bubble.Label.Text = FeltGlucose();
        }
    }

    // Below the serious low the child cannot treat itself, so it asks for what the doctor asks for.
    private Phrase FeltGlucose() => _hub.Glucose.Band switch
    {
        StateName.SeriousHypo => _hub.avatar.isEmma ? FeelsVeryLowEmma : FeelsVeryLowAdam,
        StateName.Hypo => FeelsLow,
        _ => FeelsHigh,
    };

    /// <summary>
    /// The order of the arms is the order of urgency. With both `bubble` and `bubbleKeto` set, low
    /// glucose gives `_bubble` but high glucose gives `_bubbleKeto`. A low child who is out of view
    /// falls through to the keto bubble, or to none.
    /// </summary>
    private Bubble? Complaint() => _hub.Alerts switch
    {
        { bubbleAmbulance: true } => _bubbleAmbulance,
        { bubble: true } when _hub.Glucose.IsLow && _hub.actualActivity.IsAvatarInView => _bubble,
        { bubbleKeto: true } => _bubbleKeto,
        { bubble: true } when _hub.actualActivity.IsAvatarInView => _bubble,
        _ => null,
    };

    private void Explain(Activities refused)
    {
        // The reason comes from the state the child is in, not from what was refused; states other
        // than sleep and sport get no remark.
        switch (_hub.actualActivity.actualState.name)
        {
            case StateName.Sleep:
                showBubbleSleep();
                break;
            case StateName.Sport:
                showBubbleLiving();
                break;
        }
    }

    private void ShowAndWait(Bubble bubble)
    {
        _remark = bubble;
        Run(Forget(), channel: "remark");

        IEnumerable<Wait> Forget()
        {
            yield return Wait.Seconds(RemarkSeconds);
            _remark = null;
        }
    }

    private Bubble AddBubble(string name, string text, string icon)
    {
        var bubble = Add(new Bubble(Phrase.Of("home_bubble_" + text), BubbleSize).Named(name).Hidden());
        (bubble.Label.Size, bubble.Label.X) = ((228, 100), 40);
        bubble.Add(new Picture("home/icon_" + icon) { Size = Vec.All(70), X = -116 });
        return bubble;
    }
}
