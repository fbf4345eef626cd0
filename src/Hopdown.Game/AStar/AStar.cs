/*
 * Searches the grid for a shortest walk in single steps from a person's cell to the border of a
 * hole. BuildPath empties the caller's collections, collects the target nodes, lets
 * FindShortestPath spread from the start, and has CreatePath turn the parent links into points.
 * Costs and parents are kept on the grid's own nodes, so two searches must not overlap on one
 * grid. When no way is found, the path stays empty.
 */
namespace Hopdown.Game.AStar;

/// <summary>
/// A plain search for one person on the calling thread, with no limits and no regard for barriers. Play uses
/// <see cref="AstarPathFinding"/> instead.
/// </summary>
public static class AStar
{
    /// <summary>
    /// Fills <paramref name="paths"/>, the start on top, with a way into the hole whose corner is at
    /// <paramref name="endPos"/>.
    /// </summary>
    public static void BuildPath(
        People people, HoleInteractable hole, Cell startPos, Cell endPos, GridNodes gridNodes,
        Stack<Vector3> paths, List<Node> openList, List<Node> closedList)
    {
        paths.Clear();
        openList.Clear();
        closedList.Clear();
        if (gridNodes.GetNode(startPos.X, startPos.Y) is not { } start)
        {
            Log.Warning("[AStar] Start node is null");
            return;
        }
        var targets = GetTargetNodeList(endPos, gridNodes);
        if (targets.Count == 0)
        {
            Log.Warning("[AStar] No valid target nodes");
            return;
        }

        // A parent left by an earlier search on this grid would lead the path on past its start, or round in a circle.
        (start.parentNode, start.gCost) = (null, 0);
        if (FindShortestPath(start, new Search(people, hole, gridNodes, targets, openList, closedList)) is { } reached)
            CreatePath(reached, paths);
    }

    /// <summary>
    /// Keeps the cells whose X or Y offset from the corner is 0 or 3: offset (0, 2) stays, (1, 2)
    /// goes. OfType drops cells without a node, so the set may be empty.
    /// </summary>
    public static HashSet<Node> GetTargetNodeList(Cell targetPos, GridNodes gridNodes) =>
    [
        .. targetPos.Square(HoleInteractable.Side)
            .Where(cell => cell.X - targetPos.X is 0 or 3 || cell.Y - targetPos.Y is 0 or 3)
            .Select(cell => gridNodes.GetNode(cell.X, cell.Y))
            .OfType<Node>(),
    ];

    /// <summary>
    /// Pushes from the target back to the start, so the start is popped first. The walk ends only
    /// at a node without a parent.
    /// </summary>
    public static void CreatePath(Node targetNode, Stack<Vector3> paths)
    {
        for (var node = targetNode; node is not null; node = node.parentNode)
            paths.Push(node.position.Point);
    }

    public static int GetDistance(Node nodeA, Node nodeB) => AStarJob.GetDistance(nodeA.position, nodeB.position);

    /// <summary>
    /// The order of the cases matters: people and holes are judged by their own rules before the
    /// general IObstacle test. The booster lifts the colour rule, but a person with obstacles still
    /// blocks.
    /// </summary>
    public static bool IsObstacle(int x, int y, People walker, HoleInteractable target) => MapManager.Instance[new(x, y)] switch
    {
        null or { IsAlive: false } => false,
        People person => person.Obstacles.Count > 0
            || (person.Color != walker.Color && !BoosterController.Instance.IsUseRainbosHoleBooster),
        HoleInteractable hole => hole != target,
        var other => other is IObstacle,
    };

    private static Node? FindShortestPath(Node start, Search search)
    {
        search.Open.Add(start);
        while (search.Open.Count > 0)
        {
            // Sorted anew each round, as the last one may have added nodes or lowered costs.
            search.Open.Sort();
            var current = search.Open[0];
            search.Open.RemoveAt(0);
            // Tested before expanding, so a start that is itself a target gives a path of one
            // point.
            if (search.Targets.Contains(current))
                return current;
            search.Closed.Add(current);
            EvaluateCurrentNodeNeighbour(current, search);
        }
        return null;
    }

    private static void EvaluateCurrentNodeNeighbour(Node current, Search search)
    {
        foreach (var direction in Utils.Directions)
        {
            if (GetNodeNeighbour(current.position + direction, search) is not { } next)
                continue;
            var isOpen = search.Open.Contains(next);
            // With a current cost of 4, an open neighbour at 5 keeps its parent and one at 7 is
            // relinked at 5. A neighbour not yet open is overwritten regardless, since its cost
            // may be left from an earlier search.
            if (isOpen && current.gCost + 1 >= next.gCost)
                continue;
            (next.parentNode, next.gCost, next.hCost) = (current, current.gCost + 1,
                search.Targets.Min(target => GetDistance(next, target)));
            if (!isOpen)
                search.Open.Add(next);
        }
    }

    /// <summary>
    /// Gives null for a cell that has no node, is closed or is blocked. The start's own cell never
    /// passes through here, so the person standing there does not matter.
    /// </summary>
    private static Node? GetNodeNeighbour(Cell cell, Search search) =>
        search.Grid.GetNode(cell.X, cell.Y) is { } node && !search.Closed.Contains(node)
            && !IsObstacle(cell.X, cell.Y, search.Person, search.Hole)
            ? node
            : null;

    private sealed record Search(
        People Person, HoleInteractable Hole, GridNodes Grid, HashSet<Node> Targets, List<Node> Open, List<Node> Closed);
}
