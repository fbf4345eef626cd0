/*
 * Reads settings from a JSON object in two steps. Fetch loads and parses the source in the
 * background and sets the result aside; Activate makes it the set that Text, Truth and Number
 * read. Until then the readers keep seeing the earlier values, or none at all.
 */
using System.Globalization;
using System.Text.Json;

namespace Hopdown.Services.RemoteConfig;

/// <summary>Takes the values from one JSON object, in a file or behind an http or https address.</summary>
public sealed class JsonRemoteConfigClient(string source) : IRemoteConfigClient
{
    public const int MaxBytes = 64 * 1024;

    private Dictionary<string, string> active = [];
    private Fetched? fetched;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The source as a web address; none for a file.</summary>
    public Uri? Address { get; } = Uri.TryCreate(source, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
        ? uri
        : null;

    public Task Fetch(TimeSpan cacheAge)
    {
        // Taken before the loading starts, so the age of the values counts from the request. A
        // failed fetch stores nothing, and the next call tries again.
        var now = Clock.RealTime;
        // With nothing fetched the comparison with null is false, so loading goes on. Values from
        // second 100 with a cache age of 60 serve at 150, but at 160 they are loaded again.
        if (now - fetched?.At < cacheAge.TotalSeconds)
            return Task.CompletedTask;
        return Address is null
            ? MainThread.InBackground(() => fetched = new Fetched(Parse(ReadFile()), now))
            : Task.Run(async () => fetched = new Fetched(Parse(await Download()), now));
    }

    public Task<bool> Activate()
    {
        var before = active;
        active = fetched?.Values ?? active;
        // Compares references, not contents: each fetch brings a new dictionary, so equal values
        // fetched anew count as new, and a second Activate without a fetch gives false.
        return Task.FromResult(active != before);
    }

    public string Text(string key) => active.GetValueOrDefault(key, "");

    public bool Truth(string key) => Text(key).ToUpperInvariant() switch
    {
        "TRUE" or "1" => true,
        "FALSE" or "0" or "" => false,
        _ => throw new FormatException($"\"{key}\" in {ShortName} is neither true nor false."),
    };

    /// <summary>
    /// A missing key reads as empty text and fails to parse. The check for a finite number turns
    /// away "1e999", which parses as infinity.
    /// </summary>
    public double Number(string key) =>
        double.TryParse(Text(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{key}\" in {ShortName} is missing or is not a number.");

    /// <summary>The source without any password or query, fit for the log.</summary>
    private string ShortName => Address is null ? Path.GetFileName(source) : Address.Authority + Address.AbsolutePath;

    private string ReadFile()
    {
        using var reader = new StreamReader(source);
        // One place more than allowed tells a full text from one that is too long: 65,536
        // characters pass, 65,537 throw.
        var text = new char[MaxBytes + 1];
        var length = reader.ReadBlock(text);
        return length <= MaxBytes ? new string(text, 0, length) : throw new InvalidDataException($"{ShortName} is too large.");
    }

    private async Task<string> Download()
    {
        using var http = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxBytes };
        return await http.GetStringAsync(Address);
    }

    private Dictionary<string, string> Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            // The last of duplicate names wins. ToString gives a JSON true as "True", which is why
            // Truth ignores case.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{ShortName} is not one JSON object.", e);
        }
    }

    private sealed record Fetched(Dictionary<string, string> Values, double At);
}
