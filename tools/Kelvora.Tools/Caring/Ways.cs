using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Stories;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Caring;

/// <summary>Getting about: out of a room into an activity, home again from anywhere, and on through the day.</summary>
public static class Ways
{
    public const string Kitchen = "btn_kitchen", Bathroom = "btn_bath", LivingRoom = "btn_living", Bedroom = "btn_bed";

    private const int MostTries = 60;
    private const int LongestPeriodSeconds = 60;

    private static readonly string[] PopupClosers = ["warning_close", "ambulance_close", "notice_ok", "reward_ok"];
    private static readonly string[] WaysBack = ["ok", "home", "btn_back", "btn_exit", "back", "next", "btn_pause"];

    /// <summary>From the first screen of a new player, through the opening and the guided day, to the main home.</summary>
    public static void PlayFirstDay(this Player player)
    {
        FirstStartTour.ToDisclaimer(player);
        player.Tap("accept");
        OpeningTour.Choose(player, girl: true);
        OpeningTour.WatchOpening(player);
        GuidedDayTour.FollowTheGuide(player);
    }

    /// <summary>Goes to a room and presses its buttons, one after another.</summary>
    public static void Enter(this Player player, string room, params string[] buttons)
    {
        player.Tap(room, thenWait: 0);
        Array.ForEach(buttons, button => player.Tap(button));
        HomeTour.HearDoctorOut(player);
    }

    /// <summary>Closes the pop-up in front, and answers whether there was one.</summary>
    public static bool ClosePopup(this Player player) => TapFirst(player, PopupClosers);

    /// <summary>Presses whatever leads back, and sits through any celebration, until the home can be played.</summary>
    public static void ComeHome(this Player player)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            HomeTour.HearDoctorOut(player);
            if (player.ClosePopup())
            {
                continue;
            }

            if (player.SceneName == SceneNames.Home && player.CanTap(Kitchen) && player.CanTap("levelBtn"))
            {
                return;
            }

            // A story is left by reading it.
            if (player.Stage.Scene is StoryScene)
            {
                StoriesTour.Finish(player);
            }
            else if (!TapFirst(player, WaysBack))
            {
                player.Wait(1);
            }
        }

        throw new PlayFailure($"No way leads home from {player.SceneName}. Tappable: {string.Join(' ', player.Tappable())}");
    }

    /// <summary>Runs the fastest clock until the next period begins, and answers false if something stopped it sooner.</summary>
    public static bool WarpOn(this Player player, Func<bool> needsAttention)
    {
        var period = player.Period();
        for (var seconds = 0; seconds < LongestPeriodSeconds && player.Period() == period; seconds++)
        {
            if (needsAttention())
            {
                return false;
            }

            if (player.ClosePopup())
            {
                continue;
            }

            // The speed in force is the lit one.
            if (player.Find<Button>("btn_warp") is { Interactable: true } warp && warp.Color != Palette.Sun)
            {
                player.Tap(warp, thenWait: 0);
            }

            player.Wait(PlayerHub.frequency);
        }

        return player.Period() != period;
    }

    private static bool TapFirst(Player player, string[] names)
    {
        var shown = player.Shown().Select(node => node.Name).ToHashSet();
        if (names.Where(shown.Contains).FirstOrDefault(player.CanTap) is not { } name)
        {
            return false;
        }

        player.Tap(name);
        return true;
    }
}
