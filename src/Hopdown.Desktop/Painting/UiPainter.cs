/*
 * Draws trees of UI objects on a Skia canvas, between a Begin and an End in each frame. Begin sets
 * the clip and the stage pen, PaintLayers and PaintBillboards start the trees, and Paint walks
 * each one, giving every child a pen that combines its parents' placing, alpha and greying. Stage
 * units have y pointing up while the canvas has it pointing down, and the pen's matrix holds that
 * flip. Every drawing method goes through Prepare, which sets the matrix and the one shared paint
 * afresh.
 */
using SkiaSharp;

namespace Hopdown.Desktop.Painting;

/// <summary>Paints the UI layers and the billboards, each tree parent first.</summary>
internal sealed class UiPainter(GRContext gpu) : IDisposable
{
    /// <summary>
    /// In stage units, taken off the height, so a sunk image moves down together with all its
    /// children.
    /// </summary>
    private const float SinkDepth = 10;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SpriteCache sprites = new(gpu);
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private Pen stagePen;

    /// <param name="stage">Where the stage lies on the canvas.</param>
    public void Begin(SKCanvas target, Area stage)
    {
        canvas = target;
        canvas.Save();
        // The clip is fixed on the canvas here, so the matrices that Prepare sets later do not
        // move it.
        canvas.ClipRect(SKRect.Create(stage.X, stage.Y, stage.Width, stage.Height));
        var scale = stage.Size / Stage.Size;
        // The negative scale flips y: stage height 0 lands on the bottom edge of the area. Density
        // takes the larger scale, so that sprites have enough pixels along both axes.
        stagePen = new Pen(
            new Matrix3x2(scale.X, 0, 0, -scale.Y, stage.X, stage.Y + stage.Height), MathF.Max(scale.X, scale.Y), 1, false);
    }

    /// <summary>Has Skia compile, on the first frame, the shaders that would otherwise stall a later one.</summary>
    public void WarmUp()
    {
        // These are real draws on the canvas and pen that Begin set, so Begin must come first. The
        // turn and the half alpha make this pen unlike the upright, opaque one of the stage.
        var pen = stagePen with { ToCanvas = Matrix3x2.CreateRotation(0.3f) * stagePen.ToCanvas, Alpha = 0.5f };
        var area = new Area(300, 300, 100, 100);
        Fill(pen, area, Rgba.Black);
        DrawSpotlight(stagePen, area, new Spotlight(Rgba.Black.Faded(0.5f), 20));
        Stamp(pen, area, sprites.Of(new Shape(Rgba.Black, 20), Rgba.White, area.Size, pen.Density, false), 1, snap: false);
    }

    /// <summary>
    /// Each call paints one of the two groups, in list order, which leaves room for the board to be
    /// drawn in between.
    /// </summary>
    public void PaintLayers(bool behindBoard)
    {
        var layers = UiLayer.Shown;
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].IsBehindBoard == behindBoard)
                Paint(layers[i].Object, stagePen);
        }
    }

    public void PaintBillboards(Camera camera)
    {
        var zoom = camera.Zoom / Billboard.UnitsPerCell;
        var billboards = Billboard.Enabled;
        for (var i = 0; i < billboards.Count; i++)
        {
            var toWorld = billboards[i].Transform.ToWorld;
            var at = camera.ToStage(toWorld.Translation);
            // Height grows upwards, so this passes over billboards whose anchor is above the top
            // of the stage.
            if (at.Y > Stage.Height)
                continue;
            // Only the length of the world X axis is used: the billboard grows with its object but
            // does not turn with it.
            var toStage = Matrix3x2.CreateScale(zoom * toWorld.X.AsVector3().Length()) * Matrix3x2.CreateTranslation(at);
            // The object's own placing is already in toStage, so painting starts at its children.
            // Density follows the camera's zoom but not the object's scale, so an object that
            // swells to 1.2 has the same sprite stretched.
            PaintChildren(billboards[i].Object,
                stagePen with { ToCanvas = toStage * stagePen.ToCanvas, Density = stagePen.Density * zoom });
        }
    }

    /// <summary>
    /// Undoes the Save in Begin, clip and matrix together, so the two must be called in pairs.
    /// </summary>
    public void End()
    {
        canvas.Restore();
        sprites.EndFrame();
    }

    public void Dispose()
    {
        sprites.Dispose();
        paint.Dispose();
    }

    private void PaintChildren(SceneObject node, Pen pen)
    {
        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], pen);
    }

    private void Paint(SceneObject node, Pen pen)
    {
        // Returning here hides everything below the node too.
        if (!node.Active || node.Transform is not UiRect rect)
            return;
        var local = rect.ToParent;
        var sink = node.Find<Image>() is { IsSunk: true } ? SinkDepth : 0;
        // The node's own matrix comes first and the parent's second, as row vectors need. Alphas
        // multiply, so 0.5 within 0.5 shows at 0.25, and grey once set holds for all below.
        pen = pen with
        {
            ToCanvas = new Matrix3x2(local.M11, local.M12, local.M21, local.M22, local.M41, local.M42 - sink) * pen.ToCanvas,
            Alpha = pen.Alpha * (node.Find<AlphaGroup>()?.Alpha ?? 1),
            Grey = pen.Grey || node.Find<Button>() is { Interactable: false, GreysOut: true },
        };
        if (pen.Alpha <= 0)
            return;

        // Components are drawn in list order, and children after them, so children lie on top.
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Image { Picture: { } picture } image:
                    // The image's alpha goes into a copy of the pen, so it does not fade the
                    // children.
                    DrawImage(pen with { Alpha = pen.Alpha * image.Color.A }, rect.Bounds, picture, image);
                    break;
                case Label { Text.Length: > 0 } label:
                    var look = new TextLook(label.Text, label.Size, label.Color, label.Edge, label.Alignment);
                    Stamp(pen, rect.Bounds, sprites.Of(look, rect.Bounds.Size, pen.Density, pen.Grey), 1, snap: true);
                    break;
                case Particles particles:
                    DrawParticles(pen, particles);
                    break;
            }
        }
        PaintChildren(node, pen);
    }

    private void DrawImage(Pen pen, Area area, Picture picture, Image image)
    {
        // A flat, square-cornered shape of one colour needs no sprite. Its fill narrows the width
        // from the left, so 0.25 of 200 is 50 wide. The tint's alpha is set to 1 there because the
        // pen already holds it.
        if (picture is Spotlight spotlight)
            DrawSpotlight(pen, area, spotlight);
        else if (picture is Shape { Radius: 0, BorderWidth: 0 } flat && flat.Top == flat.Bottom)
            Fill(pen, area with { Width = area.Width * image.Fill }, flat.Top * (image.Color with { A = 1 }));
        else
            Stamp(pen, area, sprites.Of(picture, image.Color, area.Size, pen.Density, pen.Grey), image.Fill, snap: false);
    }

    private void DrawParticles(Pen pen, Particles particles)
    {
        for (var i = 0; i < particles.Count; i++)
        {
            var (position, size, degrees, color) = particles[i];
            var turned = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            // Turned about its own centre first, then moved to its position, which is why the
            // rectangle is centred on zero.
            var placed = turned * Matrix3x2.CreateTranslation(position) * pen.ToCanvas;
            Fill(pen with { ToCanvas = placed }, new Area(-size.X / 2, -size.Y / 2, size.X, size.Y), color);
        }
    }

    private void DrawSpotlight(Pen pen, Area area, Spotlight spotlight)
    {
        var window = SKRect.Create(area.X, area.Y, area.Width, area.Height);
        using var inner = new SKRoundRect(window, spotlight.Radius);
        // Reaches one stage height beyond the window on each side; the clip from Begin trims it to
        // the stage.
        using var outer = new SKRoundRect(SKRect.Inflate(window, Stage.Height, Stage.Height), 0);
        Prepare(pen.ToCanvas, spotlight.Color.Faded(pen.Alpha));
        canvas.DrawRoundRectDifference(outer, inner, paint);
    }

    private void Fill(Pen pen, Area area, Rgba color)
    {
        Prepare(pen.ToCanvas, color.Faded(pen.Alpha));
        canvas.DrawRect(area.X, area.Y, area.Width, area.Height, paint);
    }

    /// <param name="snap">Lands on whole pixels when shown at its own size, which keeps letters crisp.</param>
    private void Stamp(Pen pen, Area area, Sprite? sprite, float fill, bool snap)
    {
        if (sprite is null)
            return;
        var corner = area.Centre + new Vector2(sprite.Corner.X, -sprite.Corner.Y);
        // Turns sprite pixels into units, so at density 2 a sprite 200 pixels wide covers 100
        // units. The negative y cancels the flip in the pen, so the picture stands upright.
        var toCanvas = new Matrix3x2(1 / pen.Density, 0, 0, -1 / pen.Density, corner.X, corner.Y) * pen.ToCanvas;
        // Both scales must be all but 1, one sprite pixel to one canvas pixel. While something is
        // growing or shrinking, rounding would make it move in jumps.
        if (snap && MathF.Abs(toCanvas.M11 - 1) + MathF.Abs(toCanvas.M22 - 1) < 0.003f)
            toCanvas = Matrix3x2.CreateTranslation(Vector2.Round(toCanvas.Translation));
        // Source and destination are the same rectangle, so a fill of 0.5 cuts the sprite to its
        // left half instead of squeezing it.
        var shown = SKRect.Create(sprite.Image.Width * fill, sprite.Image.Height);
        Prepare(toCanvas, Rgba.White.Faded(pen.Alpha));
        canvas.DrawImage(sprite.Image, shown, shown, Smooth, paint);
    }

    private void Prepare(Matrix3x2 m, Rgba color)
    {
        // Numerics multiplies row vectors and Skia column vectors, so M21 and M12 change places.
        // The matrix is replaced, not added to, so nothing is left over from the last draw.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint.Color = color.ToSkia();
    }

    /// <summary>What a UI object inherits from those above it.</summary>
    /// <param name="Density">Pixels for each unit, leaving aside any scaling that is only passing.</param>
    private readonly record struct Pen(Matrix3x2 ToCanvas, float Density, float Alpha, bool Grey);
}
