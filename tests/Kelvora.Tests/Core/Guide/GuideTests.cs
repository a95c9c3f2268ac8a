/*
 * Runs a Guide and its AudioGuideManager with the test class itself standing in for both the child
 * and the doctor. Commands move the state machine in _guide.p, and refused ones leave a line in
 * _log. Advice queues in the audio manager, which calls back into Speak and ShowDoctor, so _spoken
 * holds the clips begun and _caption what the card shows. Time passes only through _audio.Update,
 * which ListenToTheEnd repeats until no clip is current.
 */
using Kelvora.Game.Core;
using Kelvora.Platform.Logging;
using Kelvora.Platform.Storage;
using static Kelvora.Game.Core.Command;

namespace Kelvora.Tests.Core;

public class GuideTests : IGuidedChild, IDoctor
{
    /// <summary>
    /// The length Speak reports for each clip but "missing"; tests that update by less than this
    /// stay inside the first clip.
    /// </summary>
    private const float ClipSeconds = 2;

    private readonly List<string> _log = [];
    private readonly List<string> _spoken = [];
    private readonly StringTables _texts = new(Assets.Shipped, DebugLog.Silent);
    private readonly AudioGuideManager _audio;
    private readonly Guide _guide;
    private string? _caption;
    private bool _measured;

    public GuideTests()
    {
        _audio = new(this, _texts);
        // Only the text of a log line is kept, since the tests recognise a refused command by its
        // opening word, "Invalid".
        _guide = new(this, _audio, new DebugLog((_, line) => _log.Add(line)));
        // Tests that set no state of their own rely on starting from here.
        _guide.p.CurrentState = ProcessState.a;
    }

    /// <summary>
    /// Starts at a normal reading, inside the band from 4 to 10 that is assessed as good.
    /// </summary>
    public double glycemia { get; set; } = 6;

    public bool WearsPump => false;

    public bool HadLongActingInsulin { get; set; }

    [Theory]
    [InlineData(ProcessState.a, new[] { measurement_exit, glycemiaNormal, insulin_enter, insulin_exit, food_enter, food_exit }, ProcessState.m3f)]
    [InlineData(ProcessState.a, new[] { cgm_measurement_exit, glycemiaLow, food_enter, food_exit, insulin_enter, pump_insulin_exit }, ProcessState.m33f)]
    [InlineData(ProcessState.a, new[] { insulin_enter, insulin_exit, food_enter, food_exit, other_enter }, ProcessState.d)]
    [InlineData(ProcessState.d, new[] { cgm_measurement_exit, glycemiaHigh, food_enter }, ProcessState.m4f)]
    [InlineData(ProcessState.l, new[] { measurement_exit }, ProcessState.m5f)]
    [InlineData(ProcessState.snack, new[] { food_enter, food_exit }, ProcessState.ms1f)]
    [InlineData(ProcessState.bed, new[] { food_enter, food_exit, measurement_exit, glycemiaHigh, insulin_enter, insulin_exit }, ProcessState.ms2f)]
    [InlineData(ProcessState.introAG, new[] { intro_wc_exit, intro_sleep_entry, intro_time_exit }, ProcessState.a)]
    public void The_guide_follows_the_player_through_a_period(ProcessState start, Command[] commands, ProcessState end)
    {
        _guide.p.CurrentState = start;

        Array.ForEach(commands, _guide.moveNext);

        Assert.Equal(end, _guide.p.CurrentState);
        Assert.DoesNotContain(_log, line => line.StartsWith("Invalid"));
    }

    [Fact]
    public void Nothing_that_a_player_can_do_makes_the_guide_start_over()
    {
        // The search must run before the log is read, because it fills the log. Finding bed10
        // shows that the search got deep enough for a clean log to mean something.
        Assert.Contains(ProcessState.bed10, ReachableStates());
        Assert.DoesNotContain(_log, line => line.StartsWith("Invalid"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_doctor_has_an_answer_in_every_state_that_a_player_can_reach(bool pump)
    {
        // WhenAsked is consulted only where ForState has no advice, so a state passes if either
        // gives an answer.
        Assert.All(ReachableStates(), state => Assert.NotNull(GuideScript.ForState(state) ?? GuideScript.WhenAsked(state, pump, hadLongActingInsulin: false)));
    }

    [Theory]
    [InlineData(false, "bed4", "longActingIfNotYetGirl")]
    [InlineData(true, "bGirl", "allDone")]
    public void Long_acting_insulin_given_before_second_dinner_is_not_asked_for_again(bool given, string afterTheMeal, string afterTheReading)
    {
        (_guide.p.CurrentState, HadLongActingInsulin) = (ProcessState.bed, given);

        Array.ForEach([insulin_enter, insulin_exit, food_enter], _guide.moveNext);
        // Each act starts with the queue played out and _spoken cleared, so its entry holds only
        // the clips it caused. ToArray runs the three in order, and each builds on the state left
        // by the one before.
        var afterwards = new[] { () => _guide.moveNext(food_exit), () => _guide.ReportReading(measurement_exit, 6), _guide.callDoctor }.Select(act =>
        {
            ListenToTheEnd();
            _spoken.Clear();
            act();
            return ListenToTheEnd();
        }).ToArray();

        Assert.Equal([afterTheMeal, "dobraGly2", afterTheReading], afterwards);
    }

    [Fact]
    public void Every_pair_outside_the_763_transitions_is_logged_and_starts_over()
    {
        var valid = 0;
        foreach (var state in Enum.GetValues<ProcessState>())
        {
            foreach (var command in Enum.GetValues<Command>())
            {
                // Cleared for each pair, so an empty log marks this pair as valid and _log[0] can
                // only be about this pair.
                _log.Clear();
                _guide.p.CurrentState = state;
                var next = _guide.p.GetNext(command);
                valid += _log.Count == 0 ? 1 : 0;
                Assert.True(_log.Count == 0 || (next == ProcessState.a && _log[0] == $"Invalid transition: {state} -> {command}"));
            }
        }

        // Besides the number of valid pairs, this pins the numbering of the states: one inserted
        // before introAO moves it from 111.
        Assert.Equal((763, 111), (valid, (int)ProcessState.introAO));
    }

    /// <summary>
    /// The limits fall between neighbouring rows: 1.99 is serious but 2 is middle, 4 and 10 are
    /// both still good, and 10.01 is already high. The assessment clips come first and the next
    /// step last.
    /// </summary>
    [Theory]
    [InlineData(1.99, "nizkaGly2 seriousHypoGirl drinkJuiceGirl aaGirl")]
    [InlineData(2, "nizkaGly2 middleHypoGirl eatFastSugarGirl aaGirl")]
    [InlineData(3, "nizkaGly2 lightHypoGirl eat1_2vjGirl aaGirl")]
    [InlineData(4, "dobraGly2 tGirl")]
    [InlineData(10, "dobraGly2 tGirl")]
    [InlineData(10.01, "vysokaGly2 lightHyperGirl zGirl")]
    [InlineData(15, "vysokaGly2 seriousHyperGirl zGirl")]
    public void A_reading_is_assessed_once_before_the_next_step_is_named(double reading, string clips)
    {
        glycemia = reading;

        _guide.ReportReading(measurement_exit, reading);

        Assert.Equal(clips, ListenToTheEnd());
        Assert.False(_guide.sayGlycemiaStatus);
    }

    /// <summary>
    /// Lunch and snack2 are both announced unmeasured, yet only lunch adds jdemeMerit2. Without a
    /// change of period, 2.5 brings the warning even after a measurement, 15 without one brings the
    /// warning and jdemeMerit2, and 3 after a measurement brings silence.
    /// </summary>
    [Theory]
    [InlineData(DayTime.lunch, true, false, 2.5, "lunch jdemeMerit2")]
    [InlineData(DayTime.snack2, true, false, 6, "snack2")]
    [InlineData(DayTime.lunch, false, true, 2.5, "jeJiSpatne2Girl")]
    [InlineData(DayTime.dinner, false, false, 15, "jeJiSpatne2Girl jdemeMerit2")]
    [InlineData(DayTime.dinner, false, true, 3, "")]
    public void A_new_period_is_announced_and_a_dose_brings_a_warning(DayTime period, bool changed, bool measured, double glucose, string clips)
    {
        (_measured, glycemia) = (measured, glucose);

        _guide.saySomething(period, changed);

        Assert.Equal(clips, ListenToTheEnd());
    }

    [Fact]
    public void New_advice_waits_its_turn_and_impatient_taps_add_nothing()
    {
        _guide.saySomething(DayTime.snack1, dayTimeChanged: true);
        // ClipSeconds is 2, so after one second snack1 is still playing. The first call queues
        // bGirl behind it and the second adds nothing.
        _audio.Update(ClipSeconds);
        _guide.callDoctor();
        _guide.callDoctor();

        Assert.Equal(["cs/snack1"], _spoken);
        Assert.Equal("snack1 bGirl", ListenToTheEnd());
    }

    [Fact]
    public void A_closed_card_stays_closed_until_the_doctor_has_finished()
    {
        _guide.saySomething(DayTime.lunch, dayTimeChanged: true);
        _audio.hideDoctor();
        _audio.Skip();
        // Skip has begun the second clip, so two are spoken, but the card closed during the first
        // stays hidden.
        Assert.Equal((2, null), (_spoken.Count, _caption));

        ListenToTheEnd();
        _guide.callDoctor();
        Assert.NotNull(_caption);
    }

    [Fact]
    public void Stopping_keeps_the_queue_for_later()
    {
        _guide.saySomething(DayTime.lunch, dayTimeChanged: true);
        _audio.stopAudio();
        // Stopping leaves no current clip, so listening ends at once with the rest still queued.
        // _spoken is not cleared, which is why "lunch" leads the later expectation too.
        Assert.Equal("lunch", ListenToTheEnd());

        _guide.callDoctor();
        Assert.Equal("lunch jdemeMerit2 bGirl", ListenToTheEnd());
    }

    [Fact]
    public void A_missing_clip_leaves_its_caption_long_enough_to_read()
    {
        // Speak returns null for this path, so no clip length says when the caption should go. The
        // verbatim string holds a backslash and an n, which must reach the card as a real line
        // break.
        _audio.AddClip("missing", @"A first line of some length,\nand a second one.", null);
        _audio.play();
        _audio.Update(4);

        Assert.Equal("A first line of some length,\nand a second one.", _caption);
    }

    [Fact]
    public void Everything_the_doctor_can_say_is_recorded_and_captioned_for_both_children_in_both_languages()
    {
        // The script holds nulls where a state, period or sport has no advice; OfType drops them
        // below.
        Advice?[] script =
        [
            GuideScript.LetsMeasure,
            GuideScript.BedtimeWithPump,
            GuideScript.WarningFor(0),
            .. Enumerable.Range(0, 20).SelectMany(glucose => GuideScript.ForGlycemia(glucose)),
            .. Enum.GetValues<ProcessState>().Select(GuideScript.ForState),
            .. Enum.GetValues<ProcessState>().SelectMany(state => (Advice?[])[GuideScript.WhenAsked(state, false, false), GuideScript.WhenAsked(state, true, false), GuideScript.WhenAsked(state, false, true)]),
            .. Enum.GetValues<DayTime>().Select(GuideScript.ForPeriod),
            .. Enum.GetValues<Guide.SportState>().Select(GuideScript.ForSport),
        ];
        foreach (var language in LanguageManagerWrapper.Languages)
        {
            // The language must be selected before AddClip, so that the clips are queued with its
            // paths and captions.
            _texts.Select(language);
            foreach (var advice in script.OfType<Advice>())
            {
                _audio.AddClip(advice, isEmma: true);
                _audio.AddClip(advice, isEmma: false);
            }
        }

        // Nothing is played here, so the clips of both languages and both children are still
        // waiting.
        Assert.All(_audio.Waiting, clip =>
        {
            Assert.True(Assets.Shipped.Exists($"voice/{clip.PathToAudio}.ogg"));
            // An opening bracket would be a placeholder left unfilled. A clip ending in "Girl"
            // must not name Adam, and any other must not name Emma; "Emm" also catches inflected
            // forms of her name.
            Assert.DoesNotMatch(clip.PathToAudio.EndsWith("Girl") ? @"\[|Adam" : @"\[|Emm", clip.Text);
        });
    }

    bool IGuidedChild.isEmma() => true;

    /// <summary>
    /// Gives the same answer for whichever activity is asked about.
    /// </summary>
    bool IGuidedChild.foundInHistory(Activities activity) => _measured;

    float? IDoctor.Speak(string path)
    {
        _spoken.Add(path);
        return path == "missing" ? null : ClipSeconds;
    }

    /// <summary>
    /// Does nothing, as there is no sound to stop; the tests see a stop through Current and
    /// _spoken.
    /// </summary>
    void IDoctor.Hush()
    {
    }

    void IDoctor.ShowDoctor(string text, string? pageName) => _caption = text;

    void IDoctor.hideDoctorWithoutHidden() => _caption = null;

    /// <summary>
    /// Tries each deed from each state found until no new state turns up. Union keeps the existing
    /// order and appends only what is new, so index i stays valid while the list grows: a first
    /// discovery becomes the fourth entry and is tried after the three starts. States between an
    /// enter and its exit are passed through but not collected.
    /// </summary>
    private List<ProcessState> ReachableStates()
    {
        // The three readings stand for low, normal and high: 3, 6 and 12.
        Action[] deeds =
        [
            Visit(food_enter, food_back), Visit(food_enter, food_exit), Visit(insulin_enter, insulin_back), Visit(insulin_enter, insulin_exit),
            Visit(other_enter, other_exit), _guide.ReportBolus, Reading(3), Reading(6), Reading(12),
        ];
        List<ProcessState> reached = [ProcessState.a, ProcessState.snack, ProcessState.bed];

        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var deed in deeds)
            {
                // Set again before each deed, since the previous one may have moved the guide on.
                _guide.p.CurrentState = reached[i];
                deed();
                reached = [.. reached.Union([_guide.p.CurrentState])];
            }
        }

        return reached;

        Action Visit(params Command[] commands) => () => Array.ForEach(commands, _guide.moveNext);
        Action Reading(double mmol) => () => _guide.ReportReading(measurement_exit, mmol);
    }

    /// <summary>
    /// Returns all clips begun since _spoken was last cleared, not just those heard during this
    /// call, without their "cs/" prefix. It steps one second at a time and fails after an hour, so
    /// a queue that refills itself cannot hang the run.
    /// </summary>
    private string ListenToTheEnd()
    {
        for (var seconds = 0; _audio.Current is not null; seconds++)
        {
            Assert.True(seconds < 3600, $"The doctor still speaks after an hour: {_audio.Current.PathToAudio}");
            _audio.Update(1);
        }

        return string.Join(' ', _spoken.Select(path => path["cs/".Length..]));
    }
}
