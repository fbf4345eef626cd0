/*
 * Sets labels in one bundled typeface, in two steps. Arrange finds the size and line breaks that
 * fit a room and returns them as a Block; Draw paints that Block and needs the same look it was
 * arranged with. Both steps, and the measuring in Wrap and Balance, share one font whose Size they
 * change, so each sets it before use and calls must not overlap.
 */
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>Everything that decides how a label looks.</summary>
internal readonly record struct TextLook(string Text, float Size, Rgba Color, Rgba Edge, Alignment Alignment);

/// <summary>Breaks a label into lines and draws them, in UI units with y down and the origin in the middle of its room.</summary>
internal sealed class Lettering : IDisposable
{
    private const float SmallestSize = 36;
    private const float Leading = 1.22f;

    private readonly SKTypeface typeface;
    private readonly SKFont font;

    public Lettering()
    {
        var path = Content.PathOf("fonts", "Fredoka-SemiBold.ttf");
        typeface = SKTypeface.FromFile(path) ?? throw new CannotRunException($"The typeface {path} cannot be read.");
        font = new SKFont(typeface)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    /// <summary>The lines, at the largest size up to the label's own at which they fit.</summary>
    public Block Arrange(TextLook look, Vector2 room)
    {
        // Each try is 5% smaller, and the last is exactly the smallest size: 40, 38, 36.1, 36.
        // There the lines are returned even if they do not fit, with Fits false. A label that
        // starts at or below 36 gets a single try.
        for (font.Size = look.Size; ; font.Size = MathF.Max(SmallestSize, font.Size * 0.95f))
        {
            var lines = Balance(look.Text, room.X);
            var size = new Vector2(lines.Max(line => font.MeasureText(line)), lines.Count * font.Size * Leading);
            // One line is judged by its width alone, so it may stand taller than the room.
            var fits = size.X <= room.X && (lines.Count == 1 || size.Y <= room.Y);
            if (!fits && font.Size > SmallestSize)
                continue;
            var left = look.Alignment == Alignment.Left ? -room.X / 2 : -size.X / 2;
            return new Block(lines, font.Size, SKRect.Create(left, -size.Y / 2, size.X, size.Y), fits);
        }
    }

    public void Draw(SKCanvas canvas, TextLook look, Block block)
    {
        font.Size = block.Size;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = block.Size * 0.15f };
        // The edge goes under the fill, which covers the inner half of the stroke: at size 100 the
        // stroke is 15 wide and 7.5 shows. The lowered first pass thickens the edge at the bottom.
        if (look.Edge.A > 0)
        {
            Pass(look.Edge, SKPaintStyle.StrokeAndFill, drop: block.Size * 0.05f);
            Pass(look.Edge, SKPaintStyle.StrokeAndFill, drop: 0);
        }
        Pass(look.Color, SKPaintStyle.Fill, drop: 0);

        void Pass(Rgba color, SKPaintStyle style, float drop)
        {
            (paint.Color, paint.Style) = (color.ToSkia(), style);
            var (x, align) = look.Alignment == Alignment.Left ? (block.Bounds.Left, SKTextAlign.Left) : (0, SKTextAlign.Center);
            foreach (var (index, line) in block.Lines.Index())
            {
                // At size 100 a line takes 122 units, so the middles lie 61 and 183 below the top.
                // DrawText wants a baseline, which is set 34 below each middle.
                var middle = block.Bounds.Top + ((index + 0.5f) * block.Size * Leading);
                canvas.DrawText(line, x, middle + (block.Size * 0.34f) + drop, align, font, paint);
            }
        }
    }

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }

    /// <summary>As few lines as the width allows, made as even as they can be.</summary>
    private List<string> Balance(string text, float width)
    {
        var lines = Wrap(text, width);
        // Narrows the width by 6% at a time and keeps the last wrapping that needs no extra line,
        // which moves words down from the longer lines.
        while (lines.Count > 1 && (width *= 0.94f) > font.Size && Wrap(text, width) is var even && even.Count == lines.Count)
            lines = even;
        return lines;
    }

    /// <summary>
    /// A word wider than the width gets a line of its own and is not split. Empty text still gives
    /// one empty line, so Arrange always has a line to measure.
    /// </summary>
    private List<string> Wrap(string text, float width)
    {
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && font.MeasureText($"{lines[^1]} {word}") <= width)
                lines[^1] += $" {word}";
            else
                lines.Add(word);
        }
        return lines;
    }

    public sealed record Block(List<string> Lines, float Size, SKRect Bounds, bool Fits);
}
