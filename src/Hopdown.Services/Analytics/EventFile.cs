using System.Text.Json.Nodes;
using Hopdown.Services.Consent;

namespace Hopdown.Services.Analytics;

/// <summary>
/// One JSON line for each event, and none without the player's consent. A full file becomes the one older file, so
/// the two never take much more than twice <paramref name="maxBytes"/>.
/// </summary>
/// <param name="path">With none, nothing is written.</param>
public sealed class EventFile(string? path, long maxBytes = 1 << 20)
{
    private bool hasComplained;

    public void Append(string name, IEnumerable<EventValue> values)
    {
        if (path is null || !LocalConsentClient.IsGiven)
            return;
        var line = new JsonObject
        {
            ["time"] = Clock.Wall.GetUtcNow(),
            ["name"] = name,
            ["parameters"] = new JsonObject(values.Select(value => KeyValuePair.Create(value.Name, (JsonNode?)value.ToJson()))),
        };

        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllText(path, line.ToJsonString() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!hasComplained)
                Log.Warning($"Events cannot be written to {path}: {e.Message}");
            hasComplained = true;
        }
    }
}
