/*
 * Checks the widgets and components of the platform on the empty scene that Playground opens. Most
 * tests add nodes, act as a user would through Player, and then read positions, callbacks or the
 * host's records. The last one compares drawn pixels instead.
 */
using Kelvora.Platform.Physics;
using nkast.Aether.Physics2D.Dynamics;

namespace Kelvora.Tests.Platform;

public sealed class WidgetTests : Playground
{
    /// <summary>
    /// Counts the clicks of the buttons made by Counter; xUnit creates a new instance for each
    /// test, so it starts at zero.
    /// </summary>
    private int _clicks;

    [Fact]
    public void A_button_answers_only_when_it_is_in_front_switched_on_and_released_on()
    {
        var button = Scene.Add(Counter().At(270, 480));
        var popup = Scene.Add(new Popup((100, 100)));

        // Three presses must fail, each for its own reason: the popup lies in front, the button is
        // switched off, and the pointer is released away from it.
        popup.Open();
        Player.Tap((270, 480));
        popup.Close();
        button.Interactable = false;
        Player.Tap((270, 480));
        button.Interactable = true;
        Player.Drag(button, (270, 700));
        Assert.Equal(0, _clicks);

        Player.Tap(button);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Dragging_a_button_in_a_scroll_view_scrolls_instead_of_clicking_and_what_is_cut_off_cannot_be_pressed()
    {
        // The view covers 330 to 630 down the stage, with the button in its middle at 480.
        // Dragging up by 280 carries the button to about 200, above the view, so the later tap at
        // its centre must miss. The offset can reach 900 - 300 = 600 at most.
        var view = Scene.Add(new ScrollView((300, 300)) { Center = (270, 480), ContentLength = 900 });
        var button = view.Content.Add(Counter().At(150, 150));

        Player.Drag(button, (270, 200));
        Player.Wait(2);
        Player.Tap(button.StageCenter);

        Assert.InRange(view.Offset, 250, 600);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_dragged_node_follows_on_its_free_axis_inside_a_scaled_parent()
    {
        // Inside a parent at 100 with scale 2, the child must move by only (300 - 100) / 2 = 100
        // of its own units to lie under the pointer at 300.
        var node = Scene.Add(new Node { Center = (100, 100), Scale = 2 }).Add(new Node { Size = (50, 50) });
        node.Attach(new ObjectDragger { dragY = false });

        Player.Drag(node, (300, 500));

        Assert.Equal(new Vec(300, 100), node.StageCenter);
    }

    [Fact]
    public void A_field_takes_the_keys_away_from_the_game_until_its_edit_ends()
    {
        List<string> entered = [];
        var field = Scene.Add(new InputField("40", entered.Add).At(270, 480));

        Player.Tap(field);
        Player.Type("3,57");
        Player.Key(Key.Backspace);
        // While the field is being edited the game must not see this key; the tap elsewhere then
        // ends the edit and enters "3,5".
        Stage.Input.PostKey(Key.K, down: true);
        Player.Step();
        Assert.False(Stage.Input.WasPressed(Key.K));
        Player.Tap((10, 10));

        Player.Tap(field);
        Player.Type("9");
        // Escape drops the typed 9, but the callback still runs, with the earlier text, hence the
        // second "3,5".
        Player.Key(Key.Escape);
        Assert.Equal(["3,5", "3,5"], entered);
    }

    [Fact]
    public void Labels_shrink_to_fit_and_a_group_shares_the_smallest_size()
    {
        // Both boxes are equal, so the long word sets the size and the short one, which would fit
        // at 40, has to follow it.
        Label[] labels = [new("Hi", 40) { Size = (200, 50) }, new("Hippopotamus", 40) { Size = (200, 50) }];
        Array.ForEach(labels, label => Scene.Add(label));
        Scene.Attach(new BestFitHandler(labels));

        Player.Wait(0.1);

        Assert.InRange(labels[1].FittedFontSize, 20, 39);
        Assert.Equal(labels[1].FittedFontSize, labels[0].FittedFontSize);
        Assert.True(Scene.Add(new Label("Hippopotamus") { Size = (60, 30) }).Overflows);
    }

    /// <summary>
    /// When both ends lie in one place there is no line, so no points are made.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 19)]
    [InlineData(100, 0.5f, 10)]
    [InlineData(0, 1, 0)]
    public void A_bezier_line_has_a_point_for_every_segment_drawn(float distance, float rate, int points)
    {
        var line = Scene.Add(new BezierRenderer(Scene.Add(new Node()), Scene.Add(new Node { X = distance })) { autoAdjustX = true, rate = rate });

        Player.Step();

        Assert.Equal(points, line.Points.Count);
    }

    [Fact]
    public void A_resized_canvas_covers_the_stage()
    {
        var cover = Scene.Add(new Node { Size = (10, 20), Center = Stage.Size / 2 });
        cover.Attach(new ResizeCanvas());

        Player.Step();

        Assert.Equal(SKRect.Create(540, 960), cover.StageBounds);
    }

    [Fact]
    public void A_falling_body_reports_the_floor_and_comes_to_rest_on_it()
    {
        var world = Scene.Attach(new PhysicsWorld((0, 1000)));
        // The floor's top is at 900 - 20 = 880, so a ball of radius 30 comes to rest with its
        // centre at 850.
        var floor = Scene.Add(new Node().At(270, 900)).Attach(new RigidBody(world, BodyType.Static).WithBox((540, 40)));
        var ball = Scene.Add(new Node().At(270, 100)).Attach(new RigidBody(world).WithCircle(30));
        List<RigidBody> touched = [];
        ball.Touched += touched.Add;

        Player.Wait(3);

        Assert.Equal(floor, touched[0]);
        Assert.Equal(850, ball.Node.Y, tolerance: 2);
    }

    [Theory]
    [InlineData("HTTPS://example.org/page", true)]
    [InlineData("", false)]
    [InlineData("  ", false)]
    [InlineData("/a/path", false)]
    [InlineData("mailto:doctor@example.org", false)]
    [InlineData("ftp://example.org", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        Assert.Equal(opens, Stage.Web.OpenUrl(address));
        // The host's list is checked besides the result, so a refused address must not have been
        // passed on.
        Assert.Equal(opens ? 1 : 0, Player.Host.OpenedAddresses.Count);
    }

    [Fact]
    public void A_snapshot_shows_its_subject_as_drawn_however_it_is_turned_and_zoomed()
    {
        // The two hands lie 240 apart, which is the shift between the pixels compared below. At
        // 130 by 140 their diagonal is about 191, so the 200 by 200 square holds them at any
        // angle.
        var drawn = Scene.Add(new Picture("puppet/hand") { Size = (52, 56), Center = (150, 300), Scale = 2.5f });
        var kept = Scene.Add(new Snapshot(new Picture("puppet/hand") { Size = (52, 56) }) { Center = (390, 300), Scale = 2.5f });

        Assert.All([0f, 35, -70], rotation =>
        {
            (drawn.Rotation, kept.Rotation) = (rotation, rotation);
            using var screen = new SKBitmap(540, 960);
            using (var canvas = new SKCanvas(screen))
            {
                Stage.Draw(canvas);
            }

            var (inked, off) = (0, 0);
            for (var y = 200; y < 400; y++)
            {
                for (var x = 50; x < 250; x++)
                {
                    var (a, b) = (screen.GetPixel(x, y), screen.GetPixel(x + 240, y));
                    // Counts the dark pixels of the first hand; needing over 500 of them keeps two
                    // blank squares from passing as equal.
                    inked += a.Red < 100 ? 1 : 0;
                    off += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 120 ? 1 : 0;
                }
            }

            // Only the smoothing of an edge may differ, where the snapshot lies up to half a pixel off.
            Assert.True(inked > 500 && off * 8 < inked, $"turned by {rotation}: {off} of {inked} pixels differ");
        });
    }

    /// <summary>
    /// The button is not on the stage yet: the caller places it and adds it to a parent.
    /// </summary>
    private Button Counter() => Button.Round("icons/plus", () => _clicks++);
}
