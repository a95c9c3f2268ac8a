namespace Kelvora.Game.Core;

/// <summary>The bedroom's light: off sends the child to sleep, on wakes it.</summary>
public static class LightSwitch
{
    /// <summary>Switches the light, once the gate has allowed <see cref="Activities.Sleep"/>. A woken child stays in bed until another room is chosen.</summary>
    public static void turnTheLight(IPlayerHub hub)
    {
        if (hub.avatar.isSleeping)
        {
            startLayingUp(hub);
        }
        else
        {
            sendAvatarToBed(hub);
        }
    }

    /// <summary>Puts the child to sleep: when the light goes off, and when a game that was left asleep is loaded.</summary>
    public static void sendAvatarToBed(IPlayerHub hub)
    {
        hub.avatar.isSleeping = true;
        hub.actualActivity.stateChangedByUser(StateName.Sleep);
    }

    private static void startLayingUp(IPlayerHub hub)
    {
        hub.Stage.Log.Write("start laying up...");
        hub.avatar.isSleeping = false;
        hub.actualActivity.stateChangedByUser(StateName.Lay);
    }
}
