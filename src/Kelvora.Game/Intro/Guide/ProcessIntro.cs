using Kelvora.Game.Core;
using Kelvora.Platform.Logging;
using static Kelvora.Game.Intro.CommandIntro;
using static Kelvora.Game.Intro.ProcessStateIntro;

namespace Kelvora.Game.Intro;

/// <summary>The state machine of the guided day.</summary>
public sealed class ProcessIntro(Logger logger)
{
    // What the player may do at will, once it has been taught, without moving the script.
    private static readonly CommandIntro[] Hands = [intro_hands_back, intro_hands_exit];
    private static readonly CommandIntro[] Bathroom = [.. Hands, intro_wc_exit];
    private static readonly CommandIntro[] Running = [intro_sport_enter, intro_sport_exit];
    private static readonly CommandIntro[] Pastimes = [.. Bathroom, .. Running, intro_shower_exit];
    private static readonly CommandIntro[] Teeth = [intro_teeth_back, intro_teeth_exit];

    // Wishes that come at the wrong time, each with the return state that answers it.
    private static readonly (CommandIntro, ProcessStateIntro)[] NotAfterDinner = [(intro_insulin_enter, introAO), (intro_food_enter, introAN)];
    private static readonly (CommandIntro, ProcessStateIntro)[] NotAtBedtime = [(intro_food_enter, introX), (intro_time_enter, introU)];

    private static readonly (CommandIntro, ProcessStateIntro)[] BackToEvening =
        [(intro_food_exit, introN), (intro_wc_exit, introO), (intro_sport_exit, introQ), (intro_shower_exit, introR)];

    private static readonly (CommandIntro, ProcessStateIntro)[] BackToWashing = [(intro_food_exit, introV), (intro_hands_exit, introAM)];
    private static readonly (CommandIntro, ProcessStateIntro)[] BackToBed = [(intro_insulin_exit, introAE), (intro_teeth_exit, introAG), (intro_sleep_entry, introAH)];
    private static readonly (CommandIntro, ProcessStateIntro)[] BackToBedtime = [.. BackToWashing, (intro_meas_exit, introZ), .. BackToBed];

    /// <summary>A row is a state, the commands that move on, and those that keep it.</summary>
    public static TransitionTable<ProcessStateIntro, CommandIntro> transitions { get; } = new()
    {
        // The welcome. Food calls for a measurement, and that for clean hands.
        { introA, [(intro_food_enter, introB), (intro_meas_enter, introC)] },
        { introB, [(intro_meas_enter, introC), (intro_hands_exit, introD)], [intro_food_enter] },
        { introC, [(intro_food_enter, introB), (intro_hands_exit, introD)], [intro_meas_enter, intro_hands_back, intro_wc_exit] },

        // The first measurement.
        { introD, [(intro_food_enter, introB), (intro_meas_enter, introE), (intro_meas_first, introF)], Bathroom },
        { introE, [(intro_meas_first, introF), (intro_meas_back, introD)] },
        { introF, [(intro_meas_second, introG), (intro_meas_back, introD)] },
        { introG, [(intro_meas_third, introH), (intro_meas_back, introD)], [intro_meas_second] },
        { introH, [(intro_meas_fourth, introI), (intro_meas_back, introD)] },
        { introI, [(intro_meas_exit, introJ), (intro_meas_back, introD)] },

        // Short-acting insulin.
        { introJ, [(intro_insulin_enter, introAI)], [intro_food_enter, intro_meas_enter, .. Bathroom] },
        { introAI, [(intro_insulin_first, introAJ), (intro_insulin_back, introJ)], [intro_insulin_enter] },
        { introAJ, [(intro_insulin_second, introAK), (intro_insulin_back, introJ)] },
        { introAK, [(intro_insulin_third, introAL), (intro_insulin_back, introJ)] },
        { introAL, [(intro_insulin_exit, introK), (intro_insulin_back, introJ)] },

        // Dinner.
        { introK, [(intro_insulin_enter, introL), (intro_food_enter, introM)], [intro_meas_enter, .. Bathroom] },
        { introM, [(intro_food_back, introK), (intro_food_exit, introN)], [intro_food_enter] },

        // The WC, a run, a shower, and the wait for the night.
        { introN, [(intro_wc_exit, introO), .. NotAfterDinner], [intro_meas_enter, .. Hands] },
        { introO, [(intro_sport_enter, introP), .. NotAfterDinner], [intro_meas_enter, .. Bathroom] },
        { introP, [(intro_sport_exit, introQ)] },
        { introQ, [(intro_shower_exit, introR), .. NotAfterDinner], [intro_meas_enter, .. Bathroom, .. Running] },
        { introR, [(intro_time_exit, introS), .. NotAfterDinner], [intro_meas_enter, intro_time_back, .. Pastimes] },

        // The second dinner.
        { introS, [(intro_food_enter, introAP), (intro_insulin_enter, introT), (intro_time_enter, introU)], [intro_meas_enter, .. Pastimes] },
        { introAP, [(intro_food_exit, introV), (intro_food_back, introS)], [intro_food_enter] },

        // Clean hands and the second measurement.
        {
            introV,
            [(intro_hands_exit, introAM), (intro_meas_enter, introW), (intro_insulin_enter, introY), .. NotAtBedtime],
            [intro_hands_back, intro_wc_exit, intro_shower_exit, .. Running]
        },
        { introAM, [(intro_meas_enter, introAQ), (intro_food_exit, introZ), (intro_insulin_enter, introY), .. NotAtBedtime], [intro_food_back, .. Pastimes] },
        { introAQ, [(intro_meas_exit, introZ), (intro_meas_back, introAM)], [intro_meas_first, intro_meas_second, intro_meas_third, intro_meas_fourth] },

        // Long-acting insulin.
        { introZ, [(intro_insulin_enter, introAA), .. NotAtBedtime], [intro_meas_enter, .. Pastimes] },
        { introAA, [(intro_insulin_first, introAB), (intro_insulin_back, introZ)], [intro_insulin_enter] },
        { introAB, [(intro_insulin_second, introAC), (intro_insulin_back, introZ)] },
        { introAC, [(intro_insulin_third, introAD), (intro_insulin_back, introZ)] },
        { introAD, [(intro_insulin_exit, introAE), (intro_insulin_back, introZ)] },

        // Teeth, bed and the night.
        { introAE, [(intro_teeth_exit, introAG), (intro_insulin_enter, introAF), .. NotAtBedtime], [intro_meas_enter, intro_teeth_back, .. Pastimes] },
        { introAG, [(intro_sleep_entry, introAH), (intro_insulin_enter, introAF), .. NotAtBedtime], [intro_meas_enter, .. Teeth, .. Pastimes] },
        {
            introAH,
            [(intro_time_exit, a), (intro_sleep_exit, introAG), (intro_insulin_enter, introAF), .. NotAtBedtime],
            [intro_meas_enter, intro_time_back, .. Teeth, .. Pastimes]
        },

        // Return states: the guide at once sends the command that leads back to where the player was.
        { introL, [(intro_insulin_enter, introK)] },
        { introAN, BackToEvening },
        { introAO, BackToEvening },
        { introT, [(intro_time_exit, introS)] },
        { introU, [(intro_time_exit, introS), .. BackToBedtime] },
        { introW, [(intro_food_exit, introV)] },
        { introX, BackToBedtime },
        { introY, BackToWashing },
        { introAF, BackToBed },
    };

    public ProcessStateIntro CurrentState { get; set; } = introA;

    /// <summary>Where a command leads from the current state. One that makes no sense there leads nowhere else.</summary>
    public ProcessStateIntro GetNext(CommandIntro command)
    {
        var next = transitions.Next(CurrentState, command);
        if (next is null)
        {
            logger.Write("Invalid transition: {0} -> {1}", CurrentState, command);
        }

        logger.Write("Transition: {0} -> {1} -> {2}", CurrentState, command, next ?? CurrentState);
        return next ?? CurrentState;
    }
}
