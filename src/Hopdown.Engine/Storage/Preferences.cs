namespace Hopdown.Engine.Storage;

/// <summary>
/// Integers and texts that outlast the run. Every change is on disk before the call returns, or as soon as the disk takes it.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> values = null!;
    private static PreferenceFile? file;
    private static bool isGathering;

    static Preferences() => ProcessState.OnReset(() => (values, file) = ([], null));

    /// <summary>The latest changes could be written to neither file. They are tried again every second.</summary>
    public static bool IsUnsaved => file?.IsUnsaved ?? false;

    public static bool Has(string key) => values.ContainsKey(key);

    public static int Number(string key, int fallback = 0) => Get<int>(key) as int? ?? fallback;

    public static string? Text(string key) => Get<string>(key) as string;

    public static void Store(string key, int value) => Put(key, value);

    public static void Store(string key, string value) => Put(key, value);

    /// <summary>Saves several changes in one write, so that a kill leaves all of them or none.</summary>
    public static void StoreTogether(Action changes)
    {
        var wasGathering = isGathering;
        isGathering = true;
        try
        {
            changes();
        }
        finally
        {
            isGathering = wasGathering;
            Save();
        }
    }

    /// <summary>Returns false if there is a save that cannot be opened. Nothing is written then.</summary>
    internal static bool Open(string folder)
    {
        var opened = new PreferenceFile(folder);
        if (opened.Read() is not { } saved)
        {
            opened.Dispose();
            return false;
        }
        (values, file) = (saved, opened);
        return true;
    }

    internal static void Close() => file?.Dispose();

    private static object? Get<T>(string key)
    {
        var value = values.GetValueOrDefault(key);
        if (value is null or T)
            return value;
        Log.Error($"The stored \"{key}\" is dropped, because it should not be {(value is int ? "a number" : "a text")}.");
        file?.KeepCopy();
        values.Remove(key);
        Save();
        return null;
    }

    private static void Put(string key, object value)
    {
        values[key] = value;
        Save();
    }

    private static void Save()
    {
        if (!isGathering)
            file?.Write(values);
    }
}
