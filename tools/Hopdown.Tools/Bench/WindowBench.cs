/*
 * Times 300 frames on each of three boards in a real window, the fullest of the levels on disk and
 * two generated crowds, then loads levels 1 to 100 and prints the memory in use along the way. Run
 * registers the crowds beside the levels, so that Load can reach both by number. Load and Run both
 * rely on RunIntoLevel to run frames until the board is complete. The data folder is deleted only
 * after the game is disposed.
 */
using Hopdown.Desktop;
using Hopdown.Game.GamePlay;
using Hopdown.Game.Manager;
using Hopdown.Game.Others;
using Hopdown.Tools.Play;

namespace Hopdown.Tools.Bench;

/// <summary>Whole frames in the real window: update, drawing and presenting.</summary>
internal static class WindowBench
{
    private const int Frames = 300;
    private const int Loads = 100;
    /// <summary>
    /// The crowds are numbered from here, so 1000 and 1001, and a lower number means a level from
    /// disk.
    /// </summary>
    private const int CrowdLevel = 1000;

    public static void Run()
    {
        var crowds = BenchBoards.Crowds.Select((people, index) =>
        {
            var json = BenchBoards.Crowd(people);
            return new TextFile(DataManager.LevelName(CrowdLevel + index), "crowd", () => json);
        }).ToList();
        var data = Directory.CreateTempSubdirectory("hopdown-bench-");
        using (var game = new WindowedGame(new LaunchOptions { DataFolder = data.FullName, Size = (540, 960) }, _ => { }))
        {
            Preferences.Store("Consent", 1);
            var levels = Directory.GetFiles(Content.PathOf("levels")).Select(TextFile.At);
            Content.DefineGroup(DataManager.MapGroup, [.. levels, .. crowds]);
            RunIntoLevel(game);

            var maps = DataManager.Instance.Maps;
            // Relies on the levels being numbered from 1 without a gap: of 50 maps, 2 are crowds,
            // and levels 1 to 48 are looked up.
            var fullest = Enumerable.Range(1, maps.Count - crowds.Count)
                .MaxBy(level => maps[DataManager.LevelName(level)].people.Count);
            foreach (var level in (int[])[fullest, .. Enumerable.Range(CrowdLevel, crowds.Count)])
                TimeFrames(game, level, data.FullName);

            for (var load = 1; load <= Loads; load++)
            {
                Load(game, load);
                // Reports after loads 1, 20, 40, 60, 80 and 100.
                if (load % 20 == 0 || load == 1)
                    Console.WriteLine($"resident after {load} level loads: {Environment.WorkingSet >> 20} MB");
            }
        }
        data.Delete(recursive: true);
    }

    private static void TimeFrames(WindowedGame game, int level, string dataFolder)
    {
        Load(game, level);

        // A level that the game refused is played as another, whose figures would be printed as if they were its own.
        if (!DataManager.Instance.Maps.TryGetValue(DataManager.LevelName(level), out var named)
            || GameManager.Instance.LevelData != named)
        {
            throw new InvalidDataException(
                $"Level {level} was not played; {Path.Combine(dataFolder, "logs", "hopdown.log")} says why.");
        }
        var board = level < CrowdLevel ? $"level {level}" : "20 x 24";
        var frames = new Samples($"drawn frame, {board}, {GameManager.Instance.LevelData.people.Count} people");
        long allocated = 0;
        Action runFrame = () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrame();
            // Assigned, not added up, so after the loop it holds the bytes of the last frame
            // alone.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        };
        for (var frame = 0; frame < Frames; frame++)
            frames.Time(runFrame);
        Console.WriteLine($"{frames}; {game.Renderer.BoardDrawCalls} board draw calls; {allocated} bytes allocated in the last");
    }

    private static void Load(WindowedGame game, int level)
    {
        DataManager.Instance.SetCurrentLevel(level);
        SceneUtils.GoToGamePlayScene();
        RunIntoLevel(game);
    }

    private static void RunIntoLevel(WindowedGame game)
    {
        // At least one frame runs before the level is checked. A false from RunFrame also ends the
        // wait, whether or not the level is up.
        while (game.RunFrame() && !(HeadlessGame.IsInLevel && MapManager.Instance.IsComplete)) { }
    }
}
