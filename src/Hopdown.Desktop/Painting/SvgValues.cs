/*
 * Turns attribute text into numbers, colours and Skia outlines for the painter and its helpers.
 * Parsing uses the invariant culture, so a decimal point reads the same on every machine.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>Reads the values of SVG attributes. Whatever makes no sense is a <see cref="FormatException"/>.</summary>
internal static class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The fallback stands in only for a missing attribute; text that is no number throws.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        element.Text(name) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : fallback;

    /// <summary>
    /// A run of commas and spaces parts numbers once, so "4, 2" gives 4 and 2. Null gives an empty
    /// array.
    /// </summary>
    public static float[] Numbers(string? text) =>
        Array.ConvertAll(
            (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>
    /// The opacity replaces any alpha that the text itself holds.
    /// </summary>
    public static SKColor Color(string? text, float opacity) =>
        SKColor.TryParse(text, out var color)
            ? color.WithAlpha(Alpha(opacity))
            : throw new FormatException($"\"{text}\" is not a hexadecimal colour.");

    /// <summary>
    /// Clamping first keeps the cast within a byte: 0.5 gives 128, and 1.7 gives 255.
    /// </summary>
    public static byte Alpha(float opacity) => (byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1));

    /// <summary>
    /// The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath Outline(XElement shape)
    {
        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new FormatException("A path is damaged.");
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                builder.AddRoundRect(box, shape.Number("rx"), shape.Number("rx"));
                break;
            case "circle":
                builder.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
                break;
            case "ellipse":
                var (rx, ry) = (shape.Number("rx"), shape.Number("ry"));
                // The box runs from the centre less the radius: cx 10 and rx 4 span 6 to 14.
                builder.AddOval(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            default:
                throw new FormatException($"<{shape.Name.LocalName}> is not supported.");
        }
        return builder.Detach();
    }
}
