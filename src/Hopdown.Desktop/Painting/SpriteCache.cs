using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>A picture or a label as pixels.</summary>
/// <param name="Corner">Its top left, in UI units from the middle of its rectangle, y down.</param>
internal sealed record Sprite(SKImage Image, SKPoint Corner)
{
    public long LastUsed { get; set; }
}

/// <summary>
/// Draws each picture and label once, at the size in pixels at which it is shown. That keeps them sharp at any window
/// size, and leaves a frame nothing to do but copy textures, with one shader.
/// </summary>
/// <param name="gpu">Where the textures go; without one, each sprite keeps its pixels in memory.</param>
internal sealed class SpriteCache(GRContext? gpu) : IDisposable
{
    private const long PixelBudget = 3_000_000;

    /// <summary>
    /// Turns a colour into a flat, bluish grey of its brightness. The rows make red, green, blue and alpha, each from a
    /// share of those four and a constant.
    /// </summary>
    private static readonly float[] Greying =
    [
        0.22f, 0.44f, 0.1f, 0, 0.14f,
        0.22f, 0.44f, 0.1f, 0, 0.14f,
        0.22f, 0.44f, 0.1f, 0, 0.19f,
        0, 0, 0, 1, 0,
    ];

    private readonly Dictionary<Key, Sprite?> sprites = [];
    private readonly ArtLibrary art = new();
    private readonly Lettering lettering = new();
    private long frame;
    private long pixelsSinceSweep;

    /// <param name="density">Pixels for each UI unit.</param>
    public Sprite? Of(Picture picture, Rgba tint, Vector2 size, float density, bool grey) =>
        Find(new Key(picture, default, tint with { A = 1 }, size, density, grey));

    public Sprite? Of(TextLook text, Vector2 room, float density, bool grey) =>
        Find(new Key(null, text, Rgba.White, room, density, grey));

    /// <summary>Once enough has been drawn anew, drops whatever this frame did not use.</summary>
    public void EndFrame()
    {
        if (pixelsSinceSweep > PixelBudget)
        {
            pixelsSinceSweep = 0;
            foreach (var (key, sprite) in sprites)
            {
                if (sprite?.LastUsed != frame && sprites.Remove(key))
                    sprite?.Image.Dispose();
            }
        }
        frame++;
    }

    public void Dispose()
    {
        foreach (var sprite in sprites.Values)
            sprite?.Image.Dispose();
        art.Dispose();
        lettering.Dispose();
    }

    private static void DrawShape(SKCanvas canvas, Shape shape, SKRect rect)
    {
        using var shading = SKShader.CreateLinearGradient(
            new(0, rect.Top), new(0, rect.Bottom), [shape.Top.ToSkia(), shape.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shading };
        canvas.DrawRoundRect(rect, shape.Radius, shape.Radius, paint);
        if (shape.BorderWidth <= 0)
            return;
        var inset = shape.BorderWidth / 2;
        (paint.Shader, paint.Color, paint.IsStroke, paint.StrokeWidth) = (null, shape.Border.ToSkia(), true, shape.BorderWidth);
        canvas.DrawRoundRect(SKRect.Inflate(rect, -inset, -inset), shape.Radius - inset, shape.Radius - inset, paint);
    }

    /// <summary>
    /// The size at which a picture fills its room, keeping its proportions. It is never larger than the stage, which the
    /// window shows whole: a picture that takes its size from its file could otherwise ask for any number of pixels.
    /// </summary>
    internal static Vector2 Fit(Vector2 native, Vector2 room)
    {
        var shown = Vector2.Min(room, Stage.Size);
        return native * MathF.Min(shown.X / native.X, shown.Y / native.Y);
    }

    private static SKRect Centred(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private static SKColorFilter FilterFor(Key key) => SKColorFilter.CreateColorMatrix(key.Grey ? Greying : Tinting(key.Tint));

    private static float[] Tinting(Rgba tint) =>
    [
        tint.R, 0, 0, 0, 0,
        0, tint.G, 0, 0, 0,
        0, 0, tint.B, 0, 0,
        0, 0, 0, 1, 0,
    ];

    private Sprite? Find(Key key)
    {
        if (!sprites.TryGetValue(key, out var sprite))
            sprite = sprites[key] = Make(key);
        sprite?.LastUsed = frame;
        return sprite;
    }

    private Sprite? Make(Key key)
    {
        switch (key.Picture)
        {
            case Shape shape:
                return Render(key, Centred(key.Size), margin: 1, canvas => DrawShape(canvas, shape, Centred(key.Size)));
            case Artwork artwork when art[artwork] is { } drawing:
                var fitted = Centred(Fit(new Vector2(drawing.Size.Width, drawing.Size.Height), key.Size));
                return Render(key, fitted, margin: 0, canvas => drawing.Draw(canvas, fitted));
            case null:
                var block = lettering.Arrange(key.Text, key.Size);
                var roomForEdge = (int)(block.Size * 0.15f * key.Density) + 1;
                return Render(key, block.Bounds, roomForEdge, canvas => lettering.Draw(canvas, key.Text, block));
            default:
                return null;
        }
    }

    private Sprite? Render(Key key, SKRect bounds, int margin, Action<SKCanvas> draw)
    {
        var (width, height) = (Pixels(bounds.Width), Pixels(bounds.Height));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return null;
        var corner = new SKPoint(bounds.Left - (margin / key.Density), bounds.Top - (margin / key.Density));
        surface.Canvas.Scale(key.Density);
        surface.Canvas.Translate(-corner.X, -corner.Y);
        using var filter = FilterFor(key);
        using var filtered = new SKPaint { ColorFilter = filter };
        if (key.Grey || key.Tint != Rgba.White)
            surface.Canvas.SaveLayer(filtered);
        draw(surface.Canvas);
        surface.Canvas.RestoreToCount(1);

        pixelsSinceSweep += width * height;
        var pixels = surface.Snapshot();
        if (gpu is null)
            return new Sprite(pixels, corner);
        using (pixels)
            return pixels.ToTextureImage(gpu) is { } texture ? new Sprite(texture, corner) : null;

        int Pixels(float units) => (int)MathF.Ceiling((units * key.Density) - 0.01f) + (2 * margin);
    }

    private readonly record struct Key(Picture? Picture, TextLook Text, Rgba Tint, Vector2 Size, float Density, bool Grey);
}
