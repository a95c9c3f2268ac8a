using Kelvora.Game.Core;

namespace Kelvora.Game.Intro;

/// <summary>The states that the child can be in on the guided day.</summary>
public static class StateIntro
{
    /// <summary>The guided day knows the activities up to fast sugar.</summary>
    public const int numOfActivities = 17;

    /// <summary>The main game's states without illness and ketoacidosis, and with a high that refuses food, meter and pen.</summary>
    public static Dictionary<string, State> createAllStateObjects() => State.createAllStateObjects().Values
        .Where(state => state.name is not (StateName.Illness or StateName.SeriouslyIll or StateName.Ketoacidosis or StateName.SeriouslyKeto))
        .ToDictionary(state => state.name, state => state with { whatCanDo = state.whatCanDo.Where(activity => Allows(state, activity)).ToHashSet() });

    private static bool Allows(State state, Activities activity) =>
        (int)activity < numOfActivities && !(state.name == StateName.Hyper && activity is Activities.Food or Activities.Measurement or Activities.Insulin);
}
