/*
 * Holds a file's names, cut from its path at once, and a delegate that reads the text anew at each
 * call.
 */
namespace Hopdown.Engine.Assets;

public sealed record TextAsset(string Name, string FileName, Func<string> ReadText)
{
    public static TextAsset FromFile(string path) =>
        new(Path.GetFileNameWithoutExtension(path), Path.GetFileName(path), () => File.ReadAllText(path));
}
