/*
 * Checks path finding in three ways. AStarJob is compared on random grids with PlainSearch, a slow
 * but readable search written here, and must match it cell for cell, ties and size limits
 * included. The other two tests fix the order in which a hole's entry cells are listed and the
 * path lengths of the single-threaded AStar. A change to neighbour order, tie-breaking or limits
 * in the job has to be mirrored in PlainSearch.
 */
using Hopdown.Game.AStar;

namespace Hopdown.Tests.Play;

public sealed class PathTests
{
    [Theory]
    [InlineData(12, 14, 0.3)]
    [InlineData(20, 24, 0.1)]
    [InlineData(70, 70, 0.02)] // Room for the open list to fill, and for paths of over 80 cells.
    public void The_search_gives_exactly_the_paths_of_its_plainest_form(int width, int height, double blocked)
    {
        // Seeding with the width makes each case repeat the same grids on every run.
        var random = new Random(width);
        for (var round = 0; round < 20; round++)
        {
            var grid = Enumerable.Range(0, width * height).Select(i => new AstarNode
            {
                position = new Cell(i % width, i / width),
                gCost = int.MaxValue,
                parentIndex = -1,
                isObstacle = random.NextDouble() < blocked,
            }).ToArray();
            // The corner stays at least four cells from the far edges, so the four-by-four square
            // of targets fits in the grid.
            var corner = new Cell(random.Next(width - 3), random.Next(height - 3));
            var targets = corner.Square(4).OrderBy(_ => random.Next()).Take(random.Next(1, 13)).ToArray();
            // Starts may fall on obstacles or on targets; both searches have to agree on those
            // too.
            var starts = Enumerable.Range(0, 20).Select(_ => new Cell(random.Next(width), random.Next(height))).ToArray();

            using var job = new AStarJob(grid, width, height, starts, targets);
            job.Run(8);
            for (var i = 0; i < starts.Length; i++)
                Assert.Equal(PlainSearch(grid, starts[i], targets), job.PathOf(i).ToArray());
        }
    }

    [Fact]
    public void A_hole_is_entered_by_its_open_border_cells_in_a_fixed_order()
    {
        using var game = TestGame.Play(Board.Parse("""
            b.rb.......
            RRRRbBBBB##
            RRRRbBBBB##
            RRRR.BBBB@@
            RRRR.BBBB@@
            """, rows: "r"));
        // These are cells of the hole itself, top edge first and then down the right side. (1, 3)
        // and (2, 3) count because a free cell and a red person lie above them; blue people close
        // (0, 3), (3, 3) and (3, 2).
        Assert.Equal([new(1, 3), new(2, 3), new(3, 1), new(3, 0)],
            AstarPathFinding.Instance.GetTargetPositions(Red, game.Map.holeList[0]));
    }

    [Fact]
    public void The_single_threaded_search_goes_round_other_colours_and_can_reuse_its_grid()
    {
        using var game = TestGame.Play(Board.Parse("""
            RRRR...BBBB##
            RRRR.b.BBBB##
            RRRR.b.BBBB@@
            RRRR.brBBBB@@
            """, rows: "r"));
        // Grid and path are shared by the three searches, so leftovers from one would spoil the
        // next.
        var (grid, path) = (new GridNodes(7, 4), new Stack<Vector3>());
        // The blue wall in column 5 is open only at row 3, so starting at (6, 0) costs three cells
        // more than at (6, 3). (9, 9) is off the grid and must leave an empty path.
        foreach (var (start, length) in new[] { (new Cell(6, 0), 7), (new Cell(6, 3), 4), (new Cell(9, 9), 0) })
        {
            AStar.BuildPath(game.At(6, 0)!, game.Map.holeList[0], start, new Cell(0, 0), grid, path, [], []);
            Assert.Equal(length, path.Count);
        }
        Assert.Equal("[AStar] Start node is null", game.Logged.Last());
    }

    private static List<Cell> PlainSearch(AstarNode[] grid, Cell start, Cell[] targets)
    {
        var passable = grid.Where(node => !node.isObstacle).Select(node => node.position).ToHashSet();
        // The estimate aims at one target, the nearest to the start with ties going to the first
        // listed, although reaching any target ends the search.
        var aim = targets.Aggregate((best, next) => Distance(start, next) < Distance(best, next) ? next : best);
        var known = new Dictionary<Cell, (int G, int F, Cell? Parent)> { [start] = (0, 0, null) };
        var (open, closed, path) = (new List<Cell> { start }, new HashSet<Cell>(), new List<Cell>());
        while (open.Count > 0)
        {
            // MinBy returns the first of equal minimums, so ties go to the cell that was opened
            // earliest.
            var current = open.MinBy(cell => known[cell].F);
            open.Remove(current);
            closed.Add(current);
            if (targets.Contains(current))
            {
                // Walks back from the target, so a path cut at 80 cells keeps the target's end and
                // loses the start.
                for (Cell? step = current; step is { } cell && path.Count < 80; step = known[cell].Parent)
                    path.Add(cell);
                break;
            }
            foreach (var next in new Cell[] { new(0, 1), new(1, 0), new(0, -1), new(-1, 0) }.Select(way => current + way))
            {
                var g = known[current].G + 1;
                // Only a cell still in the open list is held to its old cost; one turned away when
                // the list was full can be tried again.
                if (!passable.Contains(next) || closed.Contains(next) || (open.Contains(next) && g >= known[next].G))
                    continue;
                known[next] = (g, g + Distance(next, aim), current);
                if (!open.Contains(next) && open.Count < 80)
                    open.Add(next);
            }
        }
        // Empty when no target can be reached.
        return path;

        static int Distance(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
    }
}
