using Kelvora.Game.Core;
using Kelvora.Game.Core.Analytics;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Care.Common;

/// <summary>The rules of a procedure that uses up supplies. What was used is saved, however the scene is left.</summary>
public abstract class CareManager(IPlayerHub hub) : Component
{
    protected IPlayerHub Hub => hub;

    /// <summary>This visit's copy of the supplies.</summary>
    protected ItemsDatabase items { get; } = ItemsDatabase.Load(hub.Catalogues);

    protected Track Track => hub.Track;

    /// <summary>Saves the game and the supplies.</summary>
    public void save() => items.Save();

    /// <summary>The last moment to settle what is under way, before the supplies are saved for good.</summary>
    protected virtual void OnLeaving()
    {
    }

    protected override void OnApplicationPause(bool paused) => save();

    protected override void OnDestroy()
    {
        OnLeaving();
        save();
    }
}
