namespace Hopdown.Game.PathFinding;

/// <summary>
/// Works out which cells block a tap and where its hole can be entered, then finds everybody's path in parallel.
/// </summary>
public sealed class AstarPathFinding : SingletonBehaviour<AstarPathFinding>
{
    private const int BatchSize = 8;

    /// <summary>
    /// A hole's border cells, from its corner, each with the cells outside that lead to it. The order steers the
    /// search.
    /// </summary>
    private static readonly (Cell Border, Cell[] Outside)[] Entrances =
    [
        (new(1, 0), [new(1, -1)]), (new(2, 0), [new(2, -1)]),
        (new(1, 3), [new(1, 4)]), (new(2, 3), [new(2, 4)]),
        (new(0, 1), [new(-1, 1)]), (new(0, 2), [new(-1, 2)]),
        (new(3, 1), [new(4, 1)]), (new(3, 2), [new(4, 2)]),
        (new(0, 0), [new(-1, 0), new(0, -1)]), (new(3, 0), [new(4, 0), new(3, -1)]),
        (new(0, 3), [new(-1, 3), new(0, 4)]), (new(3, 3), [new(4, 3), new(3, 4)]),
    ];

    private int width;
    private int height;
    private AstarNode[] gridNode = [];

    protected override void OnDisable() => gridNode = [];

    public void InitializeGrid(MapInfo info)
    {
        (width, height) = (info.mapWidth, info.mapHeight);
        gridNode = new AstarNode[width * height];
        for (var i = 0; i < gridNode.Length; i++)
            gridNode[i] = new AstarNode { position = new Cell(i % width, i / width), gCost = int.MaxValue, parentIndex = -1 };
    }

    /// <summary>
    /// Writes each person's path, empty if there is none. With no way into the hole, the paths stay as they were.
    /// </summary>
    public void Pathfinding(List<People> peopleList, HoleInteractable target)
    {
        var agentCount = peopleList.Count;
        if (agentCount == 0)
            return;
        var targets = BoosterController.Instance.IsUseRainbosHoleBooster
            ? GetTargetPositionUseRainbowHoleItem(target)
            : GetTargetPositions(target.Color, target);
        if (targets.Length == 0)
            return;

        UpdateGridObstacles(target.Color, target);
        using var job = new AStarJob(gridNode, width, height, [.. peopleList.Select(person => person.Position)], targets);
        job.Run(BatchSize);
        for (var i = 0; i < agentCount; i++)
            Copy(job.PathOf(i), peopleList[i].MovePaths);
    }

    public void UpdateGridObstacles(GameColor peopleColor, HoleInteractable target)
    {
        foreach (ref var node in gridNode.AsSpan())
            node.isObstacle = IsObstacle(node.position.X, node.position.Y, peopleColor, target);
    }

    /// <summary>Free people of the tapped colour stand aside for one another; with the rainbow armed, everybody does.</summary>
    public bool IsObstacle(int x, int y, GameColor color, HoleInteractable target) => MapManager.Instance.GridData[x, y] switch
    {
        null or { IsAlive: false } => false,
        People person =>
            (person.Color != color || person.Obstacles.Count > 0) && !BoosterController.Instance.IsUseRainbosHoleBooster,
        HoleInteractable hole => hole != target,
        Barrier barrier => barrier.isActive,
        var other => other is IObstacle,
    };

    public bool IsValidCorner(int posX, int posY, GameColor color, HoleInteractable target) =>
        MapManager.Instance.IsValidRowCol(posX, posY) && !IsObstacle(posX, posY, color, target);

    public Cell[] GetTargetPositions(GameColor color, HoleInteractable target)
    {
        var origin = target.Anchor;
        var open = new List<Cell>();
        foreach (var (border, outside) in Entrances)
        {
            if (Array.Exists(outside, cell => IsValidCorner(origin.X + cell.X, origin.Y + cell.Y, color, target)))
                open.Add(origin + border);
        }
        return [.. open];
    }

    public Cell[] GetTargetPositionUseRainbowHoleItem(HoleInteractable target) =>
        [.. default(Cell).Square(HoleInteractable.Side).Where(cell => cell.X is 0 or 3 || cell.Y is 0 or 3)
            .Select(cell => target.Anchor + cell)];

    private static void Copy(ReadOnlySpan<Cell> path, List<Vector3> movePaths)
    {
        movePaths.Clear();
        movePaths.EnsureCapacity(path.Length);
        foreach (var cell in path)
            movePaths.Add(cell.Point);
    }
}
