/*
 * Carries the inherited looks down the tree as an immutable value. The defaults are what the root
 * starts from, and Inside makes a new style for each element, so a change never reaches its
 * siblings.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>The ways of filling and stroking that an SVG element hands down to those inside it.</summary>
internal sealed record SvgStyle(
    string Fill = "#000",
    string Stroke = "none",
    float StrokeWidth = 1,
    string? Dashes = null,
    SKStrokeCap Cap = SKStrokeCap.Butt,
    SKStrokeJoin Join = SKStrokeJoin.Miter,
    SKPathFillType FillRule = SKPathFillType.Winding)
{
    /// <summary>
    /// SVG's "nonzero" is Skia's Winding, so it is renamed before parsing; "evenodd" matches
    /// EvenOdd once case is ignored.
    /// </summary>
    public SvgStyle Inside(XElement element) => new(
        element.Text("fill") ?? Fill,
        element.Text("stroke") ?? Stroke,
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-dasharray") ?? Dashes,
        Choice(element.Text("stroke-linecap"), Cap),
        Choice(element.Text("stroke-linejoin"), Join),
        Choice(element.Text("fill-rule")?.Replace("nonzero", "winding"), FillRule));

    /// <summary>
    /// A missing attribute inherits; an unknown word throws.
    /// </summary>
    private static T Choice<T>(string? text, T inherited) where T : struct, Enum =>
        text is null ? inherited
        : Enum.TryParse(text, ignoreCase: true, out T choice) ? choice
        : throw new FormatException($"\"{text}\" is not supported.");
}
