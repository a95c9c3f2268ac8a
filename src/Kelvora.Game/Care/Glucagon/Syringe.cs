using Kelvora.Game.Care.Common;

namespace Kelvora.Game.Care.Glucagon;

/// <summary>The kit's syringe, needle down, with its piston and the cover of its needle.</summary>
public sealed class Syringe : Node
{
    /// <summary>How far below the middle the needle begins and ends.</summary>
    public const float NeedleRoot = 87, NeedleTip = 145;

    /// <summary>How long a stroke of the piston takes.</summary>
    public const float StrokeSeconds = 1.1f;

    private const float PistonOut = -169, PistonIn = -66, Height = 298;

    private readonly Picture _liquid;
    private readonly Picture _piston;
    private readonly Picture _barrel;

    public Syringe()
    {
        (Name, Size) = ("syringe", (150, Height));
        _liquid = Add(new Picture("glucagon/barrel_liquid") { Y = -5, FillDirection = FillDirection.Up });
        _piston = Add(new Picture("glucagon/piston") { Y = PistonOut });
        _barrel = Add(new Picture("glucagon/barrel") { FillDirection = FillDirection.Down });
        Pad = _piston.Add(new Node { Name = "piston", Size = (130, 100), Y = -86 });
        Cover = Add(new Picture("glucagon/needle_cover") { Name = "needle_cover", Y = 106, TouchMargin = 26 });
    }

    /// <summary>The end of the piston, where the thumb goes.</summary>
    public Node Pad { get; }

    public Picture Cover { get; }

    public void NeedleCoverRemove() => Cover.Toss((130, 110), "devices/uncap");

    public void PistPush() => Stroke(from: 1, to: 0);

    public void PistPull() => Stroke(from: 0, to: 1);

    /// <summary>Hides so much of the needle, which is under the skin.</summary>
    public void Sink(float depth) => _barrel.FillAmount = 1 - (depth / Height);

    private void Stroke(float from, float to)
    {
        Stage.Audio.Play("devices/flow");
        this.Tween(StrokeSeconds, share =>
        {
            _liquid.FillAmount = float.Lerp(from, to, share);
            _piston.Y = float.Lerp(PistonIn, PistonOut, _liquid.FillAmount);
        }, channel: nameof(Stroke));
    }
}
