using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>
/// The activity gate. The child is in three states at once, and may do only what all three allow.
/// The home shows what it finds here: the room on view, whether the child is in it, and the child's mood.
/// </summary>
/// <param name="allStates">The states by name, such as <see cref="State.createAllStateObjects"/>.</param>
/// <param name="log">Takes every change and refusal.</param>
public class ActualActivity(IReadOnlyDictionary<string, State> allStates, DebugLog log)
{
    /// <summary>What the child is doing, or else its glucose band.</summary>
    public State actualState { get; private set; } = allStates[StateName.Normal];

    /// <summary>"normal", "illness" or "seriouslyIll".</summary>
    public State illState { get; private set; } = allStates[StateName.Normal];

    /// <summary>"normal", "ketoacidosis" or "seriouslyKeto".</summary>
    public State ketoacidosisState { get; private set; } = allStates[StateName.Normal];

    /// <summary>The room on screen, or the one to come back to while another scene is open.</summary>
    public Rooms viewingRoom { get; private set; } = Rooms.Kitchen;

    /// <summary>The activities permitted in this day period.</summary>
    public ActionHistory actionHistory { get; } = new();

    /// <summary>False while sleep, sport or the WC keeps the child in another room than the one on view.</summary>
    public bool IsAvatarInView => actualState.IsSeenIn(viewingRoom);

    /// <summary>What the face shows, and the pose too if the actual state's <see cref="State.canBodyBeAffectedByGlycemia"/>.</summary>
    public Mood Mood => (actualState.name, illState.name, ketoacidosisState.name) switch
    {
        (StateName.SeriousHypo, _, _) or (_, StateName.SeriouslyIll, _) or (_, _, StateName.SeriouslyKeto) => Mood.Serious,
        (StateName.Hypo, _, _) or (_, StateName.Illness, _) or (_, _, StateName.Ketoacidosis) => Mood.Unwell,
        (StateName.Hyper, _, _) => Mood.High,
        _ => Mood.Well,
    };

    /// <summary>Raised after a room was chosen, also when it is the one already on view.</summary>
    public event Action<Rooms>? RoomChanged;

    /// <summary>Raised with an activity that the gate has refused. The bubble that explains it goes by the actual state.</summary>
    public event Action<Activities>? Refused;

    /// <summary>Whether the gate would let an activity pass.</summary>
    public virtual bool Allows(Activities num) =>
        actualState.isActivityAllowed(num) && illState.isActivityAllowed(num) && ketoacidosisState.isActivityAllowed(num);

    /// <summary>Asks for an activity. When the answer is yes it is in the history, and the caller starts it.</summary>
    public bool activityPermission(Activities num)
    {
        if (Allows(num))
        {
            actionHistory.Add(num);
            return true;
        }

        Refuse(num);
        return false;
    }

    /// <summary>Turns a wish down, for the home to explain.</summary>
    public void Refuse(Activities num)
    {
        log.Write($"actual state {actualState.name} -> you can not do it");
        Refused?.Invoke(num);
    }

    /// <summary>Looks at another room. A child lying awake in bed gets up and comes along.</summary>
    public void changeRoom(Rooms r)
    {
        if (actualState.name == StateName.Lay && r != Rooms.Bedroom)
        {
            stateChangedByUser(StateName.Normal);
        }

        viewingRoom = r;
        RoomChanged?.Invoke(r);
    }

    /// <summary>The player has the child start or stop doing something.</summary>
    public void stateChangedByUser(string name)
    {
        log.Write($"state changed by user = {name}");
        actualState = allStates[name];
    }

    /// <summary>Takes the glucose band. It never interrupts what the child is doing.</summary>
    public void glycemiaStateChanged(string name)
    {
        if (name != actualState.name && actualState.canBodyBeAffectedByGlycemia)
        {
            log.Write($"state changed by glycemia simulator -> {name}");
            actualState = allStates[name];
        }
    }

    /// <summary>Takes the illness state.</summary>
    public void illStateChanged(string name)
    {
        if (name != illState.name)
        {
            illState = allStates[name];
            log.Write($"Ill state changed-> {name}");
        }
    }

    /// <summary>Takes the ketone band.</summary>
    public void ketoacidosisStateChanged(string name)
    {
        if (name != ketoacidosisState.name)
        {
            ketoacidosisState = allStates[name];
            log.Write($"Keto state changed-> {name}");
        }
    }
}
