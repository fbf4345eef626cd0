/*
 * Keeps the costs, parent and obstacle mark of one grid cell, and sorts cells by total cost.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hopdown.Game.AStar;

[SuppressMessage("Design", "CA1036", Justification = "Nodes are ordered by cost, but equal only to themselves.")]
public sealed class Node(Cell position) : IComparable<Node>
{
    public readonly Cell position = position;
    public int gCost;
    public int hCost;
    public Node? parentNode;
    public bool isObstacle;

    public int FCost => gCost + hCost;

    public void ResetNode() => (parentNode, gCost, hCost, isObstacle) = (null, 0, 0, false);

    /// <summary>
    /// Equal totals go by hCost: g 4, h 2 sorts before g 2, h 4, though both total 6.
    /// </summary>
    public int CompareTo(Node? other) => other is null ? 1 : (FCost, hCost).CompareTo((other.FCost, other.hCost));
}
