/*
 * Keeps in memory what the game asks of the window, sound, vibration and links, so that a caller
 * can read it afterwards. HeadlessHost passes one instance in all these roles, as the wall clock
 * too, and Record as the log's sink. Each of its steps moves Now on, runs a frame, then throws if
 * TakeException returns something.
 */
namespace Hopdown.Engine.Hosting;

/// <summary>A machine that only takes notes, with a wall clock that is set by hand.</summary>
public sealed class HeadlessDevice : TimeProvider, IWindow, IAudio, IHaptics, ILinks
{
    private Exception? firstException;

    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public List<LogEntry> Logged { get; } = [];

    public List<(string Name, float Volume)> Played { get; } = [];

    public List<(int Milliseconds, int Amplitude)> Vibrations { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public Predicate<Uri> CanOpen { get; set; } = _ => true;

    public Sound? Music { get; private set; }

    public float MusicVolume { get; set; } = 1;

    public string? QuitReason { get; private set; }

    public int FrameLimit { get; set; }

    public Area SafeArea { get; set; } = new(0, 0, Stage.Width, Stage.Height);

    public bool IsNetworkReachable { get; set; } = true;

    public override DateTimeOffset GetUtcNow() => Now;

    public void KeepScreenAwake() { }

    /// <summary>
    /// Ends nothing: the caller runs on, and a later reason replaces this one.
    /// </summary>
    public void QuitWithError(string reason) => QuitReason = reason;

    public void PlayOnce(Sound sound, float volume) => Played.Add((sound.Name, volume));

    public void PlayMusic(Sound sound) => Music = sound;

    public void StopMusic() => Music = null;

    public void Vibrate(int milliseconds, int amplitude, bool cancelRunning) => Vibrations.Add((milliseconds, amplitude));

    public bool Open(Uri link)
    {
        // A refused link is not noted in OpenedLinks.
        if (!CanOpen(link))
            return false;
        OpenedLinks.Add(link);
        return true;
    }

    internal void Record(LogEntry entry)
    {
        Logged.Add(entry);
        // Keeps the earliest exception until it is taken; later ones are only in Logged.
        firstException ??= entry.Exception;
    }

    /// <summary>
    /// Reads and clears in one step, so one exception fails one step only.
    /// </summary>
    internal Exception? TakeException() => Interlocked.Exchange(ref firstException, null);
}
