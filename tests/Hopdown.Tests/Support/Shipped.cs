/*
 * Climbs from the test binaries to the folder that holds the solution, and reads the levels below
 * it once, when the class is first used.
 */
using Hopdown.Tools.Levels;

namespace Hopdown.Tests.Support;

/// <summary>The levels that come with the game, however many there are.</summary>
public static class Shipped
{
    public static string Folder { get; } = FindFolder();

    /// <summary>
    /// Must stay below Folder: static initializers run in textual order, and this one needs the
    /// path.
    /// </summary>
    public static List<LevelFile> Levels { get; } = LevelFile.ReadAll(Folder);

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Levels.Count)];

    public static string Json(int number) => File.ReadAllText(Path.Combine(Folder, $"Map{number}.json"));

    private static string FindFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Hopdown.slnx")))
            folder = folder.Parent!;
        return Path.Combine(folder.FullName, "content", "levels");
    }
}
