/*
 * Paints a checked SVG tree onto a canvas by walking it from the root. Draw is the recursive step:
 * it counts the element against the limits, sets up transform and clip, and leaves the rest to
 * DrawContent, which either goes back to Draw for children and uses or ends in DrawShape and Ink.
 * Each Draw puts the canvas back as it found it, so siblings don't affect one another. The
 * counters run for the painter's whole life and are not reset.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>
/// Draws the part of SVG that our art is written in: paths, rectangles, circles and ellipses, groups and
/// <c>use</c>, transforms, opacity, gradients, and clipping to one shape. Numbers have no units, colours are
/// hexadecimal, and styles are attributes.
/// </summary>
internal sealed class SvgPainter(XElement root, SKCanvas canvas)
{
    /// <summary>
    /// Ids may repeat, since a lookup keeps them all and Find takes the first in document order.
    /// Elements without an id share the null key.
    /// </summary>
    private readonly ILookup<string?, XElement> byId = root.Descendants().ToLookup(element => element.Text("id"));
    /// <summary>
    /// Holds the elements on the way from the root to the one now being drawn, so its count is the
    /// current depth.
    /// </summary>
    private readonly HashSet<XElement> beingDrawn = [];
    private int drawn;
    private long read;

    public void Paint() => Draw(root, new SvgStyle());

    private void Draw(XElement element, SvgStyle inherited)
    {
        // Add fails only when the element is already among those that led here. Two uses of one
        // shape side by side are fine, because the first has been removed again by then.
        if (!beingDrawn.Add(element))
            throw new FormatException($"\"{element.Text("id")}\" uses itself.");
        if (beingDrawn.Count > SvgVocabulary.DeepestNesting)
            throw new FormatException($"It nests elements and uses more than {SvgVocabulary.DeepestNesting} deep.");
        // Depth alone does not bound the work: 14 groups that each use the one before twice stay
        // within the nesting limit, yet draw the last shape 16,384 times.
        if (++drawn > SvgVocabulary.MostDrawn)
            throw new FormatException($"It draws more than {SvgVocabulary.MostDrawn} elements.");
        Read(element);

        var saved = canvas.Save();
        // The transform comes before the clip, so the clip shape is placed in the element's own
        // coordinates.
        canvas.Concat(SvgTransform.Read(element.Text("transform")));
        if (element.Text("clip-path") is { } clip)
            Clip(Find(clip));
        // Opacity is handed over apart from the style because it is not inherited: it fades the
        // element once, as a whole.
        DrawContent(element, inherited.Inside(element), element.Number("opacity", 1));
        // Pops the layer that FadeAsOne may have left open as well; a single Restore would take
        // off only that layer.
        canvas.RestoreToCount(saved);
        beingDrawn.Remove(element);
    }

    private void DrawContent(XElement element, SvgStyle style, float opacity)
    {
        switch (element.Name.LocalName)
        {
            // What stands in defs is drawn only when Find fetches it for a use, a clip or a
            // gradient.
            case "defs":
                break;
            case "svg" or "g":
                FadeAsOne(opacity);
                foreach (var child in element.Elements())
                    Draw(child, style);
                break;
            case "use":
                FadeAsOne(opacity);
                canvas.Translate(element.Number("x"), element.Number("y"));
                // The used element inherits from the use, not from the place where it is written.
                Draw(Find(element.Text("href") ?? ""), style);
                break;
            default:
                DrawShape(element, style, opacity);
                break;
        }
    }

    private void DrawShape(XElement shape, SvgStyle style, float opacity)
    {
        using var outline = SvgValues.Outline(shape);
        outline.FillType = style.FillRule;

        // A layer is slow, and only needed where a stroke overlaps its fill.
        if (style.Fill != "none" && style.Stroke != "none")
        {
            // The layer now carries the opacity, so both inks are drawn at full strength;
            // otherwise 0.5 would be applied twice and come out as 0.25.
            FadeAsOne(opacity);
            opacity = 1;
        }

        using var dashes = style.Dashes is null ? null : SKPathEffect.CreateDash(SvgValues.Numbers(style.Dashes), 0);
        using var fill = new SKPaint();
        using var stroke = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = style.StrokeWidth,
            StrokeCap = style.Cap,
            StrokeJoin = style.Join,
            PathEffect = dashes,
        };
        // The stroke goes second so that its inner half covers the edge of the fill.
        Ink(outline, fill, style.Fill, opacity);
        Ink(outline, stroke, style.Stroke, opacity);
    }

    private void Ink(SKPath outline, SKPaint paint, string ink, float opacity)
    {
        if (ink == "none")
            return;

        var isGradient = ink.StartsWith("url(", StringComparison.Ordinal);
        var gradient = isGradient ? Find(ink) : null;
        // Draw never visits a gradient or its stops, so their length is counted here, at each use.
        if (gradient is not null)
            Array.ForEach([gradient, .. gradient.Elements()], Read);
        using var shader = gradient is null ? null : SvgGradient.Shader(gradient, outline.TightBounds);
        paint.Shader = shader;
        // With a shader only the alpha of this colour matters, so black merely carries the
        // opacity.
        paint.Color = SvgValues.Color(isGradient ? "#000" : ink, opacity);
        paint.IsAntialias = true;
        canvas.DrawPath(outline, paint);
    }

    private void Clip(XElement clipPath)
    {
        if (clipPath.Elements().ToArray() is not [var shape])
            throw new FormatException("A clip path must hold exactly one shape.");

        // The shape in a clip path skips Draw, so it is counted here. Its own transform would not
        // be applied, and SvgVocabulary.Check refuses one.
        Read(shape);
        using var outline = SvgValues.Outline(shape);
        canvas.ClipPath(outline, antialias: true);
    }

    /// <summary>
    /// Counts what is read again at each use: a long path or gradient used many times costs its length each time.
    /// </summary>
    private void Read(XElement element)
    {
        foreach (var attribute in element.Attributes())
            read += attribute.Value.Length;
        if (read > SvgVocabulary.MostRead)
            throw new FormatException($"It reads more than {SvgVocabulary.MostRead} characters of shapes and styles once its uses are drawn.");
    }

    /// <summary>
    /// Opens a layer and leaves it open: what is drawn next gathers in it, and the RestoreToCount
    /// in Draw blends it in at this opacity.
    /// </summary>
    private void FadeAsOne(float opacity)
    {
        if (opacity >= 1)
            return;

        using var paint = new SKPaint { Color = SKColors.Black.WithAlpha(SvgValues.Alpha(opacity)) };
        canvas.SaveLayer(paint);
    }

    /// <summary>The element that <c>#id</c> or <c>url(#id)</c> refers to.</summary>
    private XElement Find(string reference) =>
        byId[reference[(reference.IndexOf('#') + 1)..].TrimEnd(')')].FirstOrDefault()
        ?? throw new FormatException($"Nothing is called \"{reference}\".");
}
