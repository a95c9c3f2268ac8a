using Kelvora.Game.Core;
using Kelvora.Game.Simulation;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tools.Caring;

/// <summary>Stories, books and games, each from the home and back to it.</summary>
public static class Pastimes
{
    /// <summary>Each of the three mistakes that end a game of the fair may cost a point.</summary>
    private const int PointsLostInTheEnd = 3;

    /// <summary>Long past the end of any game of the fair played well.</summary>
    private const int MostSecondsAtFair = 600;

    /// <summary>Presses the story button, and plays the story on offer, if any, with its game.</summary>
    public static void PlayStory(this Player player)
    {
        player.Tap("btn_story");
        player.Tap("btn_next_1");
        player.Tap("btn_next_2", thenWait: 1);
        if (player.Sees("btn_yes"))
        {
            player.Tap("btn_yes");
            StoriesTour.Finish(player);
            Tour.All.OfType<FramedGameTour>().Single(game => game.SceneName == player.SceneName).Finish(player);
            StoriesTour.Finish(player);
        }

        player.ComeHome();
    }

    /// <summary>Reads the library's "book" or its "fairyTale".</summary>
    public static void ReadInLibrary(this Player player, string entry)
    {
        player.Enter(Ways.LivingRoom, "btn_library");
        LibraryTour.Read(player, entry);
        player.ComeHome();
    }

    public static void SortFood(this Player player, int points) => PlayAtFair(player, "minigame_sort", points, () => MenuGamesTour.Sort(player));

    public static void CatchFood(this Player player, int points) => PlayAtFair(player, "minigame_count", points, () => MenuGamesTour.Catch(player));

    public static void AnswerQuiz(this Player player, int points) => PlayAtFair(player, "minigame_guess", points, () =>
    {
        MenuGamesTour.Answer(player);
        player.WaitUntil(() => !player.Sees("rightTxt"), "the verdict to go");
    });

    public static void FlyBalloon(this Player player, int metres) => PlayAtFair(player, "minigame_balloon", metres, () => MenuGamesTour.Fly(player, metres + PointsLostInTheEnd));

    /// <summary>Steers the submarine for so many metres.</summary>
    public static void Dive(this Player player, int metres)
    {
        player.Enter(Ways.LivingRoom, "btn_games", "minigame_inside", "play");
        var pilot = new SubmarinePilot(player);
        pilot.SteerUntil(() => pilot.Distance > metres);
        pilot.Crash();
        player.WaitFor("finish_menu");
        player.Tap("hangar");
        player.ComeHome();
    }

    /// <summary>Looks into every corner that the day's care does not lead to.</summary>
    public static void LookAround(this Player player)
    {
        foreach (var button in (string[])["btn_food_list", "btn_graph", "btn_settings"])
        {
            player.Enter(Ways.Bedroom, button);
            player.ComeHome();
        }

        player.Enter(Ways.LivingRoom, "btn_library", "simulation");
        foreach (var meal in Enum.GetValues<DayTime>())
        {
            player.Tap(Menus.For(meal)[0].Name);
            player.Tap("next");
        }

        player.Tap("goToSimulation");
        player.Tap("arrow");
        player.ComeHome();
        player.ReadInLibrary("fairyTale");
        player.CatchFood(points: 3);
        player.FlyBalloon(metres: 20);
    }

    /// <summary>Plays well up to a score, and then lets the game end by itself.</summary>
    private static void PlayAtFair(Player player, string stall, int points, Action move)
    {
        player.Enter(Ways.LivingRoom, "btn_games", stall);
        var (frame, until) = (FramedGameTour.NewGame(player), player.Host.Now.AddSeconds(MostSecondsAtFair));
        while (frame.IsPlaying && frame.Score - PointsLostInTheEnd < points)
        {
            if (player.Host.Now > until)
            {
                throw new PlayFailure($"{MostSecondsAtFair} s of {stall} scored only {frame.Score} of {points} points.");
            }

            move();
        }

        player.WaitFor("panel_end");
        player.ComeHome();
    }
}
