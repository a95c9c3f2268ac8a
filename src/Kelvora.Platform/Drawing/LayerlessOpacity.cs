using System.Globalization;
using System.Xml.Linq;

namespace Kelvora.Platform.Drawing;

/// <summary>
/// Turns the opacity of single shapes that are only filled or only outlined into the opacity of that fill or outline. The
/// picture looks the same, but a shape drawn at its own opacity needs a layer of the whole canvas' size, filled and then
/// blended, while a translucent fill is drawn straight onto the canvas.
/// </summary>
internal static class LayerlessOpacity
{
    private static readonly HashSet<string> Shapes = ["path", "circle", "ellipse", "rect", "polygon", "polyline", "line"];

    public static string Apply(string svgText)
    {
        if (!svgText.Contains(" opacity=", StringComparison.Ordinal))
        {
            return svgText;
        }

        var document = XDocument.Parse(svgText, LoadOptions.PreserveWhitespace);
        var changed = false;
        Visit(document.Root!, new Paints("#000", "none", 1, 1), ref changed);
        return changed ? document.ToString(SaveOptions.DisableFormatting) : svgText;
    }

    private static void Visit(XElement element, Paints inherited, ref bool changed)
    {
        if (element.Attribute("style") is not null)
        {
            // What a style sets is not followed here: this shape and everything within it keep their opacity.
            return;
        }

        var own = new Paints(
            Attribute(element, "fill") ?? inherited.Fill,
            Attribute(element, "stroke") ?? inherited.Stroke,
            Number(element, "fill-opacity") ?? inherited.FillOpacity,
            Number(element, "stroke-opacity") ?? inherited.StrokeOpacity);
        if (Shapes.Contains(element.Name.LocalName) && Number(element, "opacity") is { } opacity && !element.HasElements)
        {
            var (paint, shared, other) = own.Stroke == "none" ? ("fill", own.FillOpacity, own.Stroke) : ("stroke", own.StrokeOpacity, own.Fill);
            var plain = !own.Fill.StartsWith("url(", StringComparison.Ordinal) && !own.Stroke.StartsWith("url(", StringComparison.Ordinal);
            if (other == "none" && plain)
            {
                element.SetAttributeValue(paint + "-opacity", (shared * opacity).ToString(CultureInfo.InvariantCulture));
                element.Attribute("opacity")!.Remove();
                changed = true;
            }
        }

        foreach (var child in element.Elements())
        {
            Visit(child, own, ref changed);
        }
    }

    private static string? Attribute(XElement element, string name) => element.Attribute(name)?.Value.Trim();

    private static float? Number(XElement element, string name) =>
        Attribute(element, name) is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? Math.Clamp(value, 0, 1) : null;

    private readonly record struct Paints(string Fill, string Stroke, float FillOpacity, float StrokeOpacity);
}
