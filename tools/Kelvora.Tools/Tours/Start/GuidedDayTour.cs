using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Core.Start;
using Kelvora.Game.Intro;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The guided first day, from the welcome to the main home, with a picture of every state of its script.</summary>
public sealed class GuidedDayTour : Tour
{
    /// <summary>Sets the flags of a player who has chosen a child and seen the opening.</summary>
    public static Player SkipOpening(Player player, TypeOfBody child = TypeOfBody.Girl) => player.Prepare(settings =>
    {
        settings.SetInt(StartFlags.DisclaimerAccepted, 1);
        settings.SetInt(StartFlags.AvatarChosen, (int)child);
        settings.SetInt(StartFlags.OpeningSeen, 1);
    });

    /// <summary>Where the script stands; null outside the guided day.</summary>
    public static ProcessStateIntro? StateOf(Player player) => (player.Game.RunningHub as GameManagerIntro)?.Script.p.CurrentState;

    /// <summary>Goes by what pulses on screen, from anywhere in the guided day to the main home.</summary>
    public static void FollowTheGuide(Player player, Action? beforeMove = null) =>
        Follower.FollowUntil(player, () => player.SceneName == SceneNames.Home, beforeMove);

    /// <summary>Goes by what pulses on screen until the script is in a state.</summary>
    public static void FollowTo(Player player, ProcessStateIntro state) => Follower.FollowUntil(player, () => StateOf(player) == state);

    public override void Prepare(Player player) => SkipOpening(player);

    public override void Play(Player player)
    {
        HashSet<(string?, ProcessStateIntro?, Rooms?)> seen = [];
        Follower.FollowUntil(player, () => player.Sees(GameManager.HandOverCover), beforeMove: () =>
        {
            if (seen.Add((player.SceneName, StateOf(player), player.Game.RunningHub?.actualActivity.viewingRoom)))
            {
                player.Snap($"{seen.Count:00}_{StateOf(player)}");
            }
        });
        player.Wait(1);
        player.Snap("morning");
        FollowTheGuide(player);
    }
}
