namespace Hopdown.Game.Others;

/// <summary>A cell of the board. Its y runs along the board's z.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>Where the cell's tile, and a person on it, are centred.</summary>
    public Vector3 Point => new(X, 0, Y);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>The square of cells that has this one as its lowest corner, column by column.</summary>
    public IEnumerable<Cell> Square(int side)
    {
        for (var i = 0; i < side; i++)
        {
            for (var j = 0; j < side; j++)
                yield return new Cell(X + i, Y + j);
        }
    }
}
