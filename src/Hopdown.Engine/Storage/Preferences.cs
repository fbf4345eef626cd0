namespace Hopdown.Engine.Storage;

/// <summary>Integers and texts that outlast the run. Every change is on disk before the call returns.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = null!;
    private static PreferenceFile? file;

    static Preferences() => ProcessState.OnReset(() => (values, file) = ([], null));

    public static bool Has(string key) => values.ContainsKey(key);

    public static int Number(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public static string? Text(string key) => values.GetValueOrDefault(key) as string;

    public static void Store(string key, int value) => Put(key, value);

    public static void Store(string key, string value) => Put(key, value);

    internal static void Open(string folder)
    {
        file = new PreferenceFile(folder);
        values = file.Read();
    }

    private static void Put(string key, object value)
    {
        values[key] = value;
        file?.Write(values);
    }
}
