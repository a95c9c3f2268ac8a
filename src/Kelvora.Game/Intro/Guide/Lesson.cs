using Kelvora.Game.Core;
using static Kelvora.Game.Intro.ProcessStateIntro;

namespace Kelvora.Game.Intro;

/// <summary>One step of the guided day, which begins at home.</summary>
/// <param name="Start">The state in which the home waits for it.</param>
/// <param name="Asks">What the player is to start; null while the guide waits for the clock or for the end of the run.</param>
/// <param name="Room">Where its button is.</param>
/// <param name="Further">The states that it passes through, none of which can go on at home.</param>
public sealed record Lesson(ProcessStateIntro Start, Activities? Asks, Rooms Room, params ProcessStateIntro[] Further)
{
    /// <summary>The whole day, in order.</summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new(introA, Activities.Food, Rooms.Kitchen),
        new(introB, Activities.Measurement, Rooms.Kitchen),
        new(introC, Activities.Hands, Rooms.Bathroom),
        new(introD, Activities.Measurement, Rooms.Kitchen, introE, introF, introG, introH, introI),
        new(introJ, Activities.Insulin, Rooms.Kitchen, introAI, introAJ, introAK, introAL),
        new(introK, Activities.Food, Rooms.Kitchen, introL, introM),
        new(introN, Activities.WC, Rooms.Bathroom, introAN, introAO),
        new(introO, Activities.Sport, Rooms.Livingroom),
        new(introP, null, Rooms.Livingroom),
        new(introQ, Activities.Shower, Rooms.Bathroom),
        new(introR, null, Rooms.Any),
        new(introS, Activities.Food, Rooms.Kitchen, introAP, introT, introU),
        new(introV, Activities.Hands, Rooms.Bathroom, introW, introX, introY),
        new(introAM, Activities.Measurement, Rooms.Kitchen, introAQ),
        new(introZ, Activities.Insulin, Rooms.Kitchen, introAA, introAB, introAC, introAD),
        new(introAE, Activities.Teeth, Rooms.Bathroom, introAF),
        new(introAG, Activities.Sleep, Rooms.Bedroom),
        new(introAH, null, Rooms.Any),
    ];

    private static readonly Dictionary<ProcessStateIntro, int> Numbers =
        All.SelectMany((lesson, number) => lesson.Further.Append(lesson.Start).Select(state => (state, number))).ToDictionary();

    /// <summary>The player is to run the clock fast.</summary>
    public bool WaitsForClock => Start is introR or introAH;

    /// <summary>Whether a state belongs to any lesson.</summary>
    public static bool Covers(ProcessStateIntro state) => Numbers.ContainsKey(state);

    /// <summary>The lesson that a state belongs to.</summary>
    public static Lesson Of(ProcessStateIntro state) => All[Numbers[state]];

    /// <summary>Whether this is the lesson of a state, or a later one.</summary>
    public bool HasReached(ProcessStateIntro state) => Numbers[Start] >= Numbers[state];
}
