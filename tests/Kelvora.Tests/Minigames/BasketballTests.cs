/*
 * Throws the ball in the basketball scene and compares its flight with the preview, the score and
 * its return. The constructor starts a game and keeps the ball node, so each test begins with a
 * ball ready to throw. A test aims by pulling from BallPlace, releases, and then waits for
 * BallIsBack or reads the score of the frame.
 */
using Kelvora.Game;
using Kelvora.Game.Minigames.Basketball;
using Kelvora.Tools.Headless;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public sealed class BasketballTests : IDisposable
{
    private readonly Player _player = Player.AtHome();
    private readonly Node _ball;

    public BasketballTests()
    {
        FramedGameTour.Begin(_player, SceneNames.Basketball);
        _ball = _player.Find("ball");
    }

    /// <summary>
    /// Also true before a throw, so it marks the end of a throw only once the ball has left its
    /// place.
    /// </summary>
    private bool BallIsBack => _ball.Center.DistanceTo(BasketballScene.BallPlace) < 0.1f;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_ball_flies_through_every_dot_of_the_preview()
    {
        BasketballTour.Aim(_player, (-10, 200));
        var path = _player.Find<LineRenderer>("ballLine").Points;
        // The dots are copied because releasing the ball empties the very collection that path
        // refers to.
        Vec[] dots = [.. path];
        Assert.Equal(50, dots.Length);

        _player.Release(thenWait: 0);
        Assert.Empty(path);
        // The ball is compared before each step, so the first dot is its place at release and dot
        // n its place n steps later.
        foreach (var dot in dots)
        {
            Assert.InRange(_ball.Center.DistanceTo(dot), 0, 0.1f);
            _player.Step();
        }
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-14, 6, 1)]
    [InlineData(10, -8, 1)]
    [InlineData(40, 0, 0)]
    [InlineData(-40, -90, 0)]
    [InlineData(-200, -500, 0)]
    public void A_throw_near_the_hinted_one_scores_once_and_any_throw_comes_back(float across, float down, int baskets)
    {
        // The offset is added to the hinted pull: (-14, 6) must still score, while 40 units to the
        // side must miss but bring the ball back all the same.
        BasketballTour.Aim(_player, BasketballScene.GoodPull + (across, down));
        _player.Release();
        _player.WaitUntil(() => BallIsBack, "the ball", atMostSeconds: 6);

        Assert.Equal(baskets, FramedGameTour.FrameOf(_player).Score);
    }

    [Fact]
    public void A_ball_that_bounced_twice_is_not_snatched_out_of_the_next_throw()
    {
        _player.Tap(BasketballScene.BallPlace);
        _player.WaitUntil(() => BallIsBack, "the ball", atMostSeconds: 2);
        // The second throw starts as soon as the first ball is back. If anything left over from
        // the first throw reset the ball during these 1.5 seconds, the score would stay 0.
        _player.Press(BasketballScene.BallPlace);
        _player.MoveTo(BasketballScene.BallPlace + BasketballScene.GoodPull, seconds: 0);
        _player.Release(thenWait: 1.5);

        Assert.Equal(1, FramedGameTour.FrameOf(_player).Score);
    }

    [Fact]
    public void A_pull_begun_before_a_pause_throws_nothing_after_it()
    {
        var frame = FramedGameTour.FrameOf(_player);
        BasketballTour.Aim(_player, BasketballScene.GoodPull);
        // Calling the frame directly keeps the pointer pressed through the pause, which tapping
        // the pause button could not do.
        frame.pauseGame();
        frame.continueGame();
        _player.Release();

        Assert.True(BallIsBack);
    }
}
