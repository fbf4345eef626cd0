using Hopdown.Desktop;
using Hopdown.Tools.Play;

namespace Hopdown.Tools.Bench;

/// <summary>The cost of the game's own work. The first tap measured is the first of the process.</summary>
internal static class UpdateBench
{
    private const int Rounds = 30;
    private const int RestingFrames = 600;

    public static void Run()
    {
        var board = BenchBoards.Crowd(BenchBoards.Crowds[0]);
        var taps = new Samples($"frame with the worst tap ({BenchBoards.Crowds[0]} candidates)");
        var walking = new Samples("frame with 32 walkers");
        var compiling = Precompiler.Start();
        long allocated = 0;
        for (var round = 0; round < Rounds; round++)
        {
            using var game = new HeadlessGame(round);
            game.PlayLevel(board);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunFor(RestingFrames / 60f);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            // In the window this is done while the start-up screen shows.
            compiling.Wait();
            var hole = HeadlessGame.PointOfHole(round % 4);
            game.Host.Device.Played.EnsureCapacity(1);
            game.Host.Press(hole);
            game.Host.Release(hole);
            taps.Time(game.Host.Step);

            // Nobody has landed yet in these frames.
            for (var frame = 0; frame < 25; frame++)
                walking.Time(game.Host.Step);
        }
        Console.WriteLine(taps);
        Console.WriteLine(walking);
        Console.WriteLine($"allocated in {Rounds * RestingFrames} frames at rest: {allocated} bytes");
    }
}
