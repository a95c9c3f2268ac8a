using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>A room's button along the bottom of the home. It is filled as high as that room's need is met, and grows while the room is on view.</summary>
public sealed class RoomButton : Button
{
    private const float Diameter = 96, GaugeDiameter = 76;
    private const float scaleFactor = 1.1f;

    /// <summary>The share of the way to its new size and level that the button goes in a step.</summary>
    private const float Glide = 0.2f;

    private readonly Func<bool> _isOnView;
    private readonly Func<float> _need;
    private (float Fill, SKPath Path)? _level;

    public RoomButton(Rooms targetRoom, string name, ActualActivity activity, NeedBars needs)
        : this(name, () => activity.changeRoom(targetRoom), () => activity.viewingRoom == targetRoom, () => needs[targetRoom])
    {
    }

    /// <summary>For a room without a day behind it.</summary>
    public RoomButton(string name, Action goThere, Func<bool> isOnView, Func<float> need)
        : base(goThere)
    {
        (_isOnView, _need) = (isOnView, need);
        (Name, Size, Color, Fill) = ("btn_" + name, Vec.All(Diameter), Palette.Cream, need());
        Add(new Picture("home/icon_" + name) { Size = Vec.All(58) });
    }

    /// <summary>How high the button is filled, 0 to 1.</summary>
    public float Fill { get; private set; }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        var onView = _isOnView();
        Color = onView ? Palette.Sky : Palette.Cream;
        Scale = Approach(Scale, onView ? scaleFactor : 1);
        Fill = Approach(Fill, _need());
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        const float Radius = GaugeDiameter / 2;

        // The part that is not filled blushes more as the need grows.
        painter.Circle(Vec.Zero, Radius, Palette.Coral.Light(0.2f));
        painter.Circle(Vec.Zero, Radius, Palette.White.Faded(Fill));
        painter.Shape(Level(Radius), Palette.Leaf.Light(0.15f));
        painter.Canvas.DrawCircle(0, 0, Radius, painter.Stroke(Palette.Ink.Faded(0.5f), 2));
    }

    protected override void OnDestroy() => _level?.Path.Dispose();

    /// <summary>The filled part of the gauge: the circle below the level. A smooth clip would cost many times as much to draw.</summary>
    private SKPath Level(float radius)
    {
        if (_level is { } level && level.Fill == Fill)
        {
            return level.Path;
        }

        _level?.Path.Dispose();
        using var builder = new SKPathBuilder();
        var below = Math.Clamp(1 - (2 * Fill), -1, 1);
        var from = float.RadiansToDegrees(MathF.Asin(below));
        builder.ArcTo(Vec.Zero.Box(Vec.All(2 * radius)), from, 180 - (2 * from), forceMoveTo: true);
        builder.Close();
        _level = (Fill, builder.Detach());
        return _level.Value.Path;
    }

    private static float Approach(float value, float target) => Math.Abs(target - value) < 0.002f ? target : float.Lerp(value, target, Glide);
}
