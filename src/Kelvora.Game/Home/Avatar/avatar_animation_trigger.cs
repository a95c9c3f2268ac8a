using Kelvora.Game.Core;

namespace Kelvora.Game.Home;

/// <summary>Puts the child where its state wants it, and has it act that state out.</summary>
public sealed class avatar_animation_trigger : Component
{
    private static readonly Vec HomeSpot = (270, 790);

    private readonly IPlayerHub _hub;
    private readonly IReadOnlyList<RoomView> _rooms;
    private readonly Node _treadmill;
    private readonly HomeBubbles _bubbles;

    internal avatar_animation_trigger(IPlayerHub hub, IReadOnlyList<RoomView> rooms, Node treadmill, HomeBubbles bubbles)
    {
        (_hub, _rooms, _treadmill, _bubbles) = (hub, rooms, treadmill, bubbles);
        Body = rooms[0].Add(new Node { Name = "avatar", Center = HomeSpot, Layer = RoomView.FloorLayer });
    }

    /// <summary>The child, placed by the point between its feet.</summary>
    public Node Body { get; }

    public void startDrink() => Stage.Audio.Play("food/gulp");

    public void startLevelUp() => Body.Center = HomeSpot;

    internal Routine startGoingWC(Vec doorway, float scale, float seconds)
    {
        Body.ScaleTo(scale, seconds);
        return Body.MoveTo(doorway, seconds);
    }

    internal Routine startGoingFromWC(float seconds) => startGoingWC(HomeSpot, 1, seconds);

    protected override void Update(float seconds)
    {
        var running = _hub.actualActivity.actualState.name == StateName.Sport;
        if (running && !_treadmill.Visible)
        {
            _bubbles.showGlycemiaBubbleDecreasing();
        }

        _treadmill.Visible = running;
        if (_rooms[(int)_hub.actualActivity.viewingRoom] is var room && Body.Parent != room)
        {
            room.Add(Body);
        }
    }
}
