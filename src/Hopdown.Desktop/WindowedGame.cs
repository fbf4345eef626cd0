using System.Diagnostics;
using System.Net.NetworkInformation;
using Hopdown.Desktop.Audio;
using Hopdown.Desktop.Rendering;
using Hopdown.Desktop.Windowing;
using Hopdown.Game;
using Hopdown.Services.RemoteConfig;

namespace Hopdown.Desktop;

/// <summary>The game in a window: events in, one frame of the host, a picture out.</summary>
public sealed class WindowedGame : IDisposable
{
    private readonly GameWindow window;
    private readonly Speakers speakers = new();
    private readonly Gamepads gamepads = new();
    private readonly EventPump events;
    private long frameStart = Stopwatch.GetTimestamp();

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
    }

    public Host Host { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Returns false once the window has been closed. While it is minimised or hidden, this waits.</summary>
    public bool RunFrame()
    {
        if (!events.Pump())
            return false;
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

    public void Dispose()
    {
        Host.Dispose();
        Renderer.Dispose();
        speakers.Dispose();
        window.Dispose();
    }
}
