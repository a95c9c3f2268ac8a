/*
 * Checks how time drives a stage: timers, the time scale, scene changes, animations and sound.
 * Tests schedule callbacks that count or note their calls, let the player's simulated time pass,
 * and then compare what was called. Where an error is expected, it is read from the host's list.
 */
namespace Kelvora.Tests.Platform;

public sealed class TimingTests : Playground
{
    [Fact]
    public void A_repeating_timer_does_not_drift()
    {
        var calls = 0;
        // 700 / 0.07 is 10,000 calls, with one to spare either way. A timer that lost the rest of
        // a frame at each call would fall far short.
        Scene.Every(0.07, () => calls++);

        Player.Wait(700);

        Assert.InRange(calls, 9999, 10001);
    }

    [Fact]
    public void A_time_scale_of_zero_stops_all_but_what_ignores_it()
    {
        List<string> done = [];
        Scene.After(1, () => done.Add("game"));
        Scene.Add(new Node { IgnoresTimeScale = true }).After(1, () => done.Add("menu"));
        Stage.TimeScale = 0;

        Player.Wait(2);

        Assert.Equal(["menu"], done);
    }

    [Fact]
    public void A_scene_load_ends_the_sequences_of_the_scene_but_not_of_the_overlay()
    {
        List<string> done = [];
        Scene.After(1, () => done.Add("scene"));
        Stage.Overlay.Add(new Node()).After(1, () => done.Add("overlay"));

        // The scene is replaced before its second is up, so its callback must never run, while the
        // overlay outlives the change.
        Player.Open("Empty");
        Player.Wait(2);

        Assert.Equal(["overlay"], done);
    }

    [Fact]
    public void A_timer_that_throws_is_logged_once_and_the_game_goes_on()
    {
        var calls = 0;
        Player.ToleratesErrors = true;
        Scene.Every(1, () =>
        {
            calls++;
            throw new InvalidOperationException("broken");
        });

        Player.Wait(3);

        // The timer goes on after throwing, once a second, yet the three identical failures leave
        // a single entry in the log.
        Assert.Equal(3, calls);
        Assert.Contains("broken", Assert.Single(Player.Host.Errors));
    }

    [Fact]
    public void An_unknown_scene_is_an_error_that_leaves_the_present_one_running()
    {
        Player.ToleratesErrors = true;

        Player.Open("Nowhere");

        Assert.Single(Player.Host.Errors);
        Assert.True(Scene.IsOnStage);
    }

    [Fact]
    public void An_animator_runs_its_hooks_and_follows_a_finished_clip_with_the_next_state()
    {
        List<string> heard = [];
        var node = Scene.Add(new Node { Size = (100, 100), Center = (100, 100) });
        var animator = node.Attach(new Animator())
            .Add("rest", new Clip(1, loop: true))
            .Add("move_right", new Clip(1).Key(x => node.X = x, (0, 100), (1, 300)), next: () => "rest");
        animator.StateEntered += state => heard.Add($"+{state}");
        animator.StateExited += state => heard.Add($"-{state}");
        node.Attach(new TestAnimationScript(animator));

        // The tap starts the one-second move, and the wait runs half a second past its end, so the
        // change to "rest" is seen as well.
        Player.Tap(node, thenWait: 1.5);

        Assert.Equal(["+move_right", "-move_right", "+rest"], heard);
        // Nothing in "rest" sets X, so the node keeps the value of the last key.
        Assert.Equal(300, node.X);
    }

    [Fact]
    public void A_clip_lasts_its_length_without_a_sound_device()
    {
        var source = Scene.Attach(new AudioSource());
        source.Play("ui/fanfare");

        // The two waits end a tenth of a second before and after the end of the clip.
        Player.Wait(source.Clip!.Length - 0.1);
        Assert.True(source.IsPlaying);
        Player.Wait(0.2);
        Assert.False(source.IsPlaying);
    }
}
