using System.Text.Json;
using System.Text.RegularExpressions;

namespace Hopdown.Engine.Storage;

/// <summary>One of the preferences' two files, replaced whole so that a kill leaves the old or the new one.</summary>
internal sealed partial class SaveFile(string path)
{
    /// <summary>Removing the last line by hand leaves a comma behind.</summary>
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true };

    /// <summary>Where what the file held is still to be copied. Until it has been, the file is not written over.</summary>
    private string? copyDue;
    private byte[]? notWorthCopying;
    private bool isKept;

    public string Name => Path.GetFileName(path);

    /// <summary>What the file held at the start, if it could be opened.</summary>
    public byte[]? Found { get; private set; }

    /// <summary>None if the file is missing, shut or damaged.</summary>
    public Dictionary<string, object>? Values { get; private set; }

    /// <summary>The keys whose values were dropped, because they are neither a text nor a whole number that fits in 32 bits.</summary>
    public IReadOnlyList<string> Unfit { get; private set; } = [];

    /// <summary>The file is there, and could not be opened.</summary>
    public bool IsShut { get; private set; }

    /// <summary>Does nothing once it has got at the file.</summary>
    public void Read()
    {
        if (Found is not null)
            return;
        try
        {
            Found = ReadIfThere();
            IsShut = false;
            Values = Found is null ? null : Parse(Found);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!IsShut)
                Log.Info($"{Name} could not be opened: {e.Message}");
            IsShut = true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Error($"{Name} could not be read: {e.Message}");
            KeepCopy("unreadable");
        }
    }

    /// <summary>Has the next write begin with a copy of what the file held at the start.</summary>
    /// <param name="unless">What it is not worth copying, because it is safe elsewhere.</param>
    public void KeepCopy(string label, byte[]? unless = null)
    {
        if (isKept || (!IsShut && IsNothingNew(Found, unless)))
            return;
        (isKept, notWorthCopying) = (true, unless);
        copyDue = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{label}-{n}").First(name => !Path.Exists(name));
        if (!IsShut)
            Log.Warning($"What {Name} held will be kept as {Path.GetFileName(copyDue)}.");
    }

    public void Write(byte[] bytes, bool toDisk)
    {
        if (copyDue is not null && (Found ?? ReadIfThere()) is { } held && !IsNothingNew(held, notWorthCopying))
            Replace(copyDue, held, toDisk: true);
        (copyDue, IsShut) = (null, false);
        Replace(path, bytes, toDisk);
    }

    private static bool IsNothingNew(byte[]? held, byte[]? known) =>
        held is null || (known is not null && held.SequenceEqual(known));

    private Dictionary<string, object> Parse(byte[] bytes)
    {
        // An editor may have saved it with a byte order mark, or in UTF-16.
        using var reader = new StreamReader(new MemoryStream(bytes));
        using var document = ParseAllowingNonFinite(reader.ReadToEnd());
        var values = new Dictionary<string, object>();
        var unfit = new List<string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                values[entry.Name] = number;
            else
            {
                values.Remove(entry.Name);
                unfit.Add(entry.Name);
            }
        }
        Unfit = unfit;
        return values;
    }

    /// <summary>Reads a bare NaN or Infinity, which JSON does not have but some writers put in, as null.</summary>
    private static JsonDocument ParseAllowingNonFinite(string text)
    {
        try
        {
            return JsonDocument.Parse(text, Lenient);
        }
        catch (JsonException)
        {
            var mended = TextOrNonFinite().Replace(text, found => found.Value[0] == '"' ? found.Value : "null");
            if (mended == text)
                throw;
            return JsonDocument.Parse(mended, Lenient);
        }
    }

    [GeneratedRegex(@"""(?:[^""\\]|\\.)*""|-?Infinity|NaN")]
    private static partial Regex TextOrNonFinite();

    private byte[]? ReadIfThere()
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private void Replace(string target, byte[] bytes, bool toDisk)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(toDisk);
        }
        File.Move(draft, target, overwrite: true);
    }
}
