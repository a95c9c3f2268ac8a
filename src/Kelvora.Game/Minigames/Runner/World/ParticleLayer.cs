/*
 * Plays short particle effects from a pool that starts empty and grows on demand. An effect is
 * looked up by name among the idle ones or built, placed, set off, carried left with the current,
 * and returned to the idle list by its own timer. Each effect is in exactly one of the two lists
 * between calls.
 */
namespace Kelvora.Game.Minigames.Runner;

/// <summary>The sparkles of collected coins and the bubbles of burst obstacles, which drift off with the current.</summary>
public sealed class ParticleLayer : SeaLayer
{
    private const string CoinParticle = "CoinParticle";
    private const string ExplosionParticle = "ExplosionParticle";
    private const float PlaySeconds = 2;

    private readonly List<Particles> _activeElements = [];
    private readonly List<Particles> _inactive = [];

    /// <summary>Shows an obstacle bursting.</summary>
    public void AddExplosion(Vec place) => AddElement(ExplosionParticle, NewExplosion, place, count: 22);

    /// <summary>Shows a coin being collected.</summary>
    public void AddCoinParticle(Vec place) => AddElement(CoinParticle, Particles.Sparkles, place, count: 4);

    public override void Reset()
    {
        // Timers must end first: one firing after this loop would put its effect on the idle list
        // twice.
        base.Reset();
        while (_activeElements.Count > 0)
        {
            RemoveElement(_activeElements[0]);
        }
    }

    protected override void Move(float distance)
    {
        foreach (var element in _activeElements)
        {
            element.X -= distance;
        }
    }

    private static Particles NewExplosion() => new() { Art = "runner/bubble", Size = (70, 110), Diameter = (18, 56), Speed = (50, 230), Gravity = (0, -220), Life = (0.5f, 1.1f) };

    private void AddElement(string name, Func<Particles> template, Vec place, int count)
    {
        // The name is the pool key, so coins never reuse an explosion's effect.
        var element = _inactive.Find(effect => effect.Name == name) ?? SpawnNewParticle(template, name);
        _inactive.Remove(element);
        _activeElements.Add(element);
        element.Center = place;
        PlayParticle(element, count);
    }

    private Particles SpawnNewParticle(Func<Particles> template, string name) => Add(template().Named(name));

    private void PlayParticle(Particles element, int count)
    {
        element.Burst(count);
        // Unpaused time only; an explosion's longest Life, 1.1, fits within these 2 seconds.
        this.Progress(PlaySeconds, Steadily, then: () => RemoveElement(element));
    }

    private void RemoveElement(Particles element)
    {
        element.Clear();
        _activeElements.Remove(element);
        _inactive.Add(element);
    }
}
