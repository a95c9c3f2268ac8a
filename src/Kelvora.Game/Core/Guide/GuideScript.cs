using Kelvora.Game.Core;
using static Kelvora.Game.Core.Advice;
using static Kelvora.Game.Core.ProcessState;

namespace Kelvora.Game.Core;

/// <summary>What the doctor says, and when.</summary>
public static class GuideScript
{
    private const string HomePage = "home", Day = "daily_program", Levels = "glycemia_levels", Complications = "complications", Sport = "sport";

    private static readonly Advice Low = Shared("/nizkaGly2", "low_blood_glucose", Levels);
    private static readonly Advice High = Shared("/vysokaGly2", "high_blood_glucose", Levels);

    /// <summary>The call to measure before a main meal.</summary>
    public static Advice LetsMeasure { get; } = Shared("/jdemeMerit2", "Lets_measure", Day);

    /// <summary>What takes the place of the call for long-acting insulin: on top of a pump's basal, that would bring a low every day.</summary>
    public static Advice BedtimeWithPump { get; } = Shared("/bed4Pump", "pump_instead_of_long_acting_insulin", Day);

    /// <summary>
    /// The call before bed, once second dinner is eaten: for measuring and the long-acting insulin. A pump gives the night's
    /// insulin, and a pen may have given it before the meal, when asking for it again would bring a second night's dose.
    /// </summary>
    public static Advice? AtBedtime(bool wearsPump, bool hadLongActingInsulin) =>
        wearsPump ? BedtimeWithPump : hadLongActingInsulin ? ForState(b) : ForState(bed4);

    /// <summary>The answer once a day period's care is done.</summary>
    public static Advice AllDone { get; } = Shared("/allDone", "all_done_for_now", Day);

    /// <summary>The warning for a glucose at which the child feels ill; null at any other.</summary>
    public static Advice? WarningFor(double glycemia) =>
        GlucoseLimits.BandOf(glycemia) is GlucoseBand.SeriousLow or GlucoseBand.MiddleLow or GlucoseBand.SeriousHigh ? Named("/jeJiSpatne2", "Emma_feels_bad", "Adam_feels_bad", Complications) : null;

    /// <summary>The assessment of a reading in mmol/l.</summary>
    public static Advice[] ForGlycemia(double glycemia) => double.IsNaN(glycemia) ? [] : GlucoseLimits.BandOf(glycemia) switch
    {
        GlucoseBand.SeriousLow => [Low, Named("/seriousHypo", "serious_hypoglycemia", Levels), Named("/drinkJuice", "juice", Complications)],
        GlucoseBand.MiddleLow => [Low, Named("/middleHypo", "middle_hypoglycemia", Levels), Named("/eatFastSugar", "fast_sugars", Complications)],
        GlucoseBand.LightLow => [Low with { Page = HomePage }, Named("/lightHypo", "light_hypoglycemia", Levels), Named("/eat1_2vj", "eat_BU", Complications)],
        GlucoseBand.InRange => [Shared("/dobraGly2", "good_blood_glucose", Levels)],
        GlucoseBand.LightHigh => [High, Named("/lightHyper", "light_hyperglycemia", Levels)],
        _ => [High, Named("/seriousHyper", "serious_hyperglycemia", Levels)],
    };

    /// <summary>What is still to do in a state; null where the doctor is silent.</summary>
    public static Advice? ForState(ProcessState state) => state switch
    {
        a or b or c or k or void1 or bed9 => Named("/b", "not_measured_yet", Day),
        d or l => Named("/d", "measureEmma", "measureAdam", Day),
        e => Named("/e", "feel_bad", Complications),
        f => Named("/f", "not_measured_no_food", Day),
        g or void3 or void7 or void9 or void11 or snack1 or bed1 => Named("/g", "not_eatten", Day),
        h => Named("/h", "give_food", Day),
        i => Named("/i", "more_food", Day),
        j => Named("/j", "less_food", Day),
        m => Named("/m", "not_measured_insulin", Day),
        n or w or void5 or void6 or void8 or void10 => Named("/n", "no_insulin", Day),
        o or p => Shared("/o", "inject_usual_insulin", Day),
        q => Named("/q", "more_insulin_less_food", Day),
        r => Named("/r", "measure_and_inject_Emma", "measure_and_inject_adam", Complications),
        s => Named("/s", "No_insulin_no_food", Day),
        t => Named("/t", "Inject_and_feed_emma", "Inject_and_feed_Adam", Day),
        u => Shared("/u", "do_not_forget_food", Day),
        v or gg => Named("/v", "Insulin_done_food_not", Day),
        x => Shared("/x", "do_not_forget_insulin", Day),
        y or ee => Named("/y", "Food_done_insulin_not", Day),
        z => Named("/z", "More_insulin_then_food", Day),
        aa => Named("/aa", "Food_first_insulin_then", Day),
        bb => Named("/bb", "no_food_no_insulin", Day),
        cc => Shared("/cc", "insulin_in_a_while", Day),
        dd => Named("/dd", "wait_with_insulin", Day),
        ff => Named("/ff", "feed", Day),
        bed4 => Shared("/bed4", "long_acting_insulin_bed", Day),
        _ => null,
    };

    /// <summary>
    /// What the doctor answers when asked in a state that has no advice of its own, so that her button never seems broken;
    /// null in the states that a tap cannot find, which are passed through within a reading or belong to the guided day.
    /// </summary>
    public static Advice? WhenAsked(ProcessState state, bool wearsPump, bool hadLongActingInsulin) => state switch
    {
        m1f or m2f or m3f or m32f or m33f or m34f or m4f or m5f or ms1f or ms2f => AllDone,
        snack or snack2 => Named("/snackTime", "snack_time", Day),
        bed or bed2 => Named("/getReadyForBed", "get_ready_for_bed", Day),

        // Second dinner is eaten.
        bed5 => AtBedtime(wearsPump, hadLongActingInsulin),
        bed3 or bed6 or bed7 or bed8 or bed10 => wearsPump || hadLongActingInsulin ? AllDone : Named("/longActingIfNotYet", "long_acting_insulin_if_not_yet", Day),

        // A second visit to the insulin, the meal or the shower changed nothing since the state before it.
        void2 => ForState(e),
        void4 => ForState(r),
        _ => null,
    };

    /// <summary>The announcement of a day period.</summary>
    public static Advice ForPeriod(DayTime period) => Shared($"/{period}", period switch
    {
        DayTime.breakfast => "time_breakfast",
        DayTime.lunch => "time_lunch",
        DayTime.dinner => "time_dinner",
        DayTime.snack3 => "time_second_dinner",
        _ => "time_snack",
    }, Day);

    /// <summary>The outcome of the check before a run.</summary>
    public static Advice ForSport(Guide.SportState state) => state switch
    {
        Guide.SportState.MustMeasureGlyBefore => Shared("/mustMeasureGlyBefore", "measure_before_sport", Sport),
        Guide.SportState.SeriousHyperStopSport => Named("/seriousHyperStopSport", "avoid_sport_hyper", Sport),
        Guide.SportState.Give1VJ => Named("/give1vj", "1BU_before_sport", Sport),
        Guide.SportState.Give2VJ => Named("/give2vj", "2BU_before_sport", Sport),
        Guide.SportState.Give4VJ => Named("/give4vj", "4BU_before_sport", Sport),
        Guide.SportState.Give1VJAfter => Named("/give1VJAfter", "1BU_after_sport", Sport),
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}
