/*
 * Collects the colours and offsets of the gradient's child elements, chooses the space its
 * coordinates are in, and builds a linear or radial Skia shader; an element of any other name
 * throws a FormatException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>Turns an SVG gradient into a shader.</summary>
internal static class SvgGradient
{
    public static SKShader Shader(XElement gradient, SKRect shapeBounds)
    {
        var stops = gradient.Elements().ToArray();
        var colors = Array.ConvertAll(stops, stop => SvgValues.Color(stop.Text("stop-color"), stop.Number("stop-opacity", 1)));
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        // Unless the gradient uses the drawing's own coordinates, they are fractions of the
        // shape's bounds, which the matrix scales and then moves: with a left of 10 and a width of
        // 200, x = 0.5 lands at 110.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shapeBounds.Width, shapeBounds.Height, shapeBounds.Left, shapeBounds.Top);

        return gradient.Name.LocalName switch
        {
            "linearGradient" => SKShader.CreateLinearGradient(
                new SKPoint(gradient.Number("x1"), gradient.Number("y1")),
                new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
                colors, offsets, SKShaderTileMode.Clamp, space),
            "radialGradient" => SKShader.CreateRadialGradient(
                new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)),
                gradient.Number("r", 0.5f),
                colors, offsets, SKShaderTileMode.Clamp, space),
            var other => throw new FormatException($"<{other}> is not a gradient."),
        };
    }
}
