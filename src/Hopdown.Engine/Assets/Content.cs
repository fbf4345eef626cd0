namespace Hopdown.Engine.Assets;

/// <summary>The content folder, and the labelled groups of text assets in it.</summary>
public static class Content
{
    private static readonly Dictionary<string, Func<IEnumerable<TextAsset>>> Groups = [];

    static Content() => ProcessState.OnReset(Groups.Clear);

    public static string Folder { get; internal set; } = "";

    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Folder, .. names]);

    /// <summary>Makes a group of the JSON files in a subfolder, each named like its file.</summary>
    public static void DefineGroup(string label, string subfolder)
    {
        var folder = PathOf(subfolder);
        Groups[label] = () => Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(TextAsset.FromFile);
    }

    public static void DefineGroup(string label, IEnumerable<TextAsset> assets) => Groups[label] = () => assets;

    /// <summary>
    /// Reads and parses a group in the background; the callbacks run on the main thread. An asset that cannot be read,
    /// or that <paramref name="parse"/> refuses, is logged and left out.
    /// </summary>
    /// <param name="onEnd">Gets the number of assets delivered, or none when the group as a whole failed.</param>
    public static void LoadGroup<T>(string label, Func<string, T> parse, Action<string, T> onAsset, Action<int?> onEnd)
        where T : class
    {
        var list = Groups.GetValueOrDefault(label) ?? (() => throw new DirectoryNotFoundException(label));
        var reading = MainThread.InBackground(() => list().AsParallel().AsOrdered().Select(asset => Read(asset, parse)).ToList());
        MainThread.Continue(reading, read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                if (read.Exception?.GetBaseException() is { } cause and not DirectoryNotFoundException)
                    Log.Error($"The group {label} could not be loaded: {cause.Message}");
                onEnd(null);
                return;
            }
            foreach (var (name, value, fault) in read.Result)
            {
                if (value is null)
                    Log.Error(fault);
                else
                    Log.Guard(() => onAsset(name, value));
            }
            onEnd(read.Result.Count(asset => asset.Value is not null));
        });
    }

    private static (string Name, T? Value, string Fault) Read<T>(TextAsset asset, Func<string, T> parse) where T : class
    {
        try
        {
            return (asset.Name, parse(asset.ReadText()), "");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return (asset.Name, null, $"{asset.FileName} was not loaded: {e.Message}");
        }
    }
}
