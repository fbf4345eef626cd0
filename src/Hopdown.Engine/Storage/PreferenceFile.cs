using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hopdown.Engine.Storage;

/// <summary>One flat JSON object and a spare copy of it. A write that fails is tried again in the background.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int ReadTries = 20;
    private static readonly TimeSpan ReadPause = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan WritePause = TimeSpan.FromSeconds(1);

    private readonly string folder;
    private readonly SaveFile main;
    private readonly SaveFile spare;

    /// <summary>An empty file that is there while the spare holds a save which the main file has missed.</summary>
    private readonly string markPath;
    private readonly Lock gate = new();
    private readonly Timer retry;
    private SaveFile source;
    private byte[] latest = [];
    private bool isMainDue;
    private bool isSpareDue;
    private volatile bool isUnsaved;

    public PreferenceFile(string folder)
    {
        this.folder = folder;
        source = main = new SaveFile(Path.Combine(folder, "preferences.json"));
        spare = new SaveFile(Path.Combine(folder, "preferences.last-good.json"));
        markPath = Path.Combine(folder, "preferences.spare-is-newer");
        retry = new Timer(_ => Flush());
    }

    /// <summary>The latest values are in neither file, and are being tried again.</summary>
    public bool IsUnsaved => isUnsaved;

    /// <summary>Returns none, with nothing touched, if there is a save that cannot be opened.</summary>
    public Dictionary<string, object>? Read()
    {
        var (first, second) = File.Exists(markPath) ? (spare, main) : (main, spare);
        for (var tries = 1; ; tries++)
        {
            first.Read();
            second.Read();
            if (first.Values is not null || !(first.IsShut || second.IsShut) || tries == ReadTries)
                break;
#pragma warning disable RS0030 // There are no frames yet.
            Thread.Sleep(ReadPause);
#pragma warning restore RS0030
        }

        source = first.Values is null && second.Values is not null ? second : first;
        var isNewestShut = source.Values is null ? main.IsShut || spare.IsShut : first == spare && spare.IsShut;
        if (isNewestShut)
            return null;

        var values = new Dictionary<string, object>(source.Values ?? []);
        if (source == spare)
        {
            Log.Warning($"Going on from {spare.Name}.");
            main.KeepCopy("kept", unless: spare.Found);
        }

        // A value that fits no key is dropped at once, as one of the wrong type is when it is asked for.
        foreach (var key in source.Unfit)
            Log.Error($"The stored \"{key}\" is dropped, because it is neither a whole number nor a text.");
        if (source.Unfit.Count > 0)
            source.KeepCopy("kept");

        // A wrong type is only noticed when the value is asked for, and by then the spare's good one would be gone.
        if (spare.Unfit.Count > 0 || spare.Values?.Any(old => source.Unfit.Contains(old.Key)
            || values.GetValueOrDefault(old.Key, old.Value).GetType() != old.Value.GetType()) is true)
            spare.KeepCopy("kept");

        // Both are brought up to date at once, so that the spare cannot bring back what was removed by hand.
        if (main.Found is not null || spare.Found is not null)
            Write(values);
        return values;
    }

    /// <summary>Has the next write begin with a copy of the file that the values were read from.</summary>
    public void KeepCopy()
    {
        lock (gate)
            source.KeepCopy("kept");
    }

    public void Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Relaxed, so that a time's offset reads "+09:00" in the file and not "\u002B09:00"; the file is no web page.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }

        lock (gate)
        {
            (latest, isMainDue, isSpareDue) = (buffer.WrittenSpan.ToArray(), true, true);
            Report(Flush());
        }
    }

    /// <summary>Tries one last time.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            Report(Flush());
            isMainDue = isSpareDue = false;
            retry.Dispose();
        }
    }

    private static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e;
        }
    }

    /// <summary>Writes whichever file is behind, and returns what went wrong.</summary>
    private Exception? Flush()
    {
        lock (gate)
        {
            var mainFailure = isMainDue ? Attempt(WriteMain) : null;
            var spareFailure = isSpareDue ? Attempt(WriteSpare) : null;
            isUnsaved = isMainDue && isSpareDue;
            if (isMainDue || isSpareDue)
                retry.Change(WritePause, Timeout.InfiniteTimeSpan);
            return mainFailure ?? spareFailure;
        }
    }

    private void WriteMain()
    {
        main.Write(latest, toDisk: true);
        File.Delete(markPath);
        isMainDue = false;
    }

    private void WriteSpare()
    {
        spare.Write(latest, toDisk: isMainDue);
        if (isMainDue && !File.Exists(markPath))
            File.WriteAllBytes(markPath, []);
        isSpareDue = false;
    }

    private void Report(Exception? failure)
    {
        if (failure is not null)
            Log.Error($"Progress could not be saved to {(isMainDue ? main : spare).Name} in {folder}: {failure.Message}");
    }
}
