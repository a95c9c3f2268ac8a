/*
 * Plays the balloon game through a headless player and also checks its rope on its own. Three
 * tests open the scene with Begin and watch score, height and positions while the balloon is flown
 * by the tour, steered by keys, or steered only when stuck. The last test builds a rope between
 * two bodies in a separate physics world without gravity. Player and Frame come from MenuGameRig,
 * and xUnit makes a new rig for each test case, so no record carries over between them.
 */
using Kelvora.Game;
using Kelvora.Game.Minigames.Balloon;
using Kelvora.Platform.Physics;
using Kelvora.Tools.Tours;

namespace Kelvora.Tests.Minigames;

public class BalloonTests : MenuGameRig
{
    [Fact]
    public void A_steered_balloon_climbs_far_on_its_string_and_the_next_run_starts_afresh()
    {
        Begin(SceneNames.Balloon);
        MenuGamesTour.Fly(Player, 250);
        Assert.True(Frame.IsPlaying);
        Assert.InRange(Player.Find("letter").Center.DistanceTo(Player.Find("balloon").Center), 60, 215);
        Assert.InRange(Player.Shown().Count(node => node.Name == "obstacle"), 1, 5);

        FramedGameTour.WaitForEnd(Player);
        Assert.InRange(Player.Stage.SavedSettings.GetInt(BalloonScene.RecordKey), 250, 1000);

        Player.Tap("btn_newGame", thenWait: 1);
        // The first run reached at least 250, so a score of 2 to 5 one second after the restart
        // shows that counting began again.
        Assert.InRange(Frame.Score, 2, 5);
    }

    [Fact]
    public void Keys_steer_as_far_as_the_wall_and_a_pause_stops_the_balloon_for_this_visit_only()
    {
        Begin(SceneNames.Balloon);
        var balloon = Player.Find("balloon");
        Player.Key(Key.Left, 1.2);
        Assert.InRange(balloon.StageCenter.X, 40, 60);
        Assert.InRange(balloon.Rotation, -40, -25);

        Player.Tap("btn_pause");
        var place = balloon.StageCenter;
        Player.Wait(5);
        Assert.Equal(place, balloon.StageCenter);

        Player.Tap("btn_exit");
        Begin(SceneNames.Balloon);
        // Without a new pause or resume the score must grow within a second, so the pause of the
        // earlier visit has not stuck.
        Player.Wait(1);
        Assert.True(Frame.Score > 0);
    }

    [Fact]
    public void A_balloon_that_is_only_steered_once_it_is_stuck_always_gets_free()
    {
        Begin(SceneNames.Balloon);
        var (balloon, until) = (Player.Find("balloon"), Player.Host.Now.AddMinutes(3));
        while (Frame.Score < 190)
        {
            Assert.True(Player.Host.Now < until, $"In three minutes the balloon climbed only {Frame.Score} m.");
            var before = balloon.Y;
            Player.Wait(0.2);
            Assert.True(Frame.IsPlaying);
            // Y grows downwards, so this difference is the climb in the last 0.2 seconds, and less
            // than 10 units counts as stuck.
            if (before - balloon.Y < 10)
            {
                // The largest Y among the obstacles above the balloon belongs to the nearest one,
                // and the key then steers away from the side its X lies on.
                var above = Player.Shown().Where(node => node.Name == "obstacle" && node.Y < balloon.Y).MaxBy(node => node.Y)!;
                Player.Key(above.X > 0 ? Key.Left : Key.Right, 0.6);
            }
        }
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(5, 2)]
    [InlineData(9, 4)]
    public void A_rope_has_a_point_for_every_two_metres_but_never_fewer_than_two(float metres, int points)
    {
        var (scene, physics) = (Player.Stage.Scene!, new PhysicsWorld(Vec.Zero));
        RigidBody End(float y) => scene.Add(new Node { Y = y }).Attach(new RigidBody(physics).WithCircle(10));
        var line = scene.Add(new LineRenderer());

        var rope = line.Attach(new RopeBehaviour(physics, line, End(0), End(metres * PhysicsWorld.UnitsPerMetre)));
        // Points and joints must match in number: 9 m gives 4 of each, with the odd metre adding
        // none, and 0.5 m is raised to the minimum of 2.
        Assert.Equal((points, points), (line.Points.Count, physics.World.JointList.Count));

        rope.DestroyRope();
        Assert.False(line.Visible);
        Assert.Empty(physics.World.JointList);
    }
}
