using Hopdown.Game.Datas;
using Hopdown.Game.GamePlay;
using Hopdown.Game.Others;

namespace Hopdown.Tools.Bench;

public static class BenchBoards
{
    /// <summary>The people on the full board that the benchmarks time: every free cell, and a few.</summary>
    public static readonly int[] Crowds = [416, 40];

    private const int Width = 20;
    private const int Height = 24;
    private const int Rows = 4;

    /// <summary>
    /// The largest board, with a hole in each corner, a red person on each of the first cells that the holes leave free
    /// (416 at most), and as many red hole-outs as they fill.
    /// </summary>
    /// <exception cref="InvalidDataException">The game would refuse the board, and play another in its place.</exception>
    public static string Crowd(int people)
    {
        var json = Unchecked(people);
        try
        {
            ContentJson.Read<MapInfo>(json);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException($"The {Width} x {Height} board with {people} people is refused: {e.Message}", e);
        }
        return json;
    }

    private static string Unchecked(int people)
    {
        Cell[] corners = [new(0, 0), new(Width - 4, 0), new(0, Height - 4), new(Width - 4, Height - 4)];
        var cells = default(Cell).Square(Height).Where(cell => cell.X < Width)
            .Except(corners.SelectMany(corner => corner.Square(4))).Take(people).ToList();
        var exits = Math.Max(1, cells.Count / HoleOut.Places);
        return ContentJson.Write(new MapInfo
        {
            mapWidth = Width,
            mapHeight = Height,
            holes = [.. corners.Select(corner => new HoleInfo { position = corner.Point, color = GameColor.Red })],
            people = [.. cells.Select(cell => new PeopleInfo { position = cell.Point, color = GameColor.Red })],
            holeOuts = [.. Enumerable.Range(0, exits).GroupBy(exit => exit % Rows)
                .Select(row => row.Select(_ => new HoleOutInfo { color = GameColor.Red }).ToList())],
        });
    }
}
