namespace Hopdown.Game.PathFinding;

public static class AstarCommon
{
    /// <summary>The most cells that a path keeps, and the most entries that an open list holds.</summary>
    public const int MAX_PATH_COUNT = 80;
}
