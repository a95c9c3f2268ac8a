/*
 * Plays insulin injections through a headless player and compares the game's records, the stored
 * supplies and the rewards with what was done to the pen. Most tests start with OpenPen, which
 * stocks the supplies, opens the scene and chooses the insulin; InsulinTour then performs the
 * gestures, and CloseWarning checks and clears the pop-ups on the way. Each test runs on its own
 * instance of the class, and so with its own player, which Dispose ends. The dial is also tested
 * by itself, without a scene.
 */
using Kelvora.Game;
using Kelvora.Game.Care.Common;
using Kelvora.Game.Care.Insulin;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.GlycemiaSimulator;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Care;

public sealed class InsulinTests : IDisposable
{
    private readonly Player _player = Player.AtHome();

    /// <summary>
    /// Looked up through the player at each use, so that nothing is held over from before a
    /// Restart.
    /// </summary>
    private GameManager Hub => _player.Game.Manager;

    /// <summary>
    /// Loaded at each use, so a test compares the supplies as they are stored at that moment.
    /// </summary>
    private ItemsDatabase Stored => ItemsDatabase.Load(Hub.Catalogues);

    /// <summary>
    /// Works only while the insulin scene is open, as the pen belongs to its manager; read it
    /// before a reward or a back button leads elsewhere.
    /// </summary>
    private PenState Pen => _player.Stage.Scene!.Get<InsulinSceneManager>()!.Pen;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_patient_injection_gives_what_the_dial_showed_and_is_rewarded_once()
    {
        // Taken before the injection, so that the checks below are on the difference and do not
        // depend on what the game starts with.
        var (money, experience, doses) = (Hub.getMoney(), Hub.Levels.Experience, Hub.avatar.appliedInsulins.Count);
        OpenPen(insulin: "long");
        InsulinTour.PrepareDose(_player, 13);
        Assert.Equal("13", _player.Read("dose"));

        _player.Hold("pen_button", InsulinTour.PatientHold);
        _player.WaitFor("reward");
        _player.Tap("reward_ok");

        var dose = Assert.Single(Hub.avatar.appliedInsulins.Skip(doses));
        Assert.Equal((13, InsulinType.ANALOG_LONG), (dose.unit, dose.type));
        Assert.Equal((0, 13), (Hub.Intake.lastInsulinUnit, Hub.Intake.lastInsulinLongUnit));
        Assert.Equal((money + InsulinSceneManager.RewardCoins, experience + 1), (Hub.getMoney(), Hub.Levels.Experience));
        // A full cartridge holds 300, and 300 - 13 = 287: only the units injected are missing from
        // it.
        Assert.Equal((287, 5), (Stored.Cartridge.num, Stored.Needles.sharpness));
        Assert.Equal(SceneNames.Home, _player.SceneName);
    }

    /// <summary>
    /// The dose asked for is 7. It is met by 7 at once or by 3 + 4, while 6 alone leaves the task
    /// undone.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 1)]
    [InlineData(3, 4, 1)]
    [InlineData(0, 6, 0)]
    public void The_recommended_dose_is_met_by_the_total_of_the_day_period(int earlier, int units, int counted)
    {
        static bool AsksForIt(TaskDBItem task) => task.Type == TypeOfTask.InsulineRecommended;
        // Tasks come in batches of three, so batches are loaded until one has the task; the
        // assertion stops the loop when there are no more.
        while (!Hub.Tasks.GetCurrentTasks().Any(AsksForIt))
        {
            Assert.True(Hub.Tasks.CanLoadMore3Tasks(), "No batch of tasks asks for the recommended dose.");
            Hub.Tasks.LoadNext3Tasks();
        }

        Hub.Intake.lastInsulinUnit = earlier;
        OpenPen();
        InsulinTour.PrepareDose(_player, units);
        _player.Hold("pen_button", InsulinTour.PatientHold);
        _player.WaitFor("reward");
        _player.Tap("reward_ok");

        Assert.Equal(counted, Hub.Tasks.GetCurrentTasks().Single(AsksForIt).DoneCount);
    }

    [Fact]
    public void A_mere_tap_injects_nothing_and_a_short_hold_only_what_had_flowed()
    {
        var experience = Hub.Levels.Experience;
        OpenPen();
        InsulinTour.PrepareDose(_player, 12);
        _player.Tap("pen_button");
        CloseWarning("Hold the button");
        Assert.Equal(PenStep.Press, Pen.Step);

        // Long enough for some insulin to flow but not for all 12 units, hence the range of 1 to
        // 11 below. Such a part dose is recorded and taken from the cartridge, but earns no
        // experience.
        _player.Hold("pen_button", 0.75);
        CloseWarning("Hold the button");
        _player.WaitFor("reward");
        _player.Tap("reward_ok");

        Assert.InRange(Hub.Intake.lastInsulinUnit, 1, 11);
        Assert.Equal(PenState.fullInsulin - Hub.Intake.lastInsulinUnit, Stored.Cartridge.num);
        Assert.Equal(experience, Hub.Levels.Experience);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_left_the_cartridge_is_recorded_once_when_the_game_is_closed(bool letGo)
    {
        // Only 3 units are there for a dialled dose of 5, so 3 must be recorded and 0 left.
        OpenPen(items => items.Cartridge.num = 3);
        InsulinTour.PrepareDose(_player, 5);
        var doses = Hub.avatar.appliedInsulins.Count;
        _player.Press("pen_button");
        _player.Wait(InsulinTour.PatientHold);
        if (letGo)
        {
            _player.Release();
        }

        _player.Restart();

        // A sum over all new doses, so that a dose recorded both at the injection and at the
        // restart would show as 6.
        Assert.Equal(3, Hub.avatar.appliedInsulins.Skip(doses).Sum(dose => dose.unit));
        Assert.Equal(0, Stored.Cartridge.num);
    }

    [Fact]
    public void A_blunt_needle_gives_no_dose_and_no_reward_until_it_is_changed()
    {
        OpenPen(items => (items.Needles.sharpness, items.Needles.purchased) = (0, 2));
        InsulinTour.PullCap(_player);
        InsulinTour.FitNeedle(_player);
        InsulinTour.Dial(_player, 2);
        InsulinTour.TestShot(_player);
        CloseWarning("blunt");
        InsulinTour.Dial(_player, 4);
        InsulinTour.ToSkin(_player);
        _player.Hold("pen_button", InsulinTour.PatientHold);
        CloseWarning("blunt");
        // Gives a late reward the time to appear before its absence is checked.
        _player.Wait(1);
        Assert.False(_player.Sees("reward"));
        Assert.Equal(0, Hub.Intake.lastInsulinUnit);

        _player.Tap("spare_needle", 1);
        InsulinTour.FitNeedle(_player);
        InsulinTour.TestShot(_player);
        InsulinTour.Dial(_player, 4);
        InsulinTour.ToSkin(_player);
        _player.Hold("pen_button", InsulinTour.PatientHold);
        _player.WaitFor("reward");
        Assert.Equal(4, Hub.Intake.lastInsulinUnit);
        // One of the two spare needles has been used, and the new one has the same sharpness after
        // its injection as the needle in the first test.
        Assert.Equal((1, 5), (Stored.Needles.purchased, Stored.Needles.sharpness));
    }

    [Fact]
    public void Gestures_out_of_order_warn_and_leave_the_pen_usable()
    {
        // An empty cartridge lets one gesture, dragging the needle to the tip, meet three
        // obstacles in turn: the cap, the seal and the cartridge. Each warning must name the one
        // that is next.
        OpenPen(items => items.Cartridge.num = 0);
        _player.Tap("pen_button");
        CloseWarning("put the pen together");
        _player.Drag("Lancet", "pen_tip");
        CloseWarning("pull the cap");
        InsulinTour.PullCap(_player);
        _player.Drag("Lancet", "pen_tip");
        CloseWarning("paper seal");
        _player.Tap("seal");
        _player.Drag("Lancet", "pen_tip");
        CloseWarning("cartridge in the pen is empty");
        _player.Tap("Cartridge Reserve");
        // Dropped away from the tip, the needle is not fitted and the step stays as it was.
        _player.Drag("Lancet", "hint");
        Assert.Equal(PenStep.FitNeedle, Pen.Step);

        _player.Drag("Lancet", "pen_tip");
        Assert.Equal(PenStep.OuterCap, Pen.Step);
        _player.Tap("back");
        Assert.Equal((300, 1), (Stored.Cartridge.num, Stored.Cartridge.purchased));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Whatever_is_fumbled_in_between_following_the_hints_finishes_the_injection(int seed)
    {
        // A fixed seed repeats the same fumbling in each run, so a failure can be replayed.
        var random = new Random(seed);
        // Odd seeds start with 300 units and even ones with 0, which brings in the change of
        // cartridge. The 99 spares keep the fumbling from using up the supplies.
        OpenPen(items => (items.Cartridge.num, items.Cartridge.purchased, items.Needles.purchased) = (seed % 2 * 300, 99, 99));
        for (var move = 0; move < 150 && !Pen.IsFinished; move++)
        {
            // The back button is left out because it would leave the scene that Pen is read from.
            var parts = _player.TappableNodes().Where(node => node.Name is not ("back" or "warning_link" or "doctor_link")).ToArray();
            // About half of the first 60 moves are random drags; the 90 after them all follow the
            // hints, which must be enough to finish from any muddle.
            if (move < 60 && random.Next(2) == 0)
            {
                _player.Press(random.Pick(parts));
                _player.MoveTo(new Vec(random.Next(540), random.Next(960)), 0.1);
                _player.Release(random.NextDouble());
            }
            else
            {
                FollowTheHint();
            }
        }

        Assert.True(Pen.IsFinished, $"Stuck at {Pen.Step}");
        Assert.Equal(Pen.UnitsGiven, Hub.Intake.lastInsulinUnit);
    }

    /// <summary>
    /// At 7 o'clock the plan asks for 7, so with 3 already given the hand must stop at 4.
    /// </summary>
    [Theory]
    [InlineData(7, "short", 0, 7)]
    [InlineData(7, "short", 3, 4)]
    [InlineData(22, "long", 0, 13)]
    [InlineData(10, "short", 0, 1)]
    public void A_child_who_copies_the_hint_hand_dials_what_the_plan_still_asks(int hour, string insulin, int earlier, int units)
    {
        const int Buttock = 7;
        Hub.timeManager.gameTime = Hub.timeManager.gameTime.Date.AddHours(hour);
        Hub.timeManager.initDateTime();
        Hub.Intake.lastInsulinUnit = earlier;
        _player.Open("Insulin");
        // The buttocks are accepted only at bedtime, so the case at 22 o'clock needs another site
        // than the others.
        InsulinTour.Choose(_player, insulin, hour > 21 ? Buttock : InsulinTour.Belly);

        Follower.FollowUntil(_player, () => Pen.IsFinished);

        Assert.Equal(units, Pen.UnitsGiven);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(22, false)]
    public void The_buttocks_are_for_bedtime_and_only_then(int hour, bool byDay)
    {
        Hub.timeManager.gameTime = Hub.timeManager.gameTime.Date.AddHours(hour);
        Hub.timeManager.initDateTime();
        _player.Open("Insulin");
        _player.Tap("short");
        foreach (var (number, site) in BodyLocation.All.Index())
        {
            _player.Tap($"site_{number}");
            // By day a buttock gives true != true, so "next" must be hidden, and any other site
            // gives false != true, so it must show. At 22 o'clock both turn round.
            Assert.Equal(site.StartsWith("Buttock", StringComparison.Ordinal) != byDay, _player.Sees("next"));
            if (!_player.Sees("next"))
            {
                // A refused site brings up a warning, which has to be closed before the next site
                // can be tapped.
                CloseWarning(byDay ? "keep it for bedtime" : "choose the bottom");
            }
        }
    }

    /// <summary>
    /// At 7 o'clock the short insulin comes first, and the long one once the 7 short units are
    /// given. With a pump the short pen is pointed out in either case.
    /// </summary>
    [Theory]
    [InlineData(7, false, 0, "short")]
    [InlineData(7, false, 7, "long")]
    [InlineData(7, true, 7, "short")]
    [InlineData(10, false, 0, "short")]
    [InlineData(22, false, 0, "long")]
    [InlineData(22, true, 0, "short")]
    public void The_pen_that_the_day_plan_calls_for_is_pointed_out_and_again_after_going_back(int hour, bool hasPump, int shortGiven, string pen)
    {
        Hub.Settings.setInsulin(5, 4);
        (Hub.timeManager.gameTime, Hub.cgmManager.hasPump) = (Hub.timeManager.gameTime.Date.AddHours(hour), hasPump);
        Hub.Intake.lastInsulinUnit = shortGiven;
        Hub.timeManager.initDateTime();
        _player.Open("Insulin");
        Assert.Equal(pen, PointedOut());

        // Choosing the other pen and going back must not move the hint to the pen that was tapped.
        _player.Tap(pen == "short" ? "long" : "short");
        _player.Tap("back");
        Assert.Equal(pen, PointedOut());

        // Single fails when no ring or more than one is shown, so this also checks that just one
        // thing is pointed out.
        string? PointedOut() => _player.Shown().OfType<HintRing>().Single().Target?.Name;
    }

    [Fact]
    public void Without_needles_the_way_leads_to_the_pharmacy_and_back()
    {
        OpenPen(items => items.Needles.purchased = 0);
        CloseWarning("needles have run out");
        Assert.False(_player.Sees("Lancet"));

        _player.Tap("shop");
        Assert.Equal("shop_pharmacy", _player.SceneName);
        _player.Tap("back");
        Assert.Equal("Insulin", _player.SceneName);
    }

    [Fact]
    public void A_planned_dose_beyond_the_dial_is_explained()
    {
        // One unit more than the dial can give is the smallest plan that needs a second injection.
        Hub.Settings.setInsulin(1, RotateInsulinDosages.LargestDose + 1);
        OpenPen();
        CloseWarning("two injections");
    }

    [Fact]
    public void The_dose_hint_needs_a_measurement_of_the_last_quarter_hour()
    {
        OpenPen();
        // The two ages lie on either side of fifteen minutes: after 16 a new measurement is asked
        // for, after 14 the hint answers with a dose.
        foreach (var (minutesAgo, answer) in new[] { (16, "Measure the glucose first"), (14, "No extra insulin") })
        {
            Hub.Glucose.lastMeasurementTime = Hub.timeManager.gameTime.AddMinutes(-minutesAgo);
            _player.Tap("hint");
            CloseWarning(answer);
        }
    }

    [Fact]
    public void The_dial_counts_up_to_the_right_and_wraps_whichever_way_the_pen_points()
    {
        const float OneStep = 3.75f;
        var dial = new RotateInsulinDosages();
        foreach (var face in new Action[] { dial.setDirectionRight, dial.setDirectionLeft })
        {
            face();
            for (var step = 1; step <= RotateInsulinDosages.Positions; step++)
            {
                // Turns by 3 of the 3.75 that make a step. The dial must already show the next
                // number, and Snap must settle on it without changing it.
                dial.Turn(OneStep * 0.8f);
                var shown = dial.units;
                dial.Snap();
                // The last step of a round gives 0 through the remainder, so the second direction
                // also starts from 0 on the same dial.
                Assert.Equal((step % RotateInsulinDosages.Positions, shown), (dial.units, dial.units));
            }
        }
    }

    /// <summary>
    /// The supplies are set before the scene opens, so that the pen is put together from them.
    /// </summary>
    private void OpenPen(Action<ItemsDatabase>? stock = null, string insulin = "short")
    {
        CareSuppliesTour.Stock(_player, stock ?? (_ => { }));
        _player.Open("Insulin");
        InsulinTour.Choose(_player, insulin);
    }

    private void FollowTheHint()
    {
        _player.Wait(1);
        // The filter runs lazily, so whether the second button can be tapped is asked only after
        // the first pop-up has been dealt with.
        foreach (var close in new[] { "warning_close", "doctor_close" }.Where(_player.CanTap))
        {
            _player.Tap(close);
        }

        // Chooses one gesture from the step the pen is at now, after the pop-ups are gone. Steps
        // without a gesture of their own only let the player step on.
        Action follow = Pen.Step switch
        {
            PenStep.PullCap => () => InsulinTour.PullCap(_player),
            PenStep.ChangeCartridge => () => _player.Tap("Cartridge Reserve"),
            PenStep.TearSeal => () => _player.Tap("seal"),
            PenStep.FitNeedle => () => _player.Drag("Lancet", "pen_tip"),
            PenStep.OuterCap => () => _player.Tap("outer_cap"),
            PenStep.InnerCap => () => _player.Tap("inner_cap"),
            PenStep.DialTest or PenStep.DialDose => () => InsulinTour.Dial(_player, 2),
            PenStep.MoveToSkin => () => InsulinTour.ToSkin(_player),
            PenStep.TestShot or PenStep.Press => () => _player.Hold("pen_button", InsulinTour.PatientHold),
            _ => _player.Step,
        };
        follow();
    }

    /// <summary>
    /// Reads the warning before closing it, so that an unexpected one fails the test instead of
    /// being tapped away.
    /// </summary>
    private void CloseWarning(string saying)
    {
        Assert.Contains(saying, _player.Read("popUpWarning"));
        _player.Tap("warning_close");
    }
}
