namespace Hopdown.Engine.Assets;

/// <summary>The content folder, and the labelled groups of text files in it.</summary>
public static class Content
{
    private static readonly Dictionary<string, Func<IEnumerable<TextFile>>> Groups = [];

    static Content() => ProcessState.OnReset(Groups.Clear);

    public static string Folder { get; internal set; } = "";

    public static string PathOf(params ReadOnlySpan<string> names) => Path.Combine([Folder, .. names]);

    /// <summary>Makes a group of the JSON files in a subfolder, each named like its file.</summary>
    public static void DefineGroup(string label, string subfolder)
    {
        var folder = PathOf(subfolder);
        Groups[label] = () => Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(TextFile.At);
    }

    public static void DefineGroup(string label, IEnumerable<TextFile> files) => Groups[label] = () => files;

    /// <summary>
    /// Reads and parses a group in the background; the callbacks run on the main thread. A file that cannot be read,
    /// or that <paramref name="parse"/> refuses, is logged and left out.
    /// </summary>
    /// <param name="onEnd">Gets the number of files delivered, or none when the group as a whole failed.</param>
    public static void LoadGroup<T>(string label, Func<string, T> parse, Action<string, T> onFile, Action<int?> onEnd)
        where T : class
    {
        var list = Groups.GetValueOrDefault(label) ?? (() => throw new DirectoryNotFoundException(label));
        var reading = MainThread.InBackground(() => list().AsParallel().AsOrdered().Select(file => Read(file, parse)).ToList());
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
                    Log.Guard(() => onFile(name, value));
            }
            onEnd(read.Result.Count(file => file.Value is not null));
        });
    }

    private static (string Name, T? Value, string Fault) Read<T>(TextFile file, Func<string, T> parse) where T : class
    {
        try
        {
            return (file.Name, parse(file.ReadText()), "");
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return (file.Name, null, $"{file.FileName} was not loaded: {e.Message}");
        }
    }
}
