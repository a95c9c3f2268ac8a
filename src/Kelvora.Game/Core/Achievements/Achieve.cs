/*
 * Keeps named counts and unlocks achievements once all their counts have passed their limits.
 * Properties must be defined first, because an achievement looks its own up as it is defined.
 * Changes made through SetValue or AddValue unlock nothing until CheckAchievements is called.
 */
namespace Kelvora.Game.Core.Achievements;

/// <summary>Something that unlocks, for good, once all its properties are active.</summary>
public sealed class Achievement(string name, IReadOnlyList<Property> properties)
{
    public string Name => name;

    public IReadOnlyList<Property> Properties => properties;

    public bool Unlocked { get; internal set; }
}

/// <summary>Properties, and the achievements that depend on them.</summary>
public sealed class Achieve
{
    public const string ActiveIfGreaterThan = ">";
    public const string ActiveIfLessThan = "<";

    private readonly OrderedDictionary<string, Property> _properties = [];
    private readonly OrderedDictionary<string, Achievement> _achievements = [];

    /// <summary>
    /// The limit itself is not enough: with "&gt;" and 10, a value of 10 is inactive and 11 is
    /// active.
    /// </summary>
    public void DefineProperty(string name, int initialValue, string activation, int activationValue, params IReadOnlyCollection<string> tags) =>
        _properties[name] = new(name, initialValue, activation, activationValue, tags);

    /// <summary>
    /// Holds the property objects themselves, so redefining a property later leaves the achievement
    /// watching the old one. An unknown name throws.
    /// </summary>
    public void DefineAchievement(string name, params IEnumerable<string> properties) =>
        _achievements[name] = new(name, [.. properties.Select(property => _properties[property])]);

    public void SetValue(string property, int value) => _properties[property].Set(value);

    public void SetValue(IEnumerable<string> properties, int value) => properties.ToList().ForEach(property => SetValue(property, value));

    /// <summary>
    /// The sum still goes through Property.Set, so adding -2 to a "&gt;" property at 5 leaves it at
    /// 5.
    /// </summary>
    public void AddValue(string property, int amount) => SetValue(property, _properties[property].Value + amount);

    public void AddValue(IEnumerable<string> properties, int amount) => properties.ToList().ForEach(property => AddValue(property, amount));

    /// <summary>
    /// Achievements already unlocked stay so.
    /// </summary>
    public void ResetProperties(params IReadOnlyCollection<string> tags) =>
        _properties.Values.Where(property => property.Matches(tags)).ToList().ForEach(property => property.Reset());

    /// <summary>Unlocks what has become due and answers it.</summary>
    public IReadOnlyList<Achievement> CheckAchievements(params IReadOnlyCollection<string> tags)
    {
        // The list is built before the flags change; a lazy query would run again for the caller
        // and find nothing still locked.
        var due = _achievements.Values
            .Where(achievement => !achievement.Unlocked && achievement.Properties.All(property => property.IsActive && property.Matches(tags)))
            .ToList();
        due.ForEach(achievement => achievement.Unlocked = true);
        return due;
    }

    public string DumpProperties() => string.Concat(_properties.Values.Select(property => FormattableString.Invariant($"{property.Name}={property.Value}, ")));
}
