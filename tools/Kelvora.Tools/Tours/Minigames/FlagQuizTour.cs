/*
 * Plays the quiz twice, reading the right answer from the scene's rules. One right answer and then
 * a wrong one for each heart lose the first game; NewGame starts the second, which is answered
 * rightly throughout, so the end box awaited by Finish belongs to that one.
 */
using Kelvora.Game.Minigames.Flags;
using Kelvora.Tools.Headless;

namespace Kelvora.Tools.Tours;

/// <summary>The flag quiz, lost once and then won.</summary>
public sealed class FlagQuizTour() : FramedGameTour("QuizFlag")
{
    public static void Answer(Player player, bool right, string? snap = null)
    {
        var correct = player.Find<FlagQuizScene>().Rules.correctIndex;
        // A wrong answer is the next of the three flags, wrapping round: a correct index of 2
        // gives (2 + 1) % 3 = 0.
        player.Tap($"flag_{(right ? correct : (correct + 1) % 3)}");
        if (snap is not null)
        {
            player.Snap(snap);
        }

        player.Wait(1);
    }

    public override void PlayToEnd(Player player)
    {
        player.Wait(3);
        player.Snap("question");
        Answer(player, right: true, "right");
        for (var heart = 0; heart < FlagGameController.HeartCount; heart++)
        {
            Answer(player, right: false, heart == 1 ? "wrong" : null);
        }

        player.Snap("lost");
        NewGame(player);
        foreach (var _ in QuestionsFlag.questions)
        {
            Answer(player, right: true);
        }
    }
}
