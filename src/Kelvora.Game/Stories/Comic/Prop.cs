/*
 * Splits a prop into an outer node, which travels across the stage, and an inner body, which the
 * current habit moves, turns or scales in each update. Because the two movements act on different
 * nodes, a prop can glide and bob at once. The factories build the body for a picture, a plate or
 * a word and then set the habit.
 */
namespace Kelvora.Game.Stories;

/// <summary>A thing on the stage of a comic. It travels as a whole, while its picture keeps up a habit of its own.</summary>
internal sealed class Prop : Node
{
    private const string Travelling = "travel";
    private const float GlideSpeed = 420;
    private const float ShortestGlide = 0.45f;
    private const float ThrowSeconds = 0.8f;
    private const float ThrowHeight = 110;
    private const float BounceHeight = 70;
    private const float BouncesPerSecond = 1.4f;
    private const float SpinSpeed = 540;

    private readonly Node _body;
    private Habit _habit;
    private float _time;
    private Vec _destination;

    private Prop(Node body, Vec center) => (_body, Center, _destination) = (Add(body), center, center);

    /// <summary>The room that the prop takes, once it has arrived.</summary>
    public SKRect Sight => _destination.Box(_body.Size);

    public Habit Habit
    {
        get => _habit;
        // Each habit drives only one property of the body, so a change must reset all three, or a
        // prop that stops shaking would stay tilted.
        set => (_habit, _body.Y, _body.Rotation, _body.Scale) = (value, 0, 0, 1);
    }

    /// <summary>A picture of a given width, as tall as it turns out.</summary>
    public static Prop Of(Direction.Prop prop, Vec naturalSize) =>
        new(new Picture(prop.Art) { Size = naturalSize * (prop.Width / naturalSize.X) }, prop.Center) { Habit = prop.Habit };

    public static Prop Of(Direction.Plate plate)
    {
        var card = new Card { Size = Vec.All(plate.Width), Radius = plate.Width / 2, Color = Palette.White };
        card.Add(new Picture(plate.Art) { Size = Vec.All(MathF.Round(plate.Width * 0.68f)) });
        return new(card, plate.Center) { Habit = Habit.Bob };
    }

    public static Prop Of(Direction.Word word, Phrase text)
    {
        var burst = new Picture("stories/props/burst") { Size = (216, 144) };
        burst.Add(new Label(text, 32) { Bold = true, Size = (140, 76) });
        // The tilt belongs to the outer node, where setting a habit does not reset it.
        return new(burst, word.Center) { Habit = Habit.Pulse, Rotation = -7 };
    }

    public void Travel(Vec target, bool thrown)
    {
        var from = Center;
        // Set before the tween starts, so that Sight already gives the place of arrival during the
        // journey.
        _destination = target;
        // A glide of 840 takes 2 seconds; one of 42 would take 0.1 and is held to 0.45. A throw
        // takes 0.8 at any distance.
        var seconds = thrown ? ThrowSeconds : Math.Max(ShortestGlide, from.DistanceTo(target) / GlideSpeed);
        var arc = new Vec(0, thrown ? -ThrowHeight : 0);
        this.Tween(seconds, share => Center = Vec.Lerp(from, target, share) + (arc * Ease.ThereAndBack(share)), channel: Travelling);
    }

    protected override void Update(float seconds)
    {
        _time += seconds;
        switch (Habit)
        {
            case Habit.Bob:
                _body.Y = 6 * Wave(2.2f);
                break;
            case Habit.Bounce:
                // The absolute value turns both halves of a wave into upward bounces, so the
                // period is that of two: 2 / 1.4, about 1.43 seconds.
                _body.Y = -BounceHeight * Math.Abs(Wave(2 / BouncesPerSecond));
                break;
            case Habit.Pulse:
                _body.Scale = 1 + (0.025f * Wave(1.8f));
                break;
            case Habit.Shake:
                _body.Rotation = 7 * Wave(0.22f);
                break;
            case Habit.Spin:
                _body.Rotation = _time * SpinSpeed;
                break;
        }
    }

    private float Wave(float period) => MathF.Sin(_time / period * MathF.Tau);
}
