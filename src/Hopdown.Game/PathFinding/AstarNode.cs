/*
 * Carries one cell's A* state; a parentIndex of -1 ends the walk back along a path.
 */
namespace Hopdown.Game.PathFinding;

public struct AstarNode
{
    public Cell position;
    public int gCost;
    public int hCost;
    public int parentIndex;
    public bool isObstacle;

    public readonly int fCost => gCost + hCost;
}
