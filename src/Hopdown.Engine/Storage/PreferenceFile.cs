using System.Buffers;
using System.Text.Json;

namespace Hopdown.Engine.Storage;

/// <summary>One flat JSON object, replaced whole so that a kill leaves the old or the new one, and a spare copy of it.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string sparePath = Path.Combine(folder, "preferences.last-good.json");

    /// <summary>Unreadable files that could not be moved out of the way. They are never written over.</summary>
    private readonly HashSet<string> untouchable = [];

    public Dictionary<string, object> Read()
    {
        if (TryRead(path) is { } values)
            return values;
        if (TryRead(sparePath) is not { } spare)
            return [];
        Log.Warning($"Going on from {Path.GetFileName(sparePath)}.");
        Write(spare);
        return spare;
    }

    public void Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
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

        try
        {
            Replace(path, buffer.WrittenSpan, toDisk: true);
            Replace(sparePath, buffer.WrittenSpan, toDisk: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Progress could not be saved to {path}: {e.Message}");
        }
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => number,
                _ => throw new JsonException($"\"{entry.Name}\" is neither an integer nor a text."),
            };
        }
        return values;
    }

    private void Replace(string target, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        if (untouchable.Contains(target))
            throw new IOException("The unreadable file there could not be set aside.");
        var draft = target + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(toDisk);
        }
        File.Move(draft, target, overwrite: true);
    }

    private Dictionary<string, object>? TryRead(string source)
    {
        try
        {
            return File.Exists(source) ? Parse(File.ReadAllText(source)) : null;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(source)} could not be read: {e.Message}");
            SetAside(source);
            return null;
        }
    }

    private void SetAside(string source)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(source, aside);
            Log.Warning($"It has been set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            untouchable.Add(source);
        }
    }
}
