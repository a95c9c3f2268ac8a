/*
 * Holds the moves of the scripted first day as data, from introA until the script hands over to
 * the ordinary state a. Process looks a command up in DayTransitions first and comes here only
 * when that gives null. A pair found in neither table is logged and sends the guide to a, which
 * drops the child out of the script, so a harmless repeat has to be listed among the commands that
 * keep a state. GuideScript has no advice for these states, so moving between them queues no state
 * advice. The table is built once, and the same command entered twice for one state throws while
 * it is built.
 */
using static Kelvora.Game.Core.Command;
using static Kelvora.Game.Core.ProcessState;

namespace Kelvora.Game.Core;

/// <summary>The first day's states of the main guide. A row is a state, the commands that move on, and those that keep it.</summary>
internal static class FirstDayTransitions
{
    /// <summary>
    /// A state does not remember where it was entered from, so the numbered intro_auto commands
    /// must name the way back. From introQ, intro_food_enter leads to introAN; there
    /// intro_auto_third returns to introQ, while intro_auto_second would land in introO. Measuring
    /// runs introE to introI, one step for each of intro_meas_first to intro_meas_fourth, and
    /// intro_meas_back returns to introD from any of them. The insulin steps exist twice because
    /// their back command differs: introAI to introAL return to introJ, introAA to introAD to
    /// introZ. Only intro_time_exit in introAH leads out, to a.
    /// </summary>
    public static TransitionTable<ProcessState, Command> Table { get; } = new()
    {
        { introA, [(intro_food_enter, introB), (intro_meas_enter, introC)] },
        { introB, [(intro_auto_second, introC), (intro_auto_third, introD)], [intro_auto_first] },
        { introC, [(intro_hands_exit, introD)], [intro_food_enter, intro_meas_enter, intro_hands_back, intro_wc_exit] },
        { introD, [(intro_food_enter, introB), (intro_meas_enter, introE)], [intro_hands_back, intro_hands_exit, intro_wc_exit] },
        { introE, [(intro_meas_first, introF), (intro_meas_back, introD)] },
        { introF, [(intro_meas_second, introG), (intro_meas_back, introD)] },
        { introG, [(intro_meas_third, introH), (intro_meas_back, introD)] },
        { introH, [(intro_meas_fourth, introI), (intro_meas_back, introD)] },
        { introI, [(intro_meas_back, introD), (intro_meas_exit, introJ)] },
        {
            introJ,
            [(intro_insulin_enter, introAI)],
            [intro_food_enter, intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit]
        },
        {
            introK,
            [(intro_food_enter, introM), (intro_insulin_enter, introL)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit]
        },
        { introL, [(intro_auto, introK)] },
        { introM, [(intro_food_back, introK), (intro_food_exit, introN)] },
        {
            introN,
            [(intro_food_enter, introAN), (intro_insulin_enter, introAO), (intro_wc_exit, introO)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit]
        },
        {
            introO,
            [(intro_food_enter, introAN), (intro_insulin_enter, introAO), (intro_sport_enter, introP)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit]
        },
        { introP, [(intro_sport_exit, introQ)] },
        {
            introQ,
            [(intro_food_enter, introAN), (intro_insulin_enter, introAO), (intro_shower_exit, introR)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit]
        },
        {
            introR,
            [(intro_food_enter, introAN), (intro_insulin_enter, introAO), (intro_time_exit, introS)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit, intro_shower_exit,
                intro_time_back]
        },
        {
            introS,
            [(intro_food_exit, introV), (intro_insulin_enter, introT), (intro_time_enter, introU)],
            [intro_food_back, intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit,
                intro_shower_exit]
        },
        { introT, [(intro_auto, introS)] },
        {
            introU,
            [(intro_auto_first, introS), (intro_auto_second, introV), (intro_auto_third, introZ), (intro_auto_fourth, introAE),
                (intro_auto_fifth, introAG), (intro_auto_sixth, introAH), (intro_auto_seventh, introAM)]
        },
        {
            introV,
            [(intro_food_enter, introX), (intro_meas_enter, introW), (intro_hands_exit, introAM), (intro_insulin_enter, introY),
                (intro_time_enter, introU)],
            [intro_hands_back, intro_wc_exit, intro_sport_exit, intro_shower_exit]
        },
        { introW, [(intro_auto, introV)] },
        {
            introX,
            [(intro_auto_first, introV), (intro_auto_second, introZ), (intro_auto_third, introAE), (intro_auto_fourth, introAG),
                (intro_auto_fifth, introAH), (intro_auto_sixth, introAM)]
        },
        { introY, [(intro_auto_first, introV), (intro_auto_second, introAM)] },
        {
            introZ,
            [(intro_food_enter, introX), (intro_insulin_enter, introAA), (intro_time_enter, introU)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit, intro_shower_exit]
        },
        { introAA, [(intro_insulin_first, introAB), (intro_insulin_back, introZ)] },
        { introAB, [(intro_insulin_second, introAC), (intro_insulin_back, introZ)] },
        { introAC, [(intro_insulin_third, introAD), (intro_insulin_back, introZ)] },
        { introAD, [(intro_insulin_back, introZ), (intro_insulin_exit, introAE)] },
        {
            introAE,
            [(intro_food_enter, introX), (intro_insulin_enter, introAF), (intro_time_enter, introU), (intro_teeth_exit, introAG)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit, intro_shower_exit,
                intro_teeth_back]
        },
        { introAF, [(intro_auto_first, introAE), (intro_auto_second, introAG), (intro_auto_third, introAH)] },
        {
            introAG,
            [(intro_food_enter, introX), (intro_insulin_enter, introAF), (intro_time_enter, introU), (intro_sleep_entry, introAH)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit, intro_shower_exit,
                intro_sleep_exit]
        },
        {
            introAH,
            [(intro_food_enter, introX), (intro_insulin_enter, introAF), (intro_time_enter, introU), (intro_time_exit, a)],
            [intro_meas_back, intro_meas_exit, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit, intro_shower_exit,
                intro_time_back, intro_teeth_back, intro_teeth_exit]
        },
        { introAI, [(intro_insulin_first, introAJ), (intro_insulin_back, introJ)] },
        { introAJ, [(intro_insulin_second, introAK), (intro_insulin_back, introJ)] },
        { introAK, [(intro_insulin_third, introAL), (intro_insulin_back, introJ)] },
        { introAL, [(intro_insulin_back, introJ), (intro_insulin_exit, introK)] },
        {
            introAM,
            [(intro_food_enter, introX), (intro_food_exit, introZ), (intro_insulin_enter, introY), (intro_time_enter, introU)],
            [intro_food_back, intro_hands_back, intro_hands_exit, intro_wc_exit, intro_sport_exit, intro_shower_exit]
        },
        { introAN, [(intro_auto_first, introN), (intro_auto_second, introO), (intro_auto_third, introQ), (intro_auto_fourth, introR)] },
        { introAO, [(intro_auto_first, introN), (intro_auto_second, introO), (intro_auto_third, introQ), (intro_auto_fourth, introR)] },
    };
}
