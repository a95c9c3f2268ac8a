using Kelvora.Game.Core;

namespace Kelvora.Tools.Headless;

// What the player does with pointer and keys.
public sealed partial class Player
{
    private const float DragUnitsPerStep = 14;
    private const int MostWheelTurns = 400;

    private Vec _pointer;

    /// <summary>Presses, lets go and waits a moment. Fails if a node is hidden, covered or switched off; scrolls to it if need be.</summary>
    public void Tap(Spot spot, double thenWait = Moment)
    {
        Press(spot);
        Release(thenWait);
    }

    public void Hold(Spot spot, double seconds)
    {
        Press(spot);
        Wait(seconds);
        Release();
    }

    /// <summary>Presses on one spot, moves through the others and lets go.</summary>
    public void Drag(Spot from, params Spot[] through)
    {
        Press(from);
        Array.ForEach(through, spot => MoveTo(spot));
        Release();
    }

    public void Press(Spot spot)
    {
        _pointer = spot is { Name: null, Node: null } ? spot.Point : Reach(spot);
        Stage.Input.PostPress(_pointer);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, at a hand's speed unless a time is given.</summary>
    public void MoveTo(Spot spot, double? seconds = null)
    {
        var from = _pointer;
        var to = (spot.Name is null ? spot.Node : Find(spot.Name))?.StageCenter ?? spot.Point;
        var steps = Math.Max(1, (int)Math.Ceiling((seconds / Stage.StepSeconds) ?? (from.DistanceTo(to) / DragUnitsPerStep)));
        for (var step = 1; step <= steps; step++)
        {
            _pointer = Vec.Lerp(from, to, (float)step / steps);
            Stage.Input.PostMove(_pointer);
            Step();
        }
    }

    public void Release(double thenWait = Moment)
    {
        Stage.Input.PostRelease();
        Step();
        Wait(thenWait);
    }

    /// <summary>Holds a key down for a while, or just presses it.</summary>
    public void Key(Key key, double seconds = 0)
    {
        Stage.Input.PostKey(key, down: true);
        Step();
        Wait(seconds);
        Stage.Input.PostKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.PostText(text);
        Step();
    }

    /// <summary>Turns the wheel where the pointer is; positive is up.</summary>
    public void Wheel(float notches)
    {
        Stage.Input.PostWheel(notches);
        Step();
    }

    private Vec Reach(Spot spot)
    {
        Node[] namesakes = spot.Name is null ? [spot.Node!] : [Find(spot.Name), .. Shown().Where(node => node.Name == spot.Name)];
        if (namesakes.Where(node => node.Reacts).Select(ReachablePoint).FirstOrDefault(point => point is not null) is { } reachable)
        {
            return reachable;
        }

        var node = namesakes[0];
        if (CanTap(DoctorCard.CloseButton))
        {
            // Her card may be what is in the way.
            Tap(DoctorCard.CloseButton, thenWait: 0);
        }

        ScrollTo(node);
        return (node.Reacts ? ReachablePoint(node) : null)
            ?? throw new PlayFailure($"{node} cannot be pressed in {SceneName}; the pointer finds {Stage.Input.NodeAt(node.StageCenter)}. Tappable: {string.Join(' ', Tappable())}");
    }

    private void ScrollTo(Node node)
    {
        var holder = node.Parent;
        while (holder is not (null or ScrollView))
        {
            holder = holder.Parent;
        }

        for (var turns = 0; holder is not null && turns < MostWheelTurns && !holder.Contains(node.StageCenter, -10); turns++)
        {
            var away = holder.FromStage(node.StageCenter);
            var beyond = Math.Abs(away.Y) > (holder.Size.Y / 2) - 10 ? away.Y : away.X;
            MoveTo(holder, seconds: 0);
            Wheel(-Math.Sign(beyond));
        }
    }
}
