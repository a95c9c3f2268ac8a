using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>A walk through part of the game that snaps what is worth seeing. The gallery, the benchmark and the tests find and play every one.</summary>
public abstract class Tour
{
    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    public string Name => GetType().Name;

    /// <summary>False for one that only lays pictures out, and shows nothing that a player would see.</summary>
    public virtual bool IsPlay => true;

    /// <summary>Readies the closed game. Unless overridden, the tour begins in the kitchen of a new game.</summary>
    public virtual void Prepare(Player player) => player.SkipFirstDay();

    public abstract void Play(Player player);

    /// <summary>Plays the tour in a new data folder; <paramref name="watch"/> meets the player before the launch.</summary>
    public void Run(string language, Action<Player>? watch = null)
    {
        using var player = new Player(language: language);
        watch?.Invoke(player);
        Prepare(player);
        Play(player.Launch());
    }
}
