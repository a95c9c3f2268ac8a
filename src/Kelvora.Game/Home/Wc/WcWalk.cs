/*
 * Runs the trip on timers: goWC starts the Trip routine, the avatar's walk through the door and a
 * delayed flush. Trip holds the Wc state with the HUD hidden for five seconds, then fills the
 * bathroom bar, restores Normal and saves. The HUD and the caller's callback follow two seconds
 * later.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;

namespace Kelvora.Game.Home;

/// <summary>The child's trip to the WC, during which the home is locked.</summary>
sealed class WcWalk(IPlayerHub hub, avatar_animation_trigger avatar, WC_doors_anim_trigger door, Node hud) : Component
{
    private const float SecondsAway = 5, SecondsUntilHud = 2;
    private const float FlushAtSecond = 3.4f;

    public void goWC(Action? back)
    {
        Run(Trip(back));
        avatar.startGoingWC(door);
        // At 3.4 s the flush falls within the five seconds that Trip waits.
        After(FlushAtSecond, () => Stage.Audio.Play("home/flush"));
    }

    // A scene change must not leave the child in a state that allows nothing.
    protected override void OnDestroy()
    {
        // Only the Wc state is undone here; any other state is left as it is.
        if (hub.actualActivity.actualState.name == StateName.Wc)
        {
            hub.actualActivity.stateChangedByUser(StateName.Normal);
        }
    }

    private IEnumerable<Wait> Trip(Action? back)
    {
        hub.actualActivity.stateChangedByUser(StateName.Wc);
        showHUD(false);
        yield return Wait.Seconds(SecondsAway);

        hub.Bars.bathroomBarValue = 1;
        avatar.startGoingFromWC(door);
        hub.actualActivity.stateChangedByUser(StateName.Normal);
        hub.saveGame();
        hub.AddActivity(TypeOfTask.Wc);
        yield return Wait.Seconds(SecondsUntilHud);

        showHUD(true);
        back?.Invoke();
    }

    private void showHUD(bool show)
    {
        hud.Visible = show;
        hub.setVisibilityTopPanel(show);
    }
}
