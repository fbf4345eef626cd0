/*
 * Converts between block coordinates, cells two to a block's side, and the bit index used by
 * Blocks.
 */
using Hopdown.Game.Datas;
using static Hopdown.Game.GamePlay.PeopleSpawner;

namespace Hopdown.Tools.Levels;

/// <summary>The square of four cells whose lowest corner is the cell (2X, 2Y).</summary>
public readonly record struct Block(int X, int Y)
{
    /// <summary>
    /// Ten to a row, so (3, 2) is 23. X must stay within 0 to 9: (10, 0) would pass for (0, 1).
    /// </summary>
    public int Index => Y * Blocks.Columns + X;

    public Vec3 Corner => new(2 * X, 0, 2 * Y);

    public (int X, int Y)[] Cells => [(2 * X, 2 * Y), (2 * X + 1, 2 * Y), (2 * X, 2 * Y + 1), (2 * X + 1, 2 * Y + 1)];

    public static Block FromIndex(int index) => new(index % Blocks.Columns, index / Blocks.Columns);

    /// <summary>
    /// Halving drops the remainder, so cells 4 and 5 both give 2.
    /// </summary>
    public static Block At(Vec3 position) => new((int)position.x / 2, (int)position.z / 2);

    public Block Toward(Direction direction) => direction switch
    {
        Direction.Up => new(X, Y + 1),
        Direction.Down => new(X, Y - 1),
        Direction.Left => new(X - 1, Y),
        _ => new(X + 1, Y),
    };
}
