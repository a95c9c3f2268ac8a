/*
 * Opens the games menu and plays its entries one after another, each visit starting and ending on
 * the menu so that the next can follow. Visit wraps a game in the common steps of start, pause,
 * end box and exit, and takes the play itself as a delegate. Sort, Catch, Answer and Fly each make
 * one move or flight by reading the state of the scene and acting by pointer, and can err on
 * purpose through their rightly argument where they have one.
 */
using Kelvora.Game;
using Kelvora.Game.Core;
using Kelvora.Game.Minigames.Balloon;
using Kelvora.Game.Minigames.FallingFood;
using Kelvora.Game.Minigames.Guess;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>From the home to the games menu, through each of its entries, and home again.</summary>
public sealed class MenuGamesTour : Tour
{
    public static void OpenMenu(Player player)
    {
        player.Tap("btn_living");
        player.Tap("btn_games");
        player.WaitForScene(SceneNames.Minigames);
    }

    /// <summary>Waits for the next food to fall well into view.</summary>
    public static FoodPiece NextFood(Player player)
    {
        // Y grows downwards, so the lowest piece has the greatest Y. With no food on show the
        // result is null, the comparison is false and the wait goes on, which is why the value
        // returned below cannot be null at the moment the wait ends.
        FoodPiece? Lowest() => player.Shown().OfType<FoodPiece>().MaxBy(piece => piece.Y);
        player.WaitUntil(() => Lowest()?.Y > 330, "a food");
        return Lowest()!;
    }

    /// <summary>Carries the next food to a basket.</summary>
    public static void Sort(Player player, bool rightly = true)
    {
        var piece = NextFood(player);
        // Comparing with rightly swaps the baskets for a deliberate mistake: sugary food goes to
        // img_with_sugar when rightly is true and to img_without_sugar when it is false.
        player.Drag(piece, piece.HasSugar == rightly ? "img_with_sugar" : "img_without_sugar");
    }

    /// <summary>Runs until a bowl is under the next food, and waits for it.</summary>
    public static void Catch(Player player, bool rightly = true)
    {
        var piece = NextFood(player);
        var bowl = player.Find(piece.HasSugar == rightly ? "img_with_sugar" : "img_without_sugar");
        // The pointer goes to the X which, with the bowl's own X added, gives that of the food.
        // For food at 300 and a bowl at -60 that is 360.
        player.Hold(new Vec(piece.X - bowl.X, 850), 0.4);
        player.WaitUntil(() => !piece.IsOnStage, "the food to land");
    }

    /// <summary>Waits for an open question and answers it.</summary>
    public static void Answer(Player player, bool rightly = true, double thinkingSeconds = 0.4)
    {
        // While a verdict is on show the last question has already been answered, so the question
        // is read only after both texts have gone.
        player.WaitUntil(() => !player.Sees("rightTxt") && !player.Sees("wrongTxt"), "a question");
        player.Wait(thinkingSeconds);
        var question = player.Find<GuessScene>().Frame.panel_game.Get<guessCarbsScript>()!.Question!;
        // A wrong answer is the place after the right one, wrapping to 0 past the last.
        player.Tap($"answer{(question.rightPos + (rightly ? 0 : 1)) % Question.Answers}");
    }

    /// <summary>Steers the balloon by pointer to a height, or until the run ends, deciding anew only every so often.</summary>
    public static void Fly(Player player, int metres, double reactionSeconds = 0.2)
    {
        const float Berth = 190;
        var (frame, balloon) = (player.Find<BalloonScene>().Frame, player.Find("balloon"));
        var (aim, until) = (new Vec(270, 800), player.Host.Now.AddMinutes(5));
        // The pointer stays down for the whole flight and is only moved inside the loop.
        player.Press(aim);
        while (frame.IsPlaying && frame.Score < metres)
        {
            if (player.Host.Now > until)
            {
                throw new PlayFailure($"In five minutes the balloon climbed only {frame.Score} of {metres} m.");
            }

            player.MoveTo(aim, seconds: 0);
            // Obstacles above the balloon have a smaller Y, and the greatest of those is the
            // nearest. With none in view the earlier aim is kept.
            if (player.Shown().Where(node => node.Name == "obstacle" && node.Y < balloon.Y).MaxBy(node => node.Y)?.StageCenter is { } next)
            {
                // Passes on the side with more room: an obstacle at 300 gives 300 - 190 = 110, one
                // at 200 gives 390, and one at exactly 270 is passed on the right.
                aim = aim with { X = next.X + (next.X > 270 ? -Berth : Berth) };
            }

            // Steering is settled once per pass, so a longer reaction time means fewer and later
            // corrections.
            player.Wait(reactionSeconds);
        }

        player.Release(thenWait: 0);
    }

    public override void Play(Player player)
    {
        player.WaitFor(DoctorCard.CloseButton);
        player.Tap(DoctorCard.CloseButton);
        OpenMenu(player);
        Dive(player);
        Visit(player, "minigame_sort", _ => PlayFalling(player, Sort));
        Visit(player, "minigame_count", _ => PlayFalling(player, Catch));
        Visit(player, "minigame_guess", PlayQuiz);
        Visit(player, "minigame_balloon", PlayBalloon);
        player.Snap("records");
        player.Tap("minigame_story");
        player.Tap("back");
        player.WaitForScene(SceneNames.Home);
        OpenMenu(player);
        player.Tap("back");
        player.WaitForScene(SceneNames.Home);
    }

    /// <summary>
    /// Must be called with the menu on show. The play delegate has to bring the game to its end or
    /// leave it sure to end, since the end box is awaited next.
    /// </summary>
    private static void Visit(Player player, string entry, Action<Player> play)
    {
        player.Tap(entry);
        player.Tap("btn_newGame");
        player.Tap("btn_pause");
        player.Snap("pause");
        player.Tap("btn_resume");
        play(player);
        FramedGameTour.WaitForEnd(player);
        player.Snap("end");
        player.Tap("btn_exit");
        player.WaitForScene(SceneNames.Minigames);
    }

    private static void Dive(Player player)
    {
        player.Tap("minigame_inside");
        player.Tap("play", thenWait: 1.2);
        new SubmarinePilot(player).Crash();
        player.WaitFor("finish_menu");
        player.Tap("hangar");
        player.WaitFor("back");
        player.Tap("back");
        player.WaitForScene(SceneNames.Minigames);
    }

    private static void PlayFalling(Player player, Action<Player, bool> place)
    {
        NextFood(player);
        player.Snap("hint");
        // Four right placings come before the single wrong one, so both outcomes are snapped.
        for (var food = 0; food < 4; food++)
        {
            place(player, true);
        }

        player.Wait(0.15);
        player.Snap("hit");
        place(player, false);
        player.Wait(0.3);
        player.Snap("miss");
    }

    private static void PlayQuiz(Player player)
    {
        player.Snap("question");
        // No answer is given before the clue has come, or the question would change without it
        // being snapped.
        player.WaitFor("clue");
        player.Wait(0.4);
        player.Snap("clue");
        Answer(player);
        player.Snap("right");
        Answer(player, rightly: false);
        player.Snap("wrong");
    }

    private static void PlayBalloon(Player player)
    {
        player.Snap("start");
        // The heights must rise, because Fly counts from the total score and stops at once if the
        // target is already reached. The format gives height030 for 30.
        foreach (var metres in (int[])[30, 140, 230, 320])
        {
            Fly(player, metres, reactionSeconds: 0.05);
            player.Snap($"height{metres:000}");
        }
    }
}
