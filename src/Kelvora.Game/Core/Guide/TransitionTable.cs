using System.Collections;

namespace Kelvora.Game.Core;

/// <summary>Where each command leads from each state. It is written as a collection initialiser, a row to a state.</summary>
public sealed class TransitionTable<TState, TCommand> : IEnumerable<(TState From, TCommand Command, TState To)>
    where TState : struct, Enum
    where TCommand : struct, Enum
{
    private readonly Dictionary<(TState From, TCommand Command), TState> _targets = [];

    /// <summary>Enters a state's row: the commands that move on, and those that keep the state.</summary>
    public void Add(TState state, (TCommand Command, TState To)[] moves, TCommand[]? stays = null)
    {
        foreach (var (command, to) in moves.Concat((stays ?? []).Select(command => (command, state))))
        {
            _targets.Add((state, command), to);
        }
    }

    /// <summary>The next state; null when the command is not valid in this one.</summary>
    public TState? Next(TState state, TCommand command) => _targets.TryGetValue((state, command), out var to) ? to : null;

    public IEnumerator<(TState From, TCommand Command, TState To)> GetEnumerator() =>
        _targets.Select(entry => (entry.Key.From, entry.Key.Command, entry.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
