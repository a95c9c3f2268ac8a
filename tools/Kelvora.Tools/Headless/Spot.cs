using System.Globalization;

namespace Kelvora.Tools.Headless;

/// <summary>Somewhere to point: a node's name, a node, or a place on the stage (also written "X,Y").</summary>
public readonly record struct Spot(string? Name, Node? Node, Vec Point)
{
    public static implicit operator Spot(string text) =>
        text.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var across)
        && float.TryParse(y, CultureInfo.InvariantCulture, out var down)
            ? new(null, null, (across, down))
            : new(text, null, default);

    public static implicit operator Spot(Node node) => new(null, node, default);

    public static implicit operator Spot(Vec point) => new(null, null, point);

    public static implicit operator Spot((float X, float Y) point) => new(null, null, point);
}
