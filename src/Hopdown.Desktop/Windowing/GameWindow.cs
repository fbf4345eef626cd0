/*
 * Opens an SDL window with an OpenGL 3.3 core context, and answers for its size, safe area, text
 * input, icon and closing. The constructor's order matters: hints, then SDL_Init, then context
 * attributes, then the window and its context, which is left current for the renderers. Requests
 * to quit are only recorded or queued here, and the game loop acts on them. Dispose shuts down SDL
 * as a whole, so it comes after whatever still uses it.
 */
using Hopdown.Desktop.Painting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hopdown.Desktop.Windowing;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IWindow, IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public GameWindow((int Width, int Height)? size)
    {
        SDL_SetAppMetadata("Hopdown"u8, null, null);
        // SDL holds the screensaver off by default; this allows it until KeepScreenAwake is
        // called.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // The click that gives the window focus also counts as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Looking for a Wayland server where there is none prints complaints of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        // SDL has drivers that start without a screen, so success alone does not prove that there
        // is a display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotRunException("Hopdown needs a display, and none could be opened.");

        var (width, height) = size ?? SizeForDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        // Tries four samples a pixel, then none. Math.Sign turns 4 into 1 and 0 into 0, the on and
        // off of multisample buffers. The window is made anew each time, since its pixel format is
        // settled when it is created.
        foreach (var samples in (int[])[4, 0])
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
            window = SDL_CreateWindow("Hopdown"u8, width, height, Flags);
            context = window is null ? null : SDL_GL_CreateContext(window);
            if (context is not null)
                break;
            SDL_DestroyWindow(window);
        }
        if (context is null)
            throw new CannotRunException("Hopdown needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, 100, 100);
        // Asks that Present wait for the display's refresh. A driver may refuse, which leaves
        // FrameLimit to hold the rate down.
        SDL_GL_SetSwapInterval(1);
    }

    public int FrameLimit { get; set; } = 60;

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>
    /// The game loop reads this after each host frame and throws CannotRunException with it.
    /// </summary>
    public string? QuitReason { get; private set; }

    /// <summary>In the units that pointer events come in, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Area SafeArea
    {
        get
        {
            SDL_Rect safe;
            if (!SDL_GetWindowSafeArea(window, &safe))
                return new Area(0, 0, Stage.Width, Stage.Height);
            // Window Y grows downwards and stage Y upwards, so the low corner comes from the
            // bottom edge of the safe rectangle. Clamping cuts off any part that lies in the
            // margins outside the stage.
            var low = Vector2.Max(Vector2.Zero, Stage.FromWindow(new Vector2(safe.x, safe.y + safe.h), Size));
            var high = Vector2.Min(Stage.Size, Stage.FromWindow(new Vector2(safe.x + safe.w, safe.y), Size));
            return new Area(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        }
    }

    /// <summary>
    /// Skia also asks for EGL's functions, and calls any that it is given. X11's lookup answers every name with an address,
    /// real or not, so passing those on would crash the game as it starts.
    /// </summary>
    public static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void QuitWithError(string reason) => QuitReason = reason;

    /// <summary>Closes the window as the player's click on its close button does. Any thread may ask.</summary>
    public static void AskToClose()
    {
        // SDL copies the event into its queue, so a local will do. EventPump returns false when it
        // reaches it.
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void TakeText(bool wanted)
    {
        if (wanted && !SDL_TextInputActive(window))
            SDL_StartTextInput(window);
        else if (!wanted && SDL_TextInputActive(window))
            SDL_StopTextInput(window);
    }

    public void SetIcon(Artwork icon)
    {
        const int side = 128;
        using var art = ArtLibrary.TryLoad(icon);
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        art?.Draw(canvas, SKRect.Create(side, side));
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. ABGR8888 names a
        // packed 32-bit value, which on a little-endian machine lies in memory as R, G, B, A, like
        // Skia's Rgba8888.
        var surface = SDL_CreateSurfaceFrom(
            side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int, int) SizeForDisplay()
    {
        SDL_Rect usable;
        // Leaves a tenth of each side free: a usable 1920 by 1040 gives room of 1728 by 936, into
        // which the stage is fitted. If the display cannot be measured, the room is 540 by 960.
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * 0.9f
            : new Vector2(540, 960);
        var fit = Stage.Fit(room);
        return ((int)fit.Width, (int)fit.Height);
    }
}
