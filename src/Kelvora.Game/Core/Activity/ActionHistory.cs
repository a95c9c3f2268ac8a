namespace Kelvora.Game.Core;

/// <summary>The activities permitted since the day period began, oldest first.</summary>
public sealed class ActionHistory
{
    private readonly List<Action> _actions = [];

    /// <summary>One permitted activity.</summary>
    public readonly record struct Action(Activities num);

    /// <summary>Every entry, oldest first.</summary>
    public IReadOnlyList<Action> Entries => _actions;

    /// <summary>Whether the activity has been permitted in this period.</summary>
    public bool Contains(Activities num) => _actions.Contains(new Action(num));

    /// <summary>Notes a permitted activity.</summary>
    public void Add(Activities num) => _actions.Add(new Action(num));

    /// <summary>Forgets every entry.</summary>
    public void Clear() => _actions.Clear();
}
