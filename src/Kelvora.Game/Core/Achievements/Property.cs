namespace Kelvora.Game.Core.Achievements;

/// <summary>A count that achievements watch. It moves only towards its activation value.</summary>
/// <param name="name">What achievements call it.</param>
/// <param name="initialValue">Where it starts, and returns to on a reset.</param>
/// <param name="activation"><see cref="Achieve.ActiveIfGreaterThan"/> or <see cref="Achieve.ActiveIfLessThan"/>.</param>
/// <param name="activationValue">The value to get beyond.</param>
/// <param name="tags">The groups that it is reset and checked with.</param>
public sealed class Property(string name, int initialValue, string activation, int activationValue, IReadOnlyCollection<string> tags)
{
    private readonly int _initialValue = initialValue;

    public string Name => name;

    public int Value { get; private set; } = initialValue;

    public bool IsActive => Rises ? Value > activationValue : Value < activationValue;

    private bool Rises => activation == Achieve.ActiveIfGreaterThan;

    internal void Set(int value) => Value = Rises ? Math.Max(Value, value) : Math.Min(Value, value);

    internal void Reset() => Value = _initialValue;

    /// <summary>Whether it carries one of the tags; no tags at all match every property.</summary>
    internal bool Matches(IReadOnlyCollection<string> wanted) => wanted.Count == 0 || tags.Intersect(wanted).Any();
}
