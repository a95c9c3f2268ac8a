using Kelvora.Game.Core;
using Kelvora.Platform.Logging;

namespace Kelvora.Game.Core;

/// <summary>The guide's state machine: whether the child has been measured, fed and given insulin in this day period.</summary>
public sealed class Process(DebugLog log)
{
    public ProcessState CurrentState { get; set; } = ProcessState.introA;

    /// <summary>The state in which a day period begins.</summary>
    public static ProcessState StartOf(DayTime period) => period switch
    {
        DayTime.snack1 or DayTime.snack2 => ProcessState.snack,
        DayTime.snack3 => ProcessState.bed,
        _ => ProcessState.a,
    };

    /// <summary>Where a command leads from the current state. One that makes no sense there starts the meal over.</summary>
    public ProcessState GetNext(Command command)
    {
        if (Next(command) is { } next)
        {
            return next;
        }

        log.Write($"Invalid transition: {CurrentState} -> {command}");
        return ProcessState.a;
    }

    /// <summary>Whether a command makes sense in the current state.</summary>
    public bool Expects(Command command) => Next(command) is not null;

    private ProcessState? Next(Command command) =>
        DayTransitions.Table.Next(CurrentState, command) ?? FirstDayTransitions.Table.Next(CurrentState, command);
}
