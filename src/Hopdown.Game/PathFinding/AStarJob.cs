using System.Buffers;
using static Hopdown.Game.PathFinding.AstarCommon;

namespace Hopdown.Game.PathFinding;

/// <summary>
/// One A* search for each start cell, four neighbours, unit steps. Searches only read what they share and write only
/// their own slice of the result, so they run side by side without locks.
/// </summary>
public sealed class AStarJob(
    AstarNode[] sharedGridNodes, int width, int height, Cell[] startPositions, Cell[] targetPositions) : IDisposable
{
    /// <summary>Up, right, down, left: among equally good paths, this order decides.</summary>
    public static readonly Cell[] Directions = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private readonly int[] pathResultCounts = new int[startPositions.Length];
    private readonly Cell[] allPaths = ArrayPool<Cell>.Shared.Rent(startPositions.Length * MAX_PATH_COUNT);
    private readonly int[] targetIndexes = [.. targetPositions.Where(cell => IsInBounds(cell, width, height))
        .Select(cell => GetIndex(cell, width))];

    [ThreadStatic]
    private static AstarNode[]? nodeBuffer;

    [ThreadStatic]
    private static Mark[]? markBuffer;

    private enum Mark : byte
    {
        None,
        Open,
        Closed,
    }

    public static int GetIndex(Cell pos, int w) => (pos.Y * w) + pos.X;

    public static bool IsInBounds(Cell pos, int w, int h) => (uint)pos.X < (uint)w && (uint)pos.Y < (uint)h;

    public static int GetDistance(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>Runs every search and waits for them all.</summary>
    public void Run(int batchSize) => Parallel.For(0, (startPositions.Length + batchSize - 1) / batchSize, batch =>
    {
        for (var i = batch * batchSize; i < Math.Min(startPositions.Length, (batch + 1) * batchSize); i++)
            Execute(i);
    });

    /// <summary>From the target back to the start; of a longer path, the 80 cells nearest the target.</summary>
    public ReadOnlySpan<Cell> PathOf(int index) => allPaths.AsSpan(index * MAX_PATH_COUNT, pathResultCounts[index]);

    public void Execute(int index)
    {
        // The choice only steers the search; any target ends it. It is not the nearest target, and the levels'
        // solutions rest on the paths that it gives.
        var start = startPositions[index];
        var bestTarget = targetPositions[0];
        foreach (var target in targetPositions)
        {
            if (GetDistance(start, target) < GetDistance(bestTarget, target))
                bestTarget = target;
        }

        if (nodeBuffer?.Length != sharedGridNodes.Length)
            (nodeBuffer, markBuffer) = (new AstarNode[sharedGridNodes.Length], new Mark[sharedGridNodes.Length]);
        sharedGridNodes.CopyTo(nodeBuffer, 0);
        Array.Clear(markBuffer!);
        var path = allPaths.AsSpan(index * MAX_PATH_COUNT, MAX_PATH_COUNT);
        pathResultCounts[index] = FindPathToTarget(GetIndex(start, width), bestTarget, nodeBuffer, markBuffer!, path);
    }

    public void Dispose() => ArrayPool<Cell>.Shared.Return(allPaths);

    private bool IsTargetFound(int index) => targetIndexes.AsSpan().Contains(index);

    /// <summary>Returns the number of cells written to <paramref name="path"/>: 0 when there is no way.</summary>
    private int FindPathToTarget(int start, Cell bestTarget, AstarNode[] localNodes, Mark[] marks, Span<Cell> path)
    {
        Span<int> openList = stackalloc int[MAX_PATH_COUNT];
        (localNodes[start].gCost, openList[0]) = (0, start);
        var (openCount, floor) = (1, 0);
        while (openCount > 0)
        {
            // The earliest of the cheapest. No entry costs less than the floor, so the scan may stop on reaching it.
            var (pick, cheapest) = (0, int.MaxValue);
            for (var i = 0; i < openCount && cheapest > floor; i++)
            {
                if (localNodes[openList[i]].fCost < cheapest)
                    (pick, cheapest) = (i, localNodes[openList[i]].fCost);
            }
            floor = cheapest;
            var current = openList[pick];
            openList[(pick + 1)..openCount--].CopyTo(openList[pick..]);
            marks[current] = Mark.Closed;

            if (IsTargetFound(current))
            {
                var pathCount = 0;
                for (; current != -1 && pathCount < MAX_PATH_COUNT; current = localNodes[current].parentIndex)
                    path[pathCount++] = localNodes[current].position;
                return pathCount;
            }

            var g = localNodes[current].gCost + 1;
            foreach (var direction in Directions)
            {
                var cell = localNodes[current].position + direction;
                if (!IsInBounds(cell, width, height))
                    continue;
                var next = GetIndex(cell, width);
                ref var node = ref localNodes[next];
                if (node.isObstacle || marks[next] == Mark.Closed || (marks[next] == Mark.Open && g >= node.gCost))
                    continue;
                (node.gCost, node.hCost, node.parentIndex) = (g, GetDistance(cell, bestTarget), current);
                if (marks[next] == Mark.None && openCount < MAX_PATH_COUNT)
                    (marks[next], openList[openCount++]) = (Mark.Open, next);
            }
        }
        return 0;
    }
}
