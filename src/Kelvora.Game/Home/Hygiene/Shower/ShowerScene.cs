/*
 * Plays the shower as a loop of soaping and rinsing in which this scene handles the picture and a
 * ShowerController keeps the rules. Dragging a bottle onto the child sets that soap's flag and
 * fades in its suds. The water jet touching the child calls Rinse, which clears the flags, fades
 * the suds and pays for soap not paid for before. Each of these steps ends in Hint, which reads
 * the same flags to choose what to point at next. Once both soaps are paid for, the hints stop and
 * closing the reward leaves the scene.
 */
using Kelvora.Game.Core;
using Kelvora.Game.People;
using Kelvora.Platform.Physics;

namespace Kelvora.Game.Home;

/// <summary>The child in the tub, between the bottles on their shelf and the shower head on its rail.</summary>
sealed class ShowerScene : HygieneScene
{
    private const float RewardDelay = 1, FoamSeconds = 5;
    private const string FoamTimer = "foam";

    private readonly ShowerController _rules = new();
    private readonly Puppet _bather;
    private readonly Node _child;
    private readonly Node _hairSuds, _bodySuds;
    private readonly Picture _shampoo, _gel, _shower;
    private readonly Particles _bubbles;

    public ShowerScene(IPlayerHub hub)
        : base(hub, Activities.Shower, "shower", "reward_for_shower")
    {
        var look = ChildLook.Of(hub);
        var swimsuit = new Piece("top_tshirt", Palette.Sky, "stripes");
        _bather = Add(new Puppet(look with { Top = swimsuit }) { Name = "avatar", Center = (270, 790), Scale = 1.25f, HasShadow = false });

        // It reaches above the head, because that is where one pours from.
        _child = Add(new Node { Name = "avatar_pos", Center = (270, 380), Size = (190, 480) });
        _hairSuds = Add(Suds((-66, 290), (66, 290), (-26, 256), (32, 254)));
        _bodySuds = Add(Suds((-58, 520), (58, 524), (0, 540)));
        Add(new Picture("hygiene/tub").At(270, 700));
        _bubbles = Add(WashEffects.Bubbles((220, 320), rate: 34).At(270, 430));

        // The bottles capture the suds and the child's contact node, so those have to be created
        // before these calls.
        _shampoo = AddBottle("shampoo", 52, Palette.Coral.Light(), _hairSuds, () => _rules.wasShampoo = true);
        _gel = AddBottle("gel", 124, Palette.Leaf, _bodySuds, () => _rules.wasGel = true);

        var water = Add(WashEffects.Drops("hygiene/drop", rate: 90, spread: 36));
        water.Direction = 108;
        _shower = Add(new Picture("hygiene/shower_head") { Name = "shower", Center = (444, 300) });
        var jet = _shower.Add(new Node { Center = (-30, 110), Size = (70, 240) }.Hidden());
        var splash = jet.Attach(new ContactSensor(_child));
        splash.Entered += _ => Rinse();
        splash.Exited += _ => _bather.Face = Face.Happy;
        _shower.Attach(new Shower_drag(jet, water, hub.Bars)).dragEnd += () => _bubbles.Emitting = false;
    }

    /// <summary>
    /// Both soaps are paid for. The flags are set inside the controller's Rinse, so this is already
    /// true when the last reward is shown.
    /// </summary>
    private bool IsDone => _rules.wasFirstReward && _rules.wasSecondReward;

    protected override void Start()
    {
        Hub.Guide?.moveNext(Command.other_enter);
        Hint();
    }

    /// <summary>
    /// A reward for only one soap closes the panel and keeps the scene going, so that the other
    /// soap can still be earned.
    /// </summary>
    protected override void OnRewardSeen()
    {
        if (IsDone)
        {
            Leave();
            return;
        }

        panel_reward.Close();
        ShowNext(Leave);
    }

    protected override void Leave()
    {
        Hub.Guide?.moveNext(Command.other_exit);
        base.Leave();
    }

    private static Node Suds(params Vec[] places)
    {
        var suds = new Node { X = 270, Visible = false };
        Array.ForEach(places, place => suds.Add(new Picture("hygiene/foam") { Center = place, Size = (112, 95) }));
        return suds;
    }

    private Picture AddBottle(string name, float x, SKColor color, Node suds, Action apply)
    {
        var pour = Add(WashEffects.Drops("hygiene/blob", rate: 16, spread: 10));
        (pour.Colors, pour.Speed, pour.Diameter) = ([color], (30, 60), (14, 22));
        var bottle = Add(new Picture("hygiene/" + name) { Name = name, Center = (x, 488) });
        var drag = bottle.Attach(new ShampooDrag(bottle.Attach(new ShampooAnim(pour))));
        bottle.Attach(new ContactSensor(_child)).Entered += _ =>
        {
            // Contact counts only while the bottle is held, so one that touches the child without
            // being dragged applies nothing.
            if (drag.isDragged)
            {
                apply();
                _bather.Face = Face.Delighted;
                suds.Visible = true;
                // The fade has to start from transparent, whatever opacity an earlier rinse left
                // behind.
                suds.Opacity = 0;
                suds.FadeTo(1, 0.6f);
                Stage.Audio.Play("home/lather");
                Hint();
            }
        };
        return bottle;
    }

    private void Rinse()
    {
        _bather.Face = Face.Delighted with { close_eyes = 1 };
        // Water alone changes the face but brings no bubbles, reward or new hint.
        if (!_rules.IsSoapy)
        {
            return;
        }

        Run(SetBubbleTime(), FoamTimer);
        _hairSuds.FadeOut(RewardDelay);
        _bodySuds.FadeOut(RewardDelay);
        // Null means that the soap washed off had been paid for already: the suds still fade, but
        // no coins follow. Shampoo and gel rinsed together give 10 coins at once, rinsed
        // separately 5 each time.
        if (_rules.Rinse() is { } reward)
        {
            Array.ForEach(reward.Tasks, Hub.AddActivity);
            SetReward(RewardDelay, reward.Coins);
        }

        Hint();
    }

    private IEnumerable<Wait> SetBubbleTime()
    {
        _bubbles.Emitting = true;
        yield return Wait.Seconds(FoamSeconds);
        _bubbles.Emitting = false;
    }

    private void Hint()
    {
        if (IsDone)
        {
            HideHints();
            return;
        }

        // The order of the cases sets the order of the hints. At first shampoo is asked for; with
        // shampoo on, the gel; with both on, the rinse. If only shampoo was rinsed, its paid flag
        // skips the first case and the gel comes next.
        var (thing, step) = _rules switch
        {
            { wasShampoo: false, wasFirstReward: false } => (_shampoo, "shampoo"),
            { wasGel: false, wasSecondReward: false } => (_gel, "gel"),
            _ => (_shower, "rinse"),
        };
        Line.Say(Phrase.Of("shower_step_" + step));
        Hand.ShowDrag(thing, _child);
    }
}
