/*
 * Gives a test its own new folder on disk, deleted with its contents on disposal.
 */
namespace Hopdown.Tests.Support;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hopdown-test-").FullName;

    /// <summary>
    /// Path alone would mean the property, hence the full name.
    /// </summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public string Write(string name, string text)
    {
        File.WriteAllText(this[name], text);
        return this[name];
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
