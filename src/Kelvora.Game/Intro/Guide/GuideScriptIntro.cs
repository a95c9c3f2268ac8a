using Kelvora.Game.Core;
using Kelvora.Game.Core.Links;
using static Kelvora.Game.Core.Advice;
using static Kelvora.Game.Intro.ProcessStateIntro;

namespace Kelvora.Game.Intro;

/// <summary>What the doctor says on the guided day.</summary>
public static class GuideScriptIntro
{
    /// <summary>What the level button is for.</summary>
    public static Advice Levels { get; } = Named("/intro/part3c", "Emma_levels", "Adam_levels", Pages.Home);

    /// <summary>The dial shows another dose than the one asked for.</summary>
    public static Advice WrongDose { get; } = Shared("/intro/part9_BadInsulinValue", "intro_exact_dose", Pages.InsulinPen);

    /// <summary>The doctor gives what has run out.</summary>
    public static Advice Spare { get; } = Shared("/intro/spare", "intro_spare", Pages.InsulinPen);

    /// <summary>The glucose allows no run.</summary>
    public static Advice NoRun { get; } = Shared("/intro/noRun", "intro_no_run", Pages.Sport);

    /// <summary>What is said on entering a state.</summary>
    public static Advice[] ForState(ProcessStateIntro state) => state switch
    {
        introA =>
        [
            Named("/intro/part3", "Welcome_to_Game", Pages.Home),
            Named("/intro/part3b", "Take_care_of", Pages.Home),
            Levels,
            Named("/intro/part3d", "pick_money", Pages.Home),
            Named("/intro/part3e", "Emma_is_hungry", "Adam_is_hungry", Pages.Home),
        ],
        introB => [Shared("/intro/measureFirst", "intro_measure_first", Pages.DailyProgram)],
        introC => [Shared("/intro/washFirst", "intro_wash_first", Pages.Glucometer)],
        introD or introAM => [Shared("/intro/measureNow", "intro_measure_now", Pages.Glucometer)],
        introE => [Named("/intro/part7", "glucopen", Pages.Glucometer)],
        introJ => [Named("/intro/insulinNow", "intro_insulin_now", Pages.InsulinPen)],
        introAI => [Shared("/intro/part9", "insulin_pens", Pages.InsulinPen)],
        introAJ => [Shared("/intro/siteByDay", "intro_site_by_day", Pages.InsulinPen)],
        introK => [Shared("/intro/dinnerNow", "intro_dinner_now", Pages.DailyProgram)],
        introL => [Named("/intro/part12_ClickInsuline", "insulin_done_now_eat_Emma", "insulin_don_now_eat_Adam", Pages.DailyProgram)],
        introM => [Shared("/intro/part14", "Move_4BU", Pages.DailyProgram)],
        introN => [Named("/intro/wcNow", "intro_wc_now", Pages.Home)],
        introO => [Named("/intro/part18", "Exercise_after_dinner", Pages.Sport)],
        introP => [Shared("/intro/part19", "Stop_exercise", Pages.Home)],
        introQ => [Named("/intro/part20", "shower_after_sport", Pages.Home)],
        introR => [Named("/intro/part23", "satisfied", Pages.Home), Shared("/intro/part23b", "Faster_time", Pages.Home)],
        introS => [Shared("/intro/part24", "Second_dinner_time", Pages.DailyProgram)],
        introAP => [Shared("/intro/smallMeal", "intro_small_meal", Pages.DailyProgram)],
        introV => [Shared("/intro/part26", "Before_bed_tasks", Pages.DailyProgram)],
        introZ => [Named("/intro/nightInsulin", "intro_night_insulin", Pages.InsulinPen)],
        introAA => [Shared("/intro/longPen", "intro_long_pen", Pages.InsulinPen)],
        introAB => [Shared("/intro/siteAtNight", "intro_site_at_night", Pages.InsulinPen)],
        introAE => [Named("/intro/part27", "Brush_teeth", Pages.Home)],
        introAG => [Named("/intro/part29", "Sleep_and_faster", Pages.Home)],
        introAH => [Shared("/intro/goodNight", "intro_good_night", Pages.Home)],
        _ => [],
    };

    /// <summary>The assessment of a reading in mmol/l: the main game's, but for one caption that has a key of its own.</summary>
    public static IEnumerable<Advice> ForGlycemia(double glycemia) => GuideScript.ForGlycemia(glycemia)
        .Select(advice => advice.BoyKey == "light_hyperglycemia_Adam" ? advice with { BoyKey = "middle_hyperglycemia_Adam" } : advice);
}
