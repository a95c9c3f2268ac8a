namespace Kelvora.Game.Core.Levels;

/// <summary>A scene object that is shown only within a range of levels.</summary>
public sealed record LevelEnablerItem(Node target, int minLevel, int maxLevel = 100)
{
    /// <summary>Shows or hides the target for a level.</summary>
    public void Apply(int level) => target.Visible = level >= minLevel && level <= maxLevel;
}

/// <summary>Shows scene objects by the child's level: when its scene starts, and again whenever the level rises.</summary>
public sealed class LevelEnabler(MyAvatar avatar, params LevelEnablerItem[] targets) : Component
{
    private int _lastLevel = -1;

    protected override void Start() => Update(0);

    protected override void Update(float seconds)
    {
        if (avatar.level <= _lastLevel)
        {
            return;
        }

        _lastLevel = avatar.level;
        foreach (var item in targets)
        {
            item.Apply(_lastLevel);
        }
    }
}
