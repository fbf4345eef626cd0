/*
 * Takes the names from a path without touching the disk, which is read at each ReadText call.
 */
namespace Hopdown.Engine.Assets;

public sealed record TextFile(string Name, string FileName, Func<string> ReadText)
{
    public static TextFile At(string path) =>
        new(Path.GetFileNameWithoutExtension(path), Path.GetFileName(path), () => File.ReadAllText(path));
}
