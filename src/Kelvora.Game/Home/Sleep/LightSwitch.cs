using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>The bedroom's light: off sends the child to sleep, on wakes it.</summary>
public static class LightSwitch
{
    /// <summary>Switches the light, once the gate has allowed <see cref="Activities.Sleep"/>. A woken child stays in bed until another room is chosen.</summary>
    public static void turnTheLight(IPlayerHub hub)
    {
        hub.avatar.isSleeping = !hub.avatar.isSleeping;
        hub.actualActivity.stateChangedByUser(hub.avatar.isSleeping ? StateName.Sleep : StateName.Lay);
    }
}
