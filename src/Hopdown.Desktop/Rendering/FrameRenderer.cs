/*
 * Composes one frame on the window's own framebuffer: the layers behind the board, the grounded
 * meshes, billboards, airborne meshes, then the layers in front. With no main camera, only the
 * painter's layers are drawn. Skia and the board use the context that GameWindow made current, so
 * the window must exist first, and each handover between them needs a flush and a state reset.
 */
using Hopdown.Desktop.Painting;
using Hopdown.Desktop.Windowing;
using Hopdown.Game.Templates;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Hopdown.Desktop.Rendering;

/// <summary>Draws a frame from back to front. Skia and the board renderer take turns on one OpenGL context.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GameWindow window;
    private readonly GL gl = GL.GetApi(GameWindow.FindGlFunction);
    private readonly GRGlInterface skiaGl;
    private readonly GRContext skia;
    private readonly BoardRenderer board;
    private readonly UiPainter painter;
    private SKSurface? surface;
    private Vector2 surfaceSize;

    public FrameRenderer(GameWindow window)
    {
        this.window = window;
        skiaGl = GRGlInterface.CreateOpenGl(GameWindow.FindGlFunction);
        skia = GRContext.CreateGl(skiaGl) ?? throw Unfit();
        // 24 << 20 bytes is 24 MiB.
        skia.SetResourceCacheLimit(24 << 20);
        board = new BoardRenderer(gl);
        painter = new UiPainter(skia);
    }

    /// <summary>The draw calls that the board took in the last frame.</summary>
    public int BoardDrawCalls => board.DrawCalls;

    public void Draw()
    {
        var size = Vector2.Max(Vector2.One, window.PixelSize);
        var stage = Stage.Fit(size);
        // Stage.Fit measures Y from the top and OpenGL from the bottom: in a window 1000 high, a
        // stage at 100 that is 700 high gets a Y of 200.
        var viewport = stage with { Y = size.Y - stage.Y - stage.Height };
        // Must be read before CanvasFor, which creates the surface.
        var isFirstFrame = surface is null;
        var canvas = CanvasFor(size);
        skia.ResetContext();
        canvas.Clear(Theme.Deep.ToSkia());
        painter.Begin(canvas, stage);
        if (isFirstFrame)
            painter.WarmUp();

        painter.PaintLayers(behindBoard: true);
        if (Camera.Main is { } camera)
        {
            board.Gather();
            DrawBoard(camera, viewport, airborne: false);
            painter.PaintBillboards(camera);
            if (board.HasAirborne)
                DrawBoard(camera, viewport, airborne: true);
        }
        painter.PaintLayers(behindBoard: false);
        painter.End();
        skia.Flush();
    }

    public void Dispose()
    {
        // Whatever was made from the Skia context goes before it, and the OpenGL bindings go last.
        painter.Dispose();
        surface?.Dispose();
        skia.Dispose();
        skiaGl.Dispose();
        gl.Dispose();
    }

    private static CannotRunException Unfit() => new("This computer's OpenGL driver cannot draw Hopdown's screens.");

    private void DrawBoard(Camera camera, Area viewport, bool airborne)
    {
        // Skia queues its drawing, so without this flush the layers meant to lie beneath could
        // land over the board. The reset afterwards makes Skia drop its cached idea of the OpenGL
        // state, which board.Draw has changed.
        skia.Flush();
        board.Draw(camera, viewport, airborne);
        skia.ResetContext();
    }

    private SKCanvas CanvasFor(Vector2 size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());

            // Skia will not multisample on some makers' chips, and refuses a target that says it is.
            var samples = Math.Min(gl.GetInteger(GetPName.Samples), skia.GetMaxSurfaceSampleCount(SKColorType.Rgba8888));
            // The 8 is the number of stencil bits that GameWindow asks for.
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, samples, 8, framebuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw Unfit();
            surfaceSize = size;
        }
        return surface.Canvas;
    }
}
