using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Hopdown.Desktop.Audio;
using Hopdown.Desktop.Rendering;
using Hopdown.Desktop.Windowing;
using Hopdown.Game;
using Hopdown.Services.RemoteConfig;

namespace Hopdown.Desktop;

/// <summary>The game in a window: events in, one frame of the host, a picture out.</summary>
public sealed class WindowedGame : IDisposable
{
    private const int Closed = int.MinValue;

    private readonly GameWindow window;
    private readonly Speakers speakers = new();
    private readonly Gamepads gamepads = new();
    private readonly EventPump events;

    /// <summary>
    /// Held to the end of the process, even once this game is gone: a signal that nothing hears ends it at once, by the
    /// system's default, and a registration that is collected hears nothing.
    /// </summary>
    private static PosixSignalRegistration?[] signals = [];
    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>The signal that the game is closing on, or <see cref="Closed"/> once it closes without one.</summary>
    private int closingSignal;

    /// <summary>Each kind of signal heard so far, a bit to a kind.</summary>
    private int heardSignals;

    public WindowedGame(LaunchOptions options, Action<LogEntry> log)
    {
        Precompiler.Start();
        NativeHeap.KeepFreedMemory();
        window = new GameWindow(options.Size);
        var hostOptions = new HostOptions
        {
            ContentFolder = Path.GetFullPath(options.ContentFolder),
            DataFolder = options.DataFolder,
            Seed = Random.Shared.Next(),
        };
        Host = new Host(hostOptions, new Device(window, speakers, gamepads, new SystemLinks()), TimeProvider.System, log);
        events = new EventPump(Host, window, gamepads, speakers);
        Renderer = new FrameRenderer(window);
        window.SetIcon(new Artwork("app-icon"));
        speakers.Open();
        Gamepads.StartLooking();

        // Every service is on this computer, unless the remote values are fetched from another.
        var setup = GameSetup.Local(options.DataFolder, options.RemoteConfig) with { IsDeveloper = options.IsDeveloper };
        window.IsNetworkReachable = setup.RemoteConfig is not JsonRemoteConfigClient { Address.IsLoopback: false }
            || NetworkInterface.GetIsNetworkAvailable();
        HopdownGame.Start(setup);
        signals = [Listen(PosixSignal.SIGTERM), Listen(PosixSignal.SIGINT), Listen(PosixSignal.SIGHUP)];
    }

    public Host Host { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Returns false once the window has been closed. While it is minimised or hidden, this waits.</summary>
    public bool RunFrame()
    {
        if (!events.Pump())
        {
            if (Volatile.Read(ref closingSignal) is not 0 and var signal)
                Log.Info($"Closing on {(PosixSignal)signal}.");
            return false;
        }
        var (before, scene) = (frameStart, World.Scene);
        frameStart = Stopwatch.GetTimestamp();
        Host.Frame((float)Stopwatch.GetElapsedTime(before, frameStart).TotalSeconds);
        if (window.QuitReason is { } reason)
            throw new CannotRunException(reason);

        // A scene that has only just been built has not filled in its labels or hidden what it hides.
        if (World.Scene != scene)
            return true;
        Renderer.Draw();
        window.Present();
        return true;
    }

    /// <summary>
    /// Holds the frame rate down where the display does not. It wakes a little early, so as not to miss a refresh.
    /// </summary>
    public void WaitForNextFrame()
    {
        var left = TimeSpan.FromSeconds(1.0 / window.FrameLimit) - Stopwatch.GetElapsedTime(frameStart);
        if (left.TotalMilliseconds >= 2)
            Thread.Sleep((int)left.TotalMilliseconds);
    }

    /// <summary>The signals are heard on after this, so that none cuts short the last save or the exit.</summary>
    public void Dispose()
    {
        Interlocked.CompareExchange(ref closingSignal, Closed, 0);
        Host.Dispose();
        Renderer.Dispose();
        speakers.Dispose();
        window.Dispose();
    }

    /// <summary>Not every system has every signal.</summary>
    private PosixSignalRegistration? Listen(PosixSignal signal)
    {
        try
        {
            return PosixSignalRegistration.Create(signal, CloseOnSignal);
        }
        catch (PlatformNotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// A logout, a shutdown or Ctrl-C closes the window as its close button does, so that the last save is tried.
    /// The same one again, while the game is still closing, ends it at once. Another kind is let pass, since a
    /// logout sends SIGTERM and SIGHUP one after the other, at any moment of the closing. So is the first of each kind
    /// once the game closes of itself, and the second ends a closing that hangs.
    /// </summary>
    private void CloseOnSignal(PosixSignalContext context)
    {
        var kind = 1 << (-(int)context.Signal & 31);
        if ((Interlocked.Or(ref heardSignals, kind) & kind) != 0)
            return;
        context.Cancel = true;
        if (Interlocked.CompareExchange(ref closingSignal, (int)context.Signal, 0) == 0)
            GameWindow.AskToClose();
    }
}
