namespace Kelvora.Game.Core;

/// <summary>How the child's states, taken together, show on the outside.</summary>
public enum Mood
{
    /// <summary>At ease, with a happy face.</summary>
    Well,

    /// <summary>High glucose: the usual pose with a sad face.</summary>
    High,

    /// <summary>Low glucose, illness or ketoacidosis: the sad pose and face.</summary>
    Unwell,

    /// <summary>The serious form of any of those three: the injured pose and a sad face.</summary>
    Serious,
}
