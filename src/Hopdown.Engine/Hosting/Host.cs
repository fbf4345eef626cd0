namespace Hopdown.Engine.Hosting;

/// <summary>Runs the frame loop for a window, a tool or a test. A process has one host at a time.</summary>
public class Host : IDisposable
{
    private static bool inUse;
    private readonly Queue<Action> input = [];

    public Host(HostOptions options, Device device, TimeProvider wallClock, Action<LogEntry> log)
    {
        if (inUse)
            throw new InvalidOperationException("Dispose of the running host before starting another.");
        inUse = true;
        ProcessState.Reset();
        Log.Sink = log;
        Device.Current = device;
        Clock.Wall = wallClock;
        Content.Folder = options.ContentFolder;
        Chance.Seed(options.Seed);
        if (options.DataFolder is { } folder && !Preferences.Open(folder))
            device.Window.QuitWithError($"The saved game in {folder} cannot be opened; another program may be using it.");
    }

    /// <summary>Input is queued, so a press and a release inside one frame both count.</summary>
    public void Press(Vector2 stagePoint) => input.Enqueue(() => Pointer.Press(stagePoint));

    public void Release(Vector2 stagePoint) => input.Enqueue(() => Pointer.Release(stagePoint));

    public void CancelPress() => input.Enqueue(() => Pointer.Release(null));

    public void Type(string text) => input.Enqueue(() => Keyboard.Focus?.Type(text));

    public void ReturnToForeground() => input.Enqueue(() =>
    {
        foreach (var component in World.All<Component>().ToArray())
            component.Foreground();
    });

    /// <summary>Runs one frame, up to the drawing.</summary>
    /// <param name="seconds">The real time since the last one.</param>
    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        MainThread.Drain();
        Pointer.BoardPress = null;
        while (input.TryDequeue(out var happening))
            Log.Guard(happening);
        World.RunHooks();
        Routine.AdvanceAll();
        Tween.AdvanceAll();
        World.EndFrame();
    }

    public void Dispose()
    {
        Preferences.Close();
        ProcessState.Reset();
        MainThread.WorksInline = false;
        inUse = false;
        GC.SuppressFinalize(this);
    }
}
