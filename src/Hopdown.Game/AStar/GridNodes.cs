/*
 * Holds one node for each cell of a width by height board. The nodes are built once and wiped by
 * ResetGrid, so a node taken from GetNode stays the same object across resets.
 */
namespace Hopdown.Game.AStar;

public sealed class GridNodes
{
    private readonly int width;
    private readonly int height;
    private readonly Node[,] gridNode;

    public GridNodes(int width, int height)
    {
        (this.width, this.height) = (width, height);
        gridNode = new Node[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                gridNode[x, y] = new Node(new Cell(x, y));
        }
    }

    /// <summary>
    /// Coordinates off the board give null, which SetObstacle quietly ignores.
    /// </summary>
    public Node? GetNode(int x, int y) => x >= 0 && x < width && y >= 0 && y < height ? gridNode[x, y] : null;

    public void SetObstacle(int x, int y) => GetNode(x, y)?.isObstacle = true;

    /// <summary>
    /// Obstacles are cleared too, so they must be set again after a reset.
    /// </summary>
    public void ResetGrid()
    {
        foreach (var node in gridNode)
            node.ResetNode();
    }
}
