/*
 * Plays the guided day from start to end under different disturbances: restarts, idling, random
 * play and empty supplies. The tests share one pattern: bring the day into a state, disturb it,
 * then let the follower do what the guide asks until the state moves on or the day is over. The
 * state reads as null once the day has ended, and that ends the loops. Getting through is itself
 * the check in several tests, which therefore close with following the guide and no further
 * assertion.
 */
using Kelvora.Game.Core;
using Kelvora.Game.Core.Catalogues;
using Kelvora.Game.Intro;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;
using Kelvora.Tools.Verbs;
using static Kelvora.Game.Intro.ProcessStateIntro;
using static Kelvora.Tools.Tours.GuidedDayTour;

namespace Kelvora.Tests.Intro;

/// <summary>Whatever the player has done, following the guide finishes the day.</summary>
public class GuidedDayTests
{
    /// <summary>The starting coins, two measurements, two injections, two hand washings, a shower and the teeth.</summary>
    private const int CoinsOfTheDay = 3000 + (2 * 20) + (2 * 20) + (2 * 5) + 10 + 5;

    /// <summary>
    /// Starts right at the guided day by skipping the opening, with a fixed seed so that a run can
    /// be repeated. Other tests of the guided day use it too.
    /// </summary>
    internal static Player Begin(string language = "en", TypeOfBody child = TypeOfBody.Girl, int seed = 1) =>
        SkipOpening(new Player(null, seed, language), child).Launch();

    [Theory]
    [InlineData("cs", TypeOfBody.Girl)]
    [InlineData("en", TypeOfBody.Boy)]
    public void A_new_player_is_led_to_the_main_home_and_spoken_to_at_every_step(string language, TypeOfBody child)
    {
        using var player = FromEmptyFolder(language, child);
        var day = player.Game.GuidedDay;
        HashSet<ProcessStateIntro> captioned = [];

        // The callback runs before each move, while the doctor's caption for the current state can
        // still be on show.
        FollowTheGuide(player, beforeMove: () =>
        {
            if (day.View.popUpDoctor.IsShown)
            {
                captioned.Add(day.Script.p.CurrentState);
            }
        });

        // Every lesson's starting state must have been seen with a caption; a state left over here
        // is one where the player was not spoken to.
        Assert.Empty(Lesson.All.Select(lesson => lesson.Start).Except(captioned));
        Assert.DoesNotContain("Invalid transition", player.Files.ReadText("/logs.log"));
        // The cast cuts off fractions, so doses under one unit become 0 and drop out, leaving the
        // two injections of 6 and 13.
        Assert.Equal([6, 13], day.avatar.appliedInsulins.Select(dose => (int)dose.unit).Where(units => units > 0));
        Assert.Equal([40, 10], day.avatar.consumedFood.Select(meal => meal.grams));
        Assert.False(player.Sees(GameManager.HandOverCover));
        // Checked before the restart, since the cover of the handover must be gone in the running
        // game and not only after a new start.
        player.Restart();
        // The main game has to have taken over the coins (3105 in all), the child and the waking
        // state, and to have saved them.
        Assert.Equal(("Kitchen", CoinsOfTheDay, child, false), (player.SceneName, player.Game.Manager.getMoney(), player.Game.Manager.avatar.bodyType, player.Game.Manager.avatar.isSleeping));
    }

    [Theory]
    [InlineData("cs", TypeOfBody.Girl)]
    [InlineData("en", TypeOfBody.Boy)]
    public void A_restart_in_any_state_resumes_at_the_start_of_its_step(string language, TypeOfBody child)
    {
        using var player = FromEmptyFolder(language, child);
        HashSet<ProcessStateIntro> restartedIn = [];

        while (StateOf(player) is { } state)
        {
            // Add is true only the first time, so each state gets one restart.
            if (restartedIn.Add(state))
            {
                player.Restart();
                // A restart in the middle of a lesson goes back to the lesson's first state, not
                // to the exact state that was left.
                Assert.Equal(Lesson.Of(state).Start, StateOf(player));
            }

            // The restart may have led back to states already tried, so the follower goes past
            // them all to a new one or to the end.
            Follower.FollowUntil(player, () => StateOf(player) is not { } now || !restartedIn.Contains(now));
        }

        player.Restart();
        Assert.Empty(Lesson.All.Select(lesson => lesson.Start).Except(restartedIn));
        Assert.Equal(("Kitchen", CoinsOfTheDay), (player.SceneName, player.Game.Manager.getMoney()));
    }

    [Theory]
    [InlineData(introA, 3)]
    [InlineData(introA, 14)]
    [InlineData(introK, 2)]
    [InlineData(introO, 9)]
    [InlineData(introR, 5)]
    [InlineData(introZ, 30)]
    public void Hours_of_idling_never_block_the_guide(ProcessStateIntro state, int hours)
    {
        using var player = Begin();
        FollowTo(player, state);

        // Time passes in quarters with a wait after each, so the game reacts on the way: 14 hours
        // make 56 steps.
        for (var quarter = 0; quarter < 4 * hours; quarter++)
        {
            player.Game.GuidedDay.timeManager.gameTime += TimeSpan.FromMinutes(15);
            player.Wait(1);
        }

        FollowTheGuide(player);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(44)]
    public void Random_play_at_every_step_never_blocks_the_guide(int seed)
    {
        using var player = Begin(seed: seed);
        var monkey = new Monkey(player, seed);
        HashSet<ProcessStateIntro> played = [];

        while (StateOf(player) is { } state)
        {
            played.Add(state);
            // The playing time varies with the seed: 0.6 minutes for 1, 1.0 for 2, and 0.2 for 44,
            // as 44 % 4 is 0.
            monkey.Run(minutes: 0.2 + (seed % 4 * 0.4));

            // It may have quit, or begun the evening again.
            if (player.Stage.WantsToQuit || StateOf(player) is null)
            {
                player.Restart();
            }

            // Random play may have thrown the day back, so states already played are passed over;
            // otherwise the loop could go round without end.
            Follower.FollowUntil(player, () => StateOf(player) is not { } now || !played.Contains(now));
        }

        player.Restart();
        Assert.Equal("Kitchen", player.SceneName);
    }

    [Theory]
    [InlineData(3000, true)]
    [InlineData(0, false)]
    public void Used_up_supplies_are_bought_or_given(int money, bool buys)
    {
        using var player = Begin();
        FollowTo(player, introD);
        var day = player.Game.GuidedDay;
        var items = ItemsDatabase.Load(day.Catalogues);
        items.Strips.num = items.Lancets.purchased = items.Needles.purchased = items.Cartridge.purchased = items.Cartridge.num = 0;
        // Saved before following on, so that the scenes opened next load the emptied supplies.
        items.Save();
        day.avatar.Wallet.money = money;

        FollowTo(player, introF);
        player.Restart();

        // With 3000 coins the purchase must cost something. With 0 the amount cannot fall below
        // what it was, so the supplies have to come for free.
        Assert.Equal(buys, player.Game.GuidedDay.getMoney() < money);
        FollowTheGuide(player);
    }

    /// <summary>
    /// Goes through the real first start, with disclaimer, choice and opening, where Begin takes
    /// the short way.
    /// </summary>
    private static Player FromEmptyFolder(string language, TypeOfBody child)
    {
        var player = Player.Fresh(language);
        FirstStartTour.ToDisclaimer(player);
        player.Tap("accept");
        player.WaitForScene("DressingRoom2Intro");
        OpeningTour.Choose(player, girl: child == TypeOfBody.Girl);
        OpeningTour.WatchOpening(player);
        return player;
    }
}
