namespace Kelvora.Platform.Scenes;

/// <summary>How to make each scene, by a name whose case does not matter.</summary>
public sealed class SceneMap
{
    private readonly Dictionary<string, (string Name, Func<Scene> Make)> _scenes = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Names => _scenes.Keys;

    public void Add(string name, Func<Scene> make) => _scenes.Add(name, (name, make));

    public bool Has(string name) => _scenes.ContainsKey(name);

    internal Scene Make(string name) => _scenes.TryGetValue(name, out var scene)
        ? scene.Make().Named(scene.Name)
        : throw new KeyNotFoundException($"There is no scene called \"{name}\".");
}
