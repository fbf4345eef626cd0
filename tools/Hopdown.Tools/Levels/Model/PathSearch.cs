namespace Hopdown.Tools.Levels;

/// <summary>The lengths of the paths that the game finds into one hole. They are not always the shortest.</summary>
public sealed class PathSearch
{
    /// <summary>The game's bound on both a path and the open list.</summary>
    private const int Limit = 80;
    private const int Stride = 2 * Blocks.Columns + 2;
    private const int CellCount = Stride * (2 * Blocks.Rows + 2);

    private static readonly int[] Steps = [Stride, 1, -Stride, -1];

    /// <summary>The cells of a hole's rim, in the order in which the game considers them.</summary>
    private static readonly (int X, int Y)[] Rim =
        [(1, 0), (2, 0), (1, 3), (2, 3), (0, 1), (0, 2), (3, 1), (3, 2), (0, 0), (3, 0), (0, 3), (3, 3)];

    private readonly bool[] walkable = new bool[CellCount];
    private readonly int[] targets;

    public PathSearch(Hole hole, Blocks passable)
    {
        foreach (var cell in passable.Each().SelectMany(block => block.Cells))
            walkable[Index(cell)] = true;

        var corner = Index(hole.Anchor.Cells[0]);
        targets = [.. Rim.Select(at => corner + at.Y * Stride + at.X).Where(cell => Steps.Any(step => walkable[cell + step]))];
        foreach (var target in targets)
            walkable[target] = true;
    }

    public int TotalLength(Block block) => block.Cells.Sum(Length);

    /// <summary>The number of cells in the path from a cell, or 0 when the search finds none.</summary>
    public int Length((int X, int Y) from)
    {
        var start = Index(from);
        var aim = targets.Aggregate((best, next) => Distance(start, next) < Distance(best, next) ? next : best);
        Span<int> length = stackalloc int[CellCount];
        Span<int> estimate = stackalloc int[CellCount];
        Span<bool> closed = stackalloc bool[CellCount];
        List<int> open = [start];
        length[start] = 1;

        while (open.Count > 0)
        {
            var cell = TakeBest(open, estimate);
            if (targets.Contains(cell))
                return Math.Min(length[cell], Limit);

            closed[cell] = true;
            foreach (var step in Steps)
            {
                var next = cell + step;
                var isQueued = length[next] > 0;
                if (!walkable[next] || closed[next] || (isQueued ? length[next] <= length[cell] + 1 : open.Count == Limit))
                    continue;

                length[next] = length[cell] + 1;
                estimate[next] = length[next] + Distance(next, aim);
                if (!isQueued)
                    open.Add(next);
            }
        }
        return 0;
    }

    private static int TakeBest(List<int> open, ReadOnlySpan<int> estimate)
    {
        var best = 0;
        for (var i = 1; i < open.Count; i++)
        {
            if (estimate[open[i]] < estimate[open[best]])
                best = i;
        }
        var cell = open[best];
        open.RemoveAt(best);
        return cell;
    }

    // A margin of one cell all round spares the bounds tests.
    private static int Index((int X, int Y) cell) => (cell.Y + 1) * Stride + cell.X + 1;

    private static int Distance(int a, int b) => Math.Abs(a % Stride - b % Stride) + Math.Abs(a / Stride - b / Stride);
}
