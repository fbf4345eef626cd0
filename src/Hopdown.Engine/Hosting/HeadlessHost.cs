namespace Hopdown.Engine.Hosting;

/// <summary>A host without a window, on a clock turned by hand. Any exception that the game logs is a failure here.</summary>
public sealed class HeadlessHost : Host
{
    public HeadlessHost(HostOptions options, HeadlessDevice? device = null) : this(device ?? new HeadlessDevice(), options) { }

    private HeadlessHost(HeadlessDevice device, HostOptions options)
        : base(options, new Device(device, device, device, device), device, device.Record)
    {
        Device = device;
        MainThread.WorksInline = true;
    }

    public HeadlessDevice Device { get; }

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>Raised after every frame, for checks that must hold at all times.</summary>
    public event Action? Stepped;

    public void Step()
    {
        Device.Now += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
        Frame(1f / FramesPerSecond);
        if (Device.TakeException() is { } exception)
            throw new InvalidOperationException($"The game threw: {exception.Message}", exception);
        Stepped?.Invoke();
    }

    public void RunFor(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <param name="patience">Seconds on the hand-turned clock, after which waiting is a failure.</param>
    public void RunUntil(Func<bool> done, float patience = 120)
    {
        for (var deadline = Clock.RealTime + patience; !done(); Step())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"Still waiting after {patience} s of play.");
        }
    }

    public void RunUntilRest() => RunUntil(() => World.IsAtRest, patience: 600);

    /// <summary>Presses and releases, then runs the frame that hears of it.</summary>
    public void Tap(Vector2 stagePoint)
    {
        Press(stagePoint);
        Release(stagePoint);
        Step();
    }
}
