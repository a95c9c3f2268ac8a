/*
 * Shows the answer to each press in the shooting game and decides nothing about hits or score. A
 * hit comes in through Unlock and a press beside the cells through Miss, and both throw a key with
 * ThrowKey. Flying keys and opening cells live under one effects node, so that Reset can clear
 * them together for a new round, while the child and the held key stay.
 */
using Kelvora.Game.People;

namespace Kelvora.Game.Minigames.Shooting;

/// <summary>The dreaming child, and all that is only for show: the flying keys, the opening doors and the sugar that hops in.</summary>
internal sealed class KeyThrower : Node
{
    public const string KeyArt = "stories/props/key";

    private const float FlightSeconds = 0.16f;

    private static readonly Vec Hand = (346, 786);
    private static readonly Vec KeySize = (74, 44);
    private static readonly Vec Keyhole = (0, 30);

    private readonly Puppet _child;
    private readonly Picture _heldKey;
    private readonly Node _effects;
    private readonly Particles _sparkles;

    public KeyThrower(Look child)
    {
        _child = Add(new Puppet(child) { Center = (270, 912), Scale = 0.48f });
        _child.Play(Motions.Point);
        _heldKey = Add(new Picture(KeyArt) { Size = KeySize, Center = Hand + (6, -14), Rotation = -62 });
        _heldKey.Attach(new Sway(1.4f) { Degrees = 6 });
        _effects = Add(new Node());
        _sparkles = Add(Particles.Sparkles());
    }

    public void Reset()
    {
        _effects.DestroyChildren();
        _sparkles.Clear();
        _child.Face = Face.Happy;
    }

    /// <summary>Leaves a likeness in the place of a cell that was hit, and opens that.</summary>
    public void Unlock(TargetManager target)
    {
        // The target destroys itself as soon as its hit callback returns, so the opening is played
        // on a copy with the same art, place and colour.
        var cell = _effects.Add(new Picture(target.Art) { Center = target.Center, Color = target.Color });
        cell.Run(Open(cell));
        _child.Face = Face.Delighted;
    }

    public void Miss(Vec place)
    {
        var key = ThrowKey(place);
        // The wait equals the flight time, so the key fades only once it has arrived.
        key.After(FlightSeconds, () => key.FadeTo(0, 0.3f, key.Destroy));
        _child.Face = Face.Happy;
    }

    private Picture ThrowKey(Vec place)
    {
        Stage.Audio.Play("action_games/key");
        _heldKey.PopIn();
        _child.Bounce(0.04f, 0.2f);
        var key = _effects.Add(new Picture(KeyArt) { Size = KeySize, Center = Hand, Rotation = (place - Hand).Angle });
        key.MoveTo(place, FlightSeconds, Ease.Out);
        return key;
    }

    /// <summary>
    /// Runs in steps: the key flies for 0.16 seconds, the cell opens, the sugar hops in, and the
    /// cell floats off.
    /// </summary>
    private IEnumerable<Wait> Open(Picture cell)
    {
        var key = ThrowKey(cell.Center + Keyhole);
        yield return Wait.Seconds(FlightSeconds);
        key.Destroy();
        cell.Art = "minigames/shooting/cell_open";
        cell.Bounce();
        Stage.Audio.Play("action_games/unlock", pitch: Stage.LookRandom.Between(0.94f, 1.12f));
        _sparkles.Source = cell.Center + Keyhole;
        _sparkles.Burst(7);

        // The sugar is a child of the cell, so its places count from the cell's middle, and it
        // leaves and goes together with the cell.
        var sugar = cell.Add(new Picture("stories/props/sugar") { Size = (52, 52), Center = (70, 50) });
        sugar.ScaleTo(0.55f, 0.3f, Ease.In);
        yield return sugar.MoveTo(Keyhole, 0.3f);
        cell.MoveTo(cell.Center + (0, -50), 0.35f, Ease.In);
        // The rise and the fade run side by side for 0.35 seconds, and the end of the fade
        // destroys the cell.
        cell.FadeTo(0, 0.35f, cell.Destroy);
    }
}
