using static Kelvora.Game.Core.Activities;

namespace Kelvora.Game.Core;

/// <summary>One state the child can be in, with what it allows.</summary>
/// <param name="name">One of <see cref="StateName"/>.</param>
/// <param name="room">The room the state keeps the child in, or <see cref="Rooms.Count"/> for none.</param>
/// <param name="canFaceBeAffectedByGlycemia">The face shows how the child feels.</param>
/// <param name="canBodyBeAffectedByGlycemia">The pose shows it too, and a glucose band may replace the state.</param>
/// <param name="whatCanDo">The activities allowed; all others are refused.</param>
public sealed record State(
    string name,
    Rooms room,
    bool canFaceBeAffectedByGlycemia,
    bool canBodyBeAffectedByGlycemia,
    IReadOnlySet<Activities> whatCanDo)
{
    /// <summary>Whether the state allows an activity.</summary>
    public bool isActivityAllowed(Activities activityNum) => whatCanDo.Contains(activityNum);

    /// <summary>Whether a child in this state is seen by a player who looks at a room.</summary>
    public bool IsSeenIn(Rooms viewed) => room == Rooms.Count || room == viewed;

    /// <summary>The main game's states by name.</summary>
    public static Dictionary<string, State> createAllStateObjects()
    {
        Activities[] care = [Activities.Food, Measurement, Insulin];
        Activities[] hygiene = [Shower, WC, Teeth, Hands];
        Activities[] errands = [Fitbit, Food2, Furniture, Pharmacy];
        Activities[] devices = [SensorCalibration, SensorApplication, PumpApplication];

        State[] states =
        [
            Busy(StateName.Sleep, Rooms.Bedroom, [Measurement, Games, Sleep, .. errands]),
            Busy(StateName.Lay, Rooms.Count, [Sleep]),
            Feeling(StateName.Hypo, [.. care, .. hygiene, Sport, Sweets, Keto, .. errands, .. devices]),
            Feeling(StateName.SeriousHypo, [Measurement, Sweets, Keto, .. errands, .. devices]),
            Feeling(StateName.Hyper, [.. care, .. hygiene, Sport, Clothes, Sleep, Keto, .. errands, .. devices]),
            Busy(StateName.Sport, Rooms.Livingroom, [Games, .. errands, .. devices]),
            Busy(StateName.Wc, Rooms.Bathroom, []),
            Feeling(StateName.Normal, [.. Enum.GetValues<Activities>().Where(activity => activity != Count)]),
            Busy(StateName.School, Rooms.Count, [Games, School, Keto, SensorCalibration, .. errands]),
            Feeling(StateName.Ketoacidosis, [.. care, .. hygiene, Games, Clothes, Food2, Furniture, Pharmacy, Sleep, Sweets, Keto]),
            Feeling(StateName.SeriouslyKeto, [Measurement, Keto]),
            Feeling(StateName.Illness, [.. care, .. hygiene, Food2, Pharmacy, Sleep, Sweets, Keto]),
            Feeling(StateName.SeriouslyIll, []),
        ];
        return states.ToDictionary(state => state.name);
    }

    // Something the child is doing: it keeps its pose, and glucose does not end it.
    private static State Busy(string name, Rooms room, HashSet<Activities> allowed) =>
        new(name, room, canFaceBeAffectedByGlycemia: true, canBodyBeAffectedByGlycemia: false, allowed);

    // How the child feels: it shows in face and pose, in any room.
    private static State Feeling(string name, HashSet<Activities> allowed) =>
        new(name, Rooms.Count, canFaceBeAffectedByGlycemia: true, canBodyBeAffectedByGlycemia: true, allowed);
}
